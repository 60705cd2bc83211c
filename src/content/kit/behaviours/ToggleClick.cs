namespace Vorlane.Tovalin.Content;

/// <summary>Gives a toggle the sound of a button, for a tap but not for a change that a binding makes.</summary>
public sealed class ToggleClick : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer) => GameAudioManager.Instance?.PlaySingleAudio(ButtonSound.Click, false);
}
