namespace Vorlane.Engine;

/// <summary>Plays one of its clips at a time, by name.</summary>
public class Animation : Component
{
    readonly Dictionary<string, ClipPlayback> playbacks = [];
    ClipPlayback? current;
    string? queued;

    /// <summary>A clip has played to its end; a looping clip never does.</summary>
    public event Action<string>? Finished;

    public IReadOnlyList<AnimationClip> Clips { get; set; } = [];

    /// <summary>The clip that plays whenever the component is enabled.</summary>
    public string? AutoPlay { get; set; }

    /// <summary>The clip to fall back on; <see cref="AutoPlay"/> unless set.</summary>
    public string? DefaultClip { get => field ?? AutoPlay; set; }

    public bool IsPlaying => current is not null;

    public string? CurrentClip => current?.Clip.Name;

    public AnimationClip? GetClip(string name) => Playback(name)?.Clip;

    /// <summary>Plays the clip from its start, unless it is playing already. False when there is no such clip.</summary>
    public bool Play(string name)
    {
        if (Playback(name) is not { } playback)
            return false;

        queued = null;
        if (current != playback)
        {
            playback.Rewind(playback.Speed < 0 ? playback.Clip.Length : 0);
            current = playback;
        }

        return true;
    }

    /// <summary>Plays the clip when the present one has ended.</summary>
    public void PlayQueued(string name)
    {
        if (IsPlaying)
            queued = name;
        else
            Play(name);
    }

    public void Stop() => (current, queued) = (null, null);

    public void Rewind(string name) => Playback(name)?.Rewind();

    /// <summary>Poses the object for the present time of the playing clip.</summary>
    public void Sample() => current?.Advance(0);

    /// <summary>Poses the object as the clip has it at that time, without playing it.</summary>
    public void Pose(string name, float time)
    {
        Playback(name)?.Rewind(time);
        Playback(name)?.Pose();
    }

    /// <summary>A negative speed plays the clip backwards.</summary>
    public void SetSpeed(string name, float speed) => Playback(name)?.Speed = speed;

    // An object that is shown late in a frame is drawn before its first update.
    protected override void OnEnable()
    {
        if (AutoPlay is not null && Play(AutoPlay))
            current?.Pose();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateUpdate()
    {
        if (current is not { } playback)
            return;

        playback.Advance(Time.Delta);
        bool ended = playback.Speed < 0 ? playback is { Time: <= 0, Clip.Loop: false } : playback.HasEnded;
        if (!ended || current != playback)
            return;

        current = null;
        if (queued is not null)
            Play(queued);
        Finished?.Invoke(playback.Clip.Name);
    }

    ClipPlayback? Playback(string name)
    {
        if (!playbacks.TryGetValue(name, out var playback) && Clips.FirstOrDefault(clip => clip.Name == name) is { } found)
            playbacks[name] = playback = new(found, Object);
        return playback;
    }
}
