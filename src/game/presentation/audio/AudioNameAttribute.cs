namespace Vorlane.Tovalin;

/// <summary>Where a sound is used, which is also the folder of Assets/Audio that holds it.</summary>
public enum AudioUsage
{
    InGameAudio = 1,
    MainMenuAudio = 2,
    Common = 3,
}

/// <summary>Marks a field that holds a sound name, for authoring tools. It does nothing while the game runs.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AudioNameAttribute(AudioUsage usage = 0) : Attribute
{
    public readonly AudioUsage usage = usage;
}
