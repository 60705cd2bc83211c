namespace Vorlane.Tovalin.Content;

/// <summary>The title picture that the game opens with.</summary>
public static class SplashScene
{
    public const string Name = "Splash";

    /// <summary>How long the picture stays before the start-up begins.</summary>
    public const float Seconds = 0.8f;

    const string TitleState = "Title";

    public static void Register(ContentCatalog catalog) => catalog.AddScene(Name, Build, GameContent.FirstSceneIndex);

    /// <summary>Shared with the start-up scene, so that the change between the two does not show.</summary>
    public static SceneObject Picture() => Kit.Group("Title", MenuBackdrop.Beneath(), Kit.Picture("Splash", 0, 0).Fill());

    public static SceneObject Logo() => Kit.Picture("Logo_Title", 640, 190).At(Anchor.Top, 0, -150);

    static IEnumerable<SceneObject> Build()
    {
        var frame = new ShellFrame { Backdrop = Picture() };
        frame.Screen(Kit.Screen(TitleState, source: null, Logo().PopsIn(from: 0.6f)));
        frame.Model(new SplashController { actions = [new(Seconds, TitleState)], enableDebug = false });
        frame.Model(new SplashAdController());
        frame.Model(new CodeWarmUp());
        return [PlatformContent.Services(), .. frame.Build()];
    }
}
