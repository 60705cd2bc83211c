namespace Vorlane.Tovalin;

/// <summary>What the menus offer on one distribution channel. No shipped table carries it.</summary>
public sealed class MenuConfig
{
    public string ChannelID { get; init; } = "";
    public bool EnableQuickPay { get; init; }
}
