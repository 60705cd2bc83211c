/*
 * Holds the arenas in two lists: SessionItem is what the lobby offers, with its entry level, stake
 * and prizes, and SessionDataItem is the set-ups a match can use. SessionType links them, so an
 * arena's value has to match in both lists.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The cards of the arena lobby. <see cref="Train"/> leads to the story levels.</summary>
public enum SessionType
{
    /// <summary>
    /// Numbered 0, so a row that omits its type reads as Train.
    /// </summary>
    Train,
    Amateur,
    Battle01,
    Battle02,
    Battle03,
    Battle04,
    Battle05,
    Battle06,
    Battle07,
}

/// <summary>The table "Common/SessionData".</summary>
public sealed class SessionItemContainer
{
    [JsonRequired]
    public List<SessionItem> sessionItems { get; init; } = [];

    /// <summary>
    /// May hold several rows for one arena, told apart by their weight in the draw.
    /// </summary>
    [JsonRequired]
    public List<SessionDataItem> sessionDataItems { get; init; } = [];
}

/// <summary>An arena as the lobby offers it.</summary>
public sealed class SessionItem
{
    [DisplayName("Arena")]
    public SessionType type { get; init; }

    [DisplayName("Template")]
    public string template { get; init; } = "";

    [DisplayName("Name (text key)")]
    public string detail { get; init; } = "";

    [DisplayName("Player level to enter")]
    public int requireLevel { get; init; }

    [DisplayName("Experience for a win")]
    public int winEmpirical { get; init; }

    [DisplayName("Experience for a loss")]
    public int loseEmpirical { get; init; }

    [DisplayName("Picture")]
    public string sceneIcon { get; init; } = "";

    /// <summary>
    /// Decimal, while spaceExpenses is a float; C# does not mix the two without a cast.
    /// </summary>
    [DisplayName("Stake")]
    public decimal gold { get; init; }

    [DisplayName("Battle box that a win may bring")]
    public string gachaBoxID { get; init; } = "";

    /// <summary>
    /// Applies to the box named by gachaBoxID; 0.25 means one win in four on average, and an
    /// omitted value gives no chance.
    /// </summary>
    [DisplayName("Chance of that box, 0 to 1")]
    public float fetchGachaBoxProperity { get; init; }

    [DisplayName("Sprites of the stake")]
    public GoldIconItem goldIconItem { get; init; } = new();

    /// <summary>
    /// A fraction, not a percentage or an amount: 0.1 on a stake of 200 is a fee of 20.
    /// </summary>
    [DisplayName("Fee, as a share of the stake")]
    public float spaceExpenses { get; init; }

    [DisplayName("An advertisement pays the stake")]
    public bool freeBattle { get; init; }

    [DisplayName("An advertisement doubles the prize")]
    public bool doubleRewardAd { get; init; }

    [DisplayName("Number of players shown")]
    public Range playerNum { get; init; } = new();

    [DisplayName("Rules (text key)")]
    public string ruleDetail { get; init; } = "";
}

/// <summary>The pile of gold before and after both stakes are put together.</summary>
public sealed class GoldIconItem
{
    public string before { get; init; } = "";
    public string after { get; init; } = "";
}
