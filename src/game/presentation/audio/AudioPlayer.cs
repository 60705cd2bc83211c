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
        relateButton?.Clicked += OnClick;
    }

    void OnClick() => GameAudioManager.Instance?.PlaySingleAudio(relateButton is { Interactable: true } ? audioName : disabledAudioName, false);
}
