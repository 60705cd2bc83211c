namespace Vorlane.Tovalin;

/// <summary>Rows that code builds itself, since no table carries them.</summary>
public static class TableHeader
{
    /// <summary>The wind of one round.</summary>
    public sealed class RoundFactorGroup
    {
        public int ID { get; set; }
        public int GroupID { get; set; }
        public int Round { get; set; }
        public int WindRate { get; set; }
        public int MinWindPower { get; set; }
        public int MaxWindPower { get; set; }
        public string TargetGroupID { get; set; } = "";
        public int WindDirection { get; set; }
    }
}
