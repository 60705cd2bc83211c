namespace Vorlane.Tovalin.Tools;

/// <summary>How well a player shoots.</summary>
/// <param name="Error">In degrees, with the plainest sight; a ring is about 0.15 degrees wide at 30 m.</param>
/// <param name="Judgement">How much of the bend of drop and wind it allows for.</param>
public sealed record Hand(float Error, float Judgement)
{
    /// <summary>
    /// Puts most arrows in the seven to nine rings of the first arena with the gear that a new player has, and
    /// misjudges a fifth of every bend.
    /// </summary>
    public static Hand Middling { get; } = new(0.45f, 0.8f);
}
