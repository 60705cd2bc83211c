namespace Vorlane.Tovalin.Content;

/// <summary>The sounds that content gives to buttons.</summary>
public static class ButtonSound
{
    public const string Click = "ButtonClick";
    public const string Back = "ButtonBack";
    public const string Disabled = "ButtonDisabled";
}
