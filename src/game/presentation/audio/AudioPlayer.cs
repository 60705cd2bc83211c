namespace Vorlane.Tovalin;

/// <summary>Plays a sound when the button on the same object is clicked.</summary>
public sealed class AudioPlayer : Component
{
    [AudioName]
    public string audioName = "";

    [AudioName]
    public string disabledAudioName = "";

    Button? relateButton;

    protected override void OnCreate()
    {
        relateButton = GetComponent<Button>();
        relateButton?.Clicked += () => Play(audioName);
        relateButton?.Refused += () => Play(disabledAudioName);
    }

    static void Play(string sound) => GameAudioManager.Instance?.PlaySingleAudio(sound, false);
}
