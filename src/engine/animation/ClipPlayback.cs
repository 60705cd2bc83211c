namespace Vorlane.Engine;

/// <summary>One clip on one object: its time, its bound properties and the events added for this object alone.</summary>
sealed class ClipPlayback(AnimationClip clip, SceneObject root)
{
    const float Tolerance = 1e-5f;

    readonly List<AnimationEvent> events = [.. clip.Events];
    Action<float>[]? setters;
    bool fresh = true;

    public AnimationClip Clip => clip;

    public float Speed { get; set; } = 1;

    /// <summary>Keeps growing in a looping clip; stays within the clip otherwise.</summary>
    public float Time { get; private set; }

    public float NormalizedTime => clip.Length > 0 && !HasEnded ? Time / clip.Length : 1;

    public bool HasEnded => !clip.Loop && Time + Tolerance >= clip.Length;

    public void AddEvent(AnimationEvent added) => events.Add(added);

    public void Rewind(float time = 0) => (Time, fresh) = (time, true);

    /// <summary>Moves on, or back, poses the object and raises the events passed. A clip at rest leaves the object alone.</summary>
    public void Advance(float seconds)
    {
        float before = Time;
        Time += seconds * Speed;
        if (!clip.Loop)
            Time = HasEnded ? clip.Length : MathF.Max(Time, 0);
        if (Time == before && !fresh)
            return;

        float after = Time;
        bool includeStart = fresh;
        fresh = false;
        Pose();
        for (int i = 0; i < events.Count; i++)
        {
            if (Passed(events[i].Time, before, after) || (includeStart && events[i].Time == before))
                Raise(events[i]);
        }
    }

    public void Pose()
    {
        setters ??= [.. clip.Tracks.Select(track => track.Bind(root))];
        float time = clip.Loop && clip.Length > 0 ? Maths.Repeat(Time, clip.Length) : Time;
        for (int i = 0; i < setters.Length; i++)
            setters[i](clip.Tracks[i].Curve.Evaluate(time));
    }

    bool Passed(float time, float from, float to) => clip.Loop
        ? MathF.Floor((from - time) / clip.Length) != MathF.Floor((to - time) / clip.Length)
        : (from < time && time <= to) || (to <= time && time < from);

    void Raise(AnimationEvent passed)
    {
        if (!root.SendMessage(passed.Method, passed.Argument))
            Log.Error($"The event {passed.Method} of the clip {clip.Name} has no receiver", root);
    }
}
