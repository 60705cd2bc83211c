namespace Vorlane.Engine;

/// <summary>Moves its object along straight lines, again and again.</summary>
public sealed class TweenPathMover : Component
{
    Tween? tween;

    /// <summary>The points to pass, as local offsets from where the object stands when the path begins.</summary>
    public Vector3[] Offsets { get; set; } = [];

    /// <summary>The time for one pass.</summary>
    public float Duration { get; set; } = 1;

    public Ease Ease { get; set; } = Ease.Linear;

    /// <summary>Comes back the way it went, instead of starting over.</summary>
    public bool Yoyo { get; set; } = true;

    public bool AutoPlay { get; set; } = true;

    public bool IsPlaying => tween is { IsActive: true, IsPaused: false };

    public void Play()
    {
        if (tween is null)
            RestartFromHere();
        else
            tween.Play();
    }

    public void Pause() => tween?.Pause();

    /// <summary>Lays the path out anew from where the object now stands, and plays it.</summary>
    public void RestartFromHere()
    {
        tween?.Kill();
        if (Offsets.Length == 0)
            return;

        var origin = Transform.LocalPosition;
        tween = Transform.TweenPath([.. Offsets.Select(offset => origin + offset)], Duration, local: true).Eased(Ease).Looped(yoyo: Yoyo);
    }

    protected override void OnStart()
    {
        if (AutoPlay)
            Play();
    }
}
