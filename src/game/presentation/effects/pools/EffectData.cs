namespace Vorlane.Tovalin;

/// <summary>The effects and sounds of a target's life. An effect is a view pool's name; sounds are separated by commas.</summary>
public sealed record EffectData
{
    public int ID { get; init; }
    public string ActivateEffName { get; init; } = "";
    public string ActivateSoundName { get; init; } = "";
    public string DeathEffName { get; init; } = "";
    public string DeathSoundName { get; init; } = "";
    public string HitEffName { get; init; } = "";

    /// <summary>One of these is played, before all of <see cref="HitSoundName"/>.</summary>
    public string HitBaseSoundName { get; init; } = "";

    public string HitSoundName { get; init; } = "";
}
