namespace Vorlane.Tovalin;

public partial class GachaBoxViewModel
{
    /// <summary>The look of a box as it opens.</summary>
    public enum GachaBoxType
    {
        Wood,
        Iron,
        Tin,
        Gold,
        Diamond,
        Royal,
    }
}
