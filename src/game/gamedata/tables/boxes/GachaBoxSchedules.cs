namespace Vorlane.Tovalin;

/// <summary>One of the day's free boxes.</summary>
public sealed class FreeGachaBox
{
    [DisplayName("Ordinal, from 1")]
    public int index { get; init; }

    [DisplayName("Seconds to wait")]
    public int time { get; init; }

    [DisplayName("Box")]
    public string gachaBoxID { get; init; } = "";
}

/// <summary>A box earned by the day's wins.</summary>
public sealed class DayBattleMissionGachaBox
{
    [DisplayName("Ordinal, from 1")]
    public int index { get; init; }

    [DisplayName("Wins needed")]
    public int winCount { get; init; }

    [DisplayName("Box")]
    public string gachaBoxID { get; init; } = "";
}

/// <summary>A box won in a match, which unlocks over time in a slot of the lobby.</summary>
public sealed class BattleGachaBox
{
    [DisplayName("Id")]
    public string itemID { get; init; } = "";

    [DisplayName("Weight in a random draw")]
    public int weight { get; init; }

    [DisplayName("Seconds to unlock")]
    public int cd { get; init; }

    [DisplayName("Sprite")]
    public string icon { get; init; } = "";

    [DisplayName("An advertisement opens it")]
    public bool supportAd { get; init; }

    [DisplayName("Diamonds to skip the whole wait")]
    public int diamond { get; init; }

    [DisplayName("Box")]
    public string gachaBoxID { get; init; } = "";
}
