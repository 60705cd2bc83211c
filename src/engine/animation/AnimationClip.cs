namespace Vorlane.Engine;

/// <summary>A call of a method, by name, on the animated object's components when a clip passes a time.</summary>
public sealed record AnimationEvent(float Time, string Method, object? Argument = null);

/// <summary>Keyed properties and events. A clip holds no state, so any number of objects may share it.</summary>
public sealed class AnimationClip(string name, params Track[] tracks)
{
    public string Name => name;

    public IReadOnlyList<Track> Tracks => tracks;

    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];

    /// <summary>By default the time of the last key.</summary>
    public float Length { get; init; } = tracks.Select(track => track.Curve.EndTime).DefaultIfEmpty().Max();

    public bool Loop { get; init; }
}
