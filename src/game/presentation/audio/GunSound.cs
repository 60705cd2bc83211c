namespace Vorlane.Tovalin;

/// <summary>Names the sound that a bow model makes when it shoots.</summary>
public sealed class GunSound : Component
{
    [AudioName(AudioUsage.InGameAudio)]
    public string sound = "";
}
