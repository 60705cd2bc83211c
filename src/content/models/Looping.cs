namespace Vorlane.Tovalin.Content;

/// <summary>Animations that start by themselves and never end.</summary>
static class Looping
{
    public static Animation Playing(AnimationClip clip) => new() { Clips = [clip], AutoPlay = clip.Name };

    /// <summary>One full turn about a local axis every so many seconds.</summary>
    public static Animation Turning(Vector3 axis, float seconds) =>
        Playing(new("Turn", Track.Turn("", axis, (0, 0), (seconds, 360))) { Loop = true });

    /// <summary>To and fro about a local axis, between two angles.</summary>
    public static Animation Rocking(Vector3 axis, Interval degrees, float seconds) =>
        Playing(new("Rock", Track.Turn("", axis,
            (0, degrees.Min), (seconds / 2, degrees.Max, Ease.InOutSine), (seconds, degrees.Min, Ease.InOutSine)))
        { Loop = true });
}
