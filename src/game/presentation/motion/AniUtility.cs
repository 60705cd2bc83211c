namespace Vorlane.Tovalin;

/// <summary>Ways of playing and posing an <see cref="Animation"/> that do nothing when there is none.</summary>
public static class AniUtility
{
    /// <summary>Plays the clip from its start, or the default clip when there is no such clip, and gives its length.</summary>
    public static float SafePlay(Animation? anictrl, string ani_name)
    {
        if ((anictrl?.GetClip(ani_name) ?? DefaultClip(anictrl)) is not { } clip)
            return 0;

        ResetPlay(anictrl, clip.Name);
        return clip.Length;
    }

    /// <summary>Plays the clip from its start even if it is playing, and takes its first pose at once.</summary>
    public static void ResetPlay(Animation? anictrl, string ani_name)
    {
        Reset(anictrl, ani_name);
        anictrl?.Play(ani_name);
    }

    public static void ResetPlay(Animation? anictrl)
    {
        if (DefaultClip(anictrl) is { } clip)
            ResetPlay(anictrl, clip.Name);
    }

    public static void SafeStop(Animation? anictrl) => anictrl?.Stop();

    public static string GetPlayingAniClipName(Animation? anictrl) => anictrl?.CurrentClip ?? "";

    /// <summary>Stops in the first pose of the default clip.</summary>
    public static void Reset(Animation? anictrl) => Reset(anictrl, DefaultClip(anictrl)?.Name ?? "");

    public static void Reset(Animation? anictrl, string ani_name)
    {
        anictrl?.Stop();
        anictrl?.Pose(ani_name, 0);
    }

    /// <summary>Takes the last pose of the default clip.</summary>
    public static void KeepEndFrame(Animation? anictrl)
    {
        if (DefaultClip(anictrl) is { } clip)
            anictrl?.Pose(clip.Name, clip.Length);
    }

    static AnimationClip? DefaultClip(Animation? anictrl) =>
        anictrl?.DefaultClip is { } name && !CommonDefines.IsEmptyString(name) ? anictrl.GetClip(name) : null;
}
