namespace Vorlane.Engine;

/// <summary>A keyed 2D figure: its bones are child objects, and setting a name plays that clip once.</summary>
public sealed class SkeletonAnimation : Animation
{
    /// <summary>Raised with the clip's name when it has played to its end.</summary>
    public event Action<string>? Complete
    {
        add => Finished += value;
        remove => Finished -= value;
    }

    /// <summary>A figure that is not valid stands still.</summary>
    public bool valid { get; set; } = true;

    /// <summary>The clip being shown. A new name plays from the start; none, or an unknown one, stops the figure.</summary>
    public string? AnimationName
    {
        get;
        set
        {
            if (field == value)
                return;

            field = AutoPlay = value;
            Stop();
            if (value is not null && IsActiveAndEnabled && Play(value))
                Sample();
        }
    }

    protected override void OnLateUpdate()
    {
        if (valid)
            base.OnLateUpdate();
    }
}
