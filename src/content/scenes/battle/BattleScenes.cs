namespace Vorlane.Tovalin.Content;

/// <summary>The scenes with a bow: each arena as a match and as a story level, the training ground and the lesson.</summary>
public static class BattleScenes
{
    public const string Training = "Training";
    public const string Lesson = "Tutorial";

    /// <summary>The chosen level, in whichever arena it names.</summary>
    public const string StoryLevel = "StoryLevel";

    public static string MatchIn(Arena arena) => $"Arena{arena.Name}";

    public static string StoryIn(Arena arena) => $"Story{arena.Name}";

    public static void Register(ContentCatalog catalog)
    {
        foreach (var arena in Arenas.Versus)
        {
            Add(MatchIn(arena), () => MatchScene.Build(arena, MatchIn(arena)), arena);
            Add(StoryIn(arena), () => StoryScene.Build(StoryIn(arena)), arena);
        }
        Add(Training, () => MatchScene.Build(Arenas.Training, Training), Arenas.Training, SceneIndex.Training);
        Add(StoryLevel, () => StoryScene.Build(scene: null));
        Add(Lesson, LessonScene.Build, index: SceneIndex.Lesson);

        void Add(string name, Func<IEnumerable<SceneObject>> build, Arena? arena = null, int index = -1) =>
            catalog.AddScene(name, () => StartScene.HasRun ? build() : StartScene.OnTheWayTo(name), index,
                prepare: arena is null ? null : () => Prepare(arena));
    }

    static void Prepare(Arena arena)
    {
        arena.Prepare();
        RangeModels.Prepare();
    }

    /// <summary>The practice grounds sound like the first arena.</summary>
    internal static string AmbienceOf(Arena arena) => $"EVRM_Sence{Math.Max(0, Arenas.Versus.ToList().IndexOf(arena)) + 1}";
}
