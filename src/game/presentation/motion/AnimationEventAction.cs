namespace Vorlane.Tovalin;

/// <summary>Plays particles and a sound when an animation event names their key.</summary>
public sealed class AnimationEventAction : Component
{
    public EffectConfig[] configs = [];

    /// <summary>The configurations by key, made on the first frame. Keys are unique.</summary>
    public Dictionary<string, EffectConfig> effectDictionary = [];

    protected override void OnStart() => effectDictionary = configs.ToDictionary(config => config.key);

    public void PlayEffect(string key)
    {
        if (!effectDictionary.TryGetValue(key, out var config))
            return;

        foreach (var fx in config.fxs)
            ParticlePlayer.PlayFx(fx);
        if (config.audioName is not "")
            GameAudioManager.Instance?.PlaySingleAudio(config.audioName, false);
    }

    public sealed record EffectConfig(string key, string audioName, params ParticleSystem[] fxs);
}
