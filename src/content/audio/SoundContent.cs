namespace Vorlane.Tovalin.Content;

/// <summary>What a scene needs to make sound.</summary>
public static class SoundContent
{
    /// <summary>The sound manager, with one child for each file under Assets/Audio. It lives and dies with its scene.</summary>
    /// <param name="music">Loops on the music channel from the scene's first frame: an arena's ambience, for one.</param>
    public static SceneObject Manager(string? music = null)
    {
        var files = Directory.GetFiles(Path.Combine(Application.AssetsFolder, "Audio"), "*.wav", SearchOption.AllDirectories);
        return new SceneObject(nameof(GameAudioManager), new GameAudioManager(), music is null ? null : new SceneMusic { audioName = music })
        {
            files.Order(StringComparer.Ordinal).Select(AudioClip.FromFile).Select(Sound),
        };
    }

    // The plate's tune is started as a single play, and must last as long as the player stays.
    static SceneObject Sound(AudioClip clip) => new(clip.Name, new AudioSource { Clip = clip, Loop = clip.Name == AudioName.Luckyplate_BGM });

    sealed class SceneMusic : Component
    {
        public string audioName = "";

        protected override void OnStart() => Require<GameAudioManager>().PlaySingleLoopAudio(audioName, isBgm: true);
    }
}
