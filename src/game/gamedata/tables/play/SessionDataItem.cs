/*
 * Describes one possible match of an arena, both the shooting conditions and the behaviour of the
 * computer rival. Rows with the same arena compete by weight in the draw. Three further weights
 * choose how the rival plays, and each of them has its own score range.
 */
namespace Vorlane.Tovalin;

/// <summary>One set-up of a match in an arena, with the skill of its rival.</summary>
public sealed class SessionDataItem
{
    [DisplayName("Arena")]
    public SessionType type { get; init; }

    [DisplayName("Weight in the draw")]
    public int weight { get; init; }

    [DisplayName("Target")]
    public string template { get; init; } = "";

    [DisplayName("Description")]
    public string detail { get; init; } = "";

    [DisplayName("Scene")]
    public string scene { get; init; } = "";

    [DisplayName("Metres to the target")]
    public float distance { get; init; }

    [DisplayName("Speed of the target")]
    public float moveSpeed { get; init; }

    [DisplayName("Wind strengths")]
    public List<Range> wind { get; init; } = [];

    /// <summary>
    /// Weighed against the two weights below, so they need not add up to 1: values of 1, 1 and 2
    /// give 1/4, 1/4 and 1/2.
    /// </summary>
    [DisplayName("Weight of a rival who lets the player win")]
    public float winProbability { get; init; }

    [DisplayName("Weight of a rival who plays to beat the player")]
    public float loseProbability { get; init; }

    [DisplayName("Weight of a rival who plays straight")]
    public float noCheatProbability { get; init; }

    /// <summary>
    /// Goes with winProbability; the two ranges after it go with loseProbability and
    /// noCheatProbability in the same order.
    /// </summary>
    [DisplayName("Rival's scores when letting the player win")]
    public Range winScoreRange { get; init; } = new();

    [DisplayName("Rival's scores when beating the player")]
    public Range loseScoreRange { get; init; } = new();

    [DisplayName("Rival's scores when playing straight")]
    public Range noCheatScoreRange { get; init; } = new();

    [DisplayName("Rival's scores in extra time")]
    public Range extraGameScoreRange { get; init; } = new();

    [DisplayName("Ranges of the rival's random landing point")]
    public List<Range> scoreRanges { get; init; } = [];

    /// <summary>
    /// A list of ranges, whereas extra time has the single range below.
    /// </summary>
    [DisplayName("Seconds the rival aims")]
    public List<Range> AISightTime { get; init; } = [];

    [DisplayName("Seconds the rival aims in extra time")]
    public Range AIExtraGameTime { get; init; } = new();
}
