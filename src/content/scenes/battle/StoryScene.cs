namespace Vorlane.Tovalin.Content;

/// <summary>A story level: one archer, after a flight back from the target.</summary>
static class StoryScene
{
    const float FlightSeconds = 2.8f;

    /// <param name="scene">None for the scene that the chosen level names.</param>
    public static IEnumerable<SceneObject> Build(string? scene)
    {
        var level = ChosenLevel(scene);
        var range = new ShootingRange(Arenas.Versus.First(arena => BattleScenes.StoryIn(arena) == level.SceneName));
        var bow = range.AddSeat(0, Shooter.Mode.Single);
        var flight = bow.m_CameraPath = range.CameraRig.Add(OpeningFlight(level.distance));
        range.CameraRig.Add(new EachFrame(() =>
        {
            if (!flight.IsPlaying())
                bow.CameraStartAnim();
        }));

        var frame = new ShellFrame();
        frame.Model(new LevelManager { levelType = LevelManager.LevelType.TaskLevel });
        frame.Model(new InGameData { UseExternalData = true });
        LevelHud.AddTo(frame, bow, level);
        return range.Build(range.Measured(new ScreenPropertyLoad { shoote = bow }), frame);
    }

    // The level map chooses; a scene that is opened by its name plays its own first level.
    static LevelData ChosenLevel(string? scene)
    {
        var user = UserManager.Instance.LocalUser;
        BattleManager.Instance.CurBattleMode = BattleMode.Single;
        return user.CurLevelData is { } chosen && Fits(chosen)
            ? chosen
            : user.CurLevelData = GameDataSet.Instance.levelDataDictionary.Values.First(Fits);

        bool Fits(LevelData level) => scene is null || level.SceneName == scene;
    }

    /// <summary>It moves the rig, not a camera, and so ends on the origin.</summary>
    static Orvel_CameraPath OpeningFlight(float distance) => new()
    {
        playOnAwakeTime = FlightSeconds,
        points =
        [
            new(new(2.6f, 0.7f, distance - 8), Rotation.Euler(1, -17, 0))
            {
                handlenext = new(-2, 2.5f, -distance / 4),
                curveTypePosition = Orvel_ECurveType.Custom,
                positionCurve = new((0, 0), (1, 1, Ease.InOutSine)),
            },
            new(Vector3.Zero, Quaternion.Identity) { handleprev = new(-2.5f, 1.2f, distance / 8) },
        ],
    };
}
