namespace Vorlane.Engine;

/// <summary>
/// A change over game time that begins playing when it is made. It goes on while its object is hidden, and ends with its
/// owner or, if it has none, with the scene. Tweens that are due in one frame act in the order they were made.
/// </summary>
public abstract partial class Tween : IOperation
{
    public const int Forever = -1;

    // A tween of a whole number of steps must not last one more for the rounding of its length.
    private protected const float Tolerance = 1e-5f;

    double elapsed;
    int cycle;

    private protected Tween() => TweenRunner.Current.Add(this);

    /// <summary>The length of one cycle.</summary>
    public abstract float Duration { get; }

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    bool IOperation.IsDone => !IsActive;

    public float Progress => Duration > 0 ? Maths.Clamp01((float)(InCycle / Duration)) : 1;

    internal Component? Owner { get; set; }
    internal int Loops { get; set; } = 1;
    internal bool Yoyo { get; set; }
    internal bool IsNested { get; set; }
    internal bool IsListed { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Updated { get; set; }
    internal Action? Paused { get; set; }

    internal float TotalDuration => Loops == Forever ? float.PositiveInfinity : Duration * Loops;

    // The first cycle of a sequence may be endless, and zero times infinity is no number.
    double InCycle => elapsed - (cycle == 0 ? 0 : (double)cycle * Duration);

    public void Play() => IsPaused = false;

    public void Pause()
    {
        if (IsPaused || !IsActive)
            return;

        IsPaused = true;
        Paused?.Invoke();
    }

    public void TogglePause()
    {
        if (IsPaused)
            Play();
        else
            Pause();
    }

    /// <summary>Ends the tween where it is, without its completion callback.</summary>
    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and completes. An endless tween is only killed.</summary>
    public void Complete()
    {
        if (Loops != Forever)
            Seek(TotalDuration);
        Kill();
    }

    /// <summary>Plays again from the start, also after it has ended.</summary>
    public void Restart()
    {
        Rewind();
        IsPaused = false;
        TweenRunner.Current.Add(this);
        Seek(0);
    }

    internal void Advance()
    {
        if (!IsPaused)
            Seek(elapsed + Time.Delta);
    }

    internal void Rewind()
    {
        (elapsed, cycle, IsActive) = (0, 0, true);
        BeginCycle();
    }

    internal void Seek(double time)
    {
        if (Owner is { IsDestroyed: true })
            Kill();

        elapsed = time;
        while (IsActive)
        {
            double position = InCycle;
            bool cycleOver = position + Tolerance >= Duration;
            float clamped = cycleOver ? Duration : MathF.Max(0, (float)position);
            Show(Yoyo && cycle % 2 == 1 ? Duration - clamped : clamped);
            Updated?.Invoke();

            // A callback may have killed or restarted the tween.
            if (!cycleOver || !IsActive || elapsed != time)
                return;

            if (cycle + 1 == Loops || Duration <= 0)
            {
                IsActive = false;
                Completed?.Invoke();
                return;
            }

            cycle++;
            BeginCycle();
        }
    }

    /// <summary>Applies the state at a time within one cycle.</summary>
    private protected abstract void Show(float time);

    private protected virtual void BeginCycle() { }
}
