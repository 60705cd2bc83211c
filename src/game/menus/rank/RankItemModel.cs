namespace Vorlane.Tovalin;

/// <summary>One row of the ranking.</summary>
public sealed class RankItemModel(RankItemData nestData) : BindableObject
{
    public string Icon => nestData.Icon;
    public string Name => nestData.Name;
    public int Rank => nestData.Rank;

    /// <summary>In whole hundreds.</summary>
    public int Gold => nestData.Gold / 100 * 100;

    public bool IsLocalPlayer => nestData.IsLocalPlayer;
}
