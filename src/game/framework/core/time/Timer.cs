namespace Vorlane;

/// <summary>
/// Seconds counted against a duration. A mutable struct: keep it in a field that is not read-only, and advance that.
/// </summary>
public struct Timer(float duration, bool ignoreScale = false)
{
    public float Elapsed { get; private set; }

    public float Duration { get; set; } = duration;

    /// <summary>Negative once the duration is passed.</summary>
    public readonly float RemainTime => Duration - Elapsed;

    public readonly float NormalizedTime => IsEnd ? 1 : Math.Clamp(Elapsed / Duration, 0, 1);

    public readonly bool IsEnd => Elapsed >= Duration;

    public void Update() => Update(ignoreScale ? Time.UnscaledDelta : Time.Delta);

    public void Update(float deltaTime) => Elapsed += deltaTime;

    public void IncreaseTimer(float time) => Update(time);

    public void Reset() => Elapsed = 0;

    public readonly bool Exceed(float time) => Elapsed >= time;

    /// <summary>Strictly greater, unlike <see cref="Exceed"/>.</summary>
    public readonly bool NormalizedExceed(float time) => NormalizedTime > time;
}
