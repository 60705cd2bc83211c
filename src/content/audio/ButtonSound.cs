namespace Vorlane.Tovalin.Content;

/// <summary>The sounds that content gives to buttons.</summary>
public static class ButtonSound
{
    public const string Click = AudioName.ButtonClick;
    public const string Back = AudioName.ButtonBack;
    public const string Disabled = AudioName.ButtonDisabled;
}
