namespace Vorlane.Tovalin;

/// <summary>Keeps the first object tagged "Audio" across scene loads, and destroys the copies that later scenes bring.</summary>
public sealed class DoDestory : Component
{
    public const string AudioTag = "Audio";

    protected override void OnCreate()
    {
        if (Scenes.FindAllByTag(AudioTag).Count > 1)
            Object.Destroy();
        else
            Object.KeepAcrossScenes();
    }
}
