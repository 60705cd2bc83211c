namespace Vorlane.Tovalin.Tools.Sounds;

/// <summary>How one sound file is made.</summary>
/// <param name="Loudness">Decibels below full scale, as <see cref="Levels"/> measures them.</param>
public sealed record SoundRecipe(string Name, double Seconds, double Loudness, Func<Track, Track> Compose)
{
    public bool Loops { get; init; }

    public bool Stereo { get; init; }

    public static IEnumerable<(AudioUsage Folder, SoundRecipe Recipe)> All =>
    [
        .. CommonSounds.All.Select(recipe => (AudioUsage.Common, recipe)),
        .. BattleSounds.All.Concat(Ambiences.All).Select(recipe => (AudioUsage.InGameAudio, recipe)),
        .. MenuSounds.All.Concat(Music.All).Select(recipe => (AudioUsage.MainMenuAudio, recipe)),
    ];

    /// <summary>The name is the seed, so a sound changes only when its recipe does.</summary>
    public AudioClip Render()
    {
        int seed = Name.Aggregate(17, (hash, letter) => unchecked(hash * 31 + letter));
        return Compose(new Track(Seconds, Loops, seed)).Master(Name, Loudness, Stereo);
    }
}
