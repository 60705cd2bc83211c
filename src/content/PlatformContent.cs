namespace Vorlane.Tovalin.Content;

/// <summary>The objects through which the game reaches the publisher, the ads and the store.</summary>
public static class PlatformContent
{
    /// <summary>Belongs in the first scene, before anything that uses the store. The handler keeps the object for good.</summary>
    public static SceneObject Services() =>
        new("Platform") { new ServiceProviderManager(), new KestrumSdkHandler(), new ResumeAdController() };
}
