namespace Vorlane.Tovalin;

/// <summary>One row of the ranking.</summary>
public sealed class RankItemData : MarkableMessage
{
    public RankItemData()
    {
    }

    public RankItemData(string icon, string name, int rank, int gold, bool isLocalPlayer) =>
        (Icon, Name, Rank, Gold, IsLocalPlayer) = (icon, name, rank, gold, isLocalPlayer);

    [DirtyBit(0)]
    public string Icon { get; set => Set(ref field, value); } = "";

    [DirtyBit(1)]
    public string Name { get; set => Set(ref field, value); } = "";

    [DirtyBit(2)]
    public int Rank { get; set => Set(ref field, value); }

    [DirtyBit(3)]
    public int Gold { get; set => Set(ref field, value); }

    [DirtyBit(4)]
    public bool IsLocalPlayer { get; set => Set(ref field, value); }
}
