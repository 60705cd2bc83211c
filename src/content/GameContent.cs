namespace Vorlane.Tovalin.Content;

/// <summary>The catalogue of everything that code asks for by name. Each area registers its own scenes and templates.</summary>
public static class GameContent
{
    /// <summary>The build index of the scene that the game opens with.</summary>
    public const int FirstSceneIndex = 0;

    /// <summary>The template that <c>--dev</c> adds to the game and keeps across scenes.</summary>
    public const string DebugWindowsTemplate = "DebugWindows";

    // One line for each area.
    static readonly Action<ContentCatalog>[] areas =
    [
        SplashScene.Register,
        StartScene.Register,
        MainMenuScene.Register,
        ArenaPage.Register,
        TargetTemplates.Register,
        EquipmentTemplates.Register,
        LookTemplates.Register,
        BattleScenes.Register,
        GalleryScene.Register,
        DebugScenes.Register,
    ];

    public static ContentCatalog Create()
    {
        var catalog = new ContentCatalog();
        foreach (var register in areas)
            register(catalog);
        return catalog;
    }
}
