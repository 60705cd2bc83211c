namespace Vorlane.Tovalin.Content;

/// <summary>What a scene needs to make sound.</summary>
public static class SoundContent
{
    /// <summary>Every file under Assets/Audio.</summary>
    public static IEnumerable<AudioClip> Clips =>
        Directory.GetFiles(Path.Combine(Application.AssetsFolder, "Audio"), "*.wav", SearchOption.AllDirectories)
            .Order(StringComparer.Ordinal).Select(AudioClip.FromFile);

    /// <summary>The sound manager, with one child for each clip. It lives and dies with its scene.</summary>
    /// <param name="music">Loops on the music channel from the scene's first frame: an arena's ambience, for one.</param>
    public static SceneObject Manager(string? music = null) => new(nameof(GameAudioManager),
    [
        new GameAudioManager(),
        music is null ? null : new SceneMusic { audioName = music },
        .. Clips.Select(Sound),
    ]);

    // The plate's tune is started as a single play, and must last as long as the player stays.
    static SceneObject Sound(AudioClip clip) =>
        new(clip.Name, new AudioSource { Clip = clip, Loop = clip.Name == AudioName.Luckyplate_BGM });

    sealed class SceneMusic : Component
    {
        public string audioName = "";

        protected override void OnStart() => Require<GameAudioManager>().PlaySingleLoopAudio(audioName, isBgm: true);
    }
}
