namespace Vorlane.Tovalin.Content;

/// <summary>
/// Collects what every scene with a bow holds. The game camera shows the range and is what aiming turns; the shoot camera
/// draws the bows and archers over that picture, and the follow camera covers both while an arrow flies.
/// </summary>
sealed class ShootingRange
{
    /// <summary>A bow leans about its bead, which takes the hand away from where a far target shows in a strong wind.</summary>
    const float CantDegrees = 13;

    /// <summary>
    /// The share of the full turning speed by the share of the drag radius: still at the anchor, and fine near it.
    /// </summary>
    static readonly Curve aimResponse = new((0, 0), (0.03f, 0), (0.2f, 0.16f), (0.6f, 0.28f), (1, 0.42f));

    readonly Arena arena;
    readonly SceneObject cameras;
    readonly SceneObject line = new("ShootingLine");

    public ShootingRange(Arena arena)
    {
        this.arena = arena;
        Ground = arena.Build();

        int bows = Layers.Mask(Shooter.BowLayer);
        var game = new Camera { CullingMask = Layers.All & ~bows };
        var shoot = new Camera { Depth = 1, CullingMask = bows, ClearMode = ClearMode.Depth, NearClip = 0.05f, FarClip = 100 };
        CameraRig = new("Rig",
            new SceneObject("GameCamera", game) { Tag = Camera.MainTag }, new SceneObject("ShootCamera", shoot));
        cameras = new("Cameras", new CameraManager { gameCamera = game, shooteCamera = shoot }, CameraRig, FollowCamera());
    }

    public SceneObject Ground { get; }

    /// <summary>The parent of the game camera and the shoot camera. Their poses count on it being at the origin.</summary>
    public SceneObject CameraRig { get; }

    /// <summary>Adds a place on the shooting line, and gives its bow.</summary>
    public Shooter AddSeat(float x, Shooter.Mode mode)
    {
        var cant = Rotation.Around(Vector3.UnitZ, CantDegrees);
        var grip = new SceneObject("Grip", new Transform { LocalPosition = cant.Apply(-BowModel.Bead), LocalRotation = cant });
        var bow = new Shooter { mode = mode, gunNode = grip.Transform, arrowNode = grip.Transform, speedCurve = aimResponse };
        line.Add(Rig.Node("Seat", new(x, 0, 0), new Seat(bow), Rig.Node("Bow", Seat.Bead, bow, new ArcherActing(bow), grip)));
        return bow;
    }

    /// <summary>Gives a set-up the markers by which a table's distances are metres.</summary>
    public T Measured<T>(T setUp) where T : RangeSetUp
    {
        (setUp.start, setUp.end) = (line.Transform, line.Add(Rig.Node("End", new(0, 0, setUp.number))).Transform);
        return setUp;
    }

    /// <summary>
    /// In the order of creation: the set-up needs the cameras, the seats need its targets, and the screen needs all.
    /// </summary>
    public IEnumerable<SceneObject> Build(Component setUp, ShellFrame frame) =>
    [
        SceneServices.Build(BattleScenes.AmbienceOf(arena)),
        new("Range", new InputManager(), new TovalinTimer(), new TargetManager { material = TargetTemplates.Blink }),
        Ground,
        cameras,
        new("SetUp", setUp),
        line,
        .. frame.Build(),
    ];

    static SceneObject FollowCamera() => new(nameof(RivalMoveCamera),
        new Camera { Depth = 2, FieldOfView = 62, Enabled = false },
        new RivalMoveCamera
        {
            m_startPosOffset = -3.4f,
            m_startAddHeight = 0.8f,
            m_startSideRange = 1.1f,
            m_destAddHeight = 0.45f,
            m_destSideRange = 0.8f,
            m_fGroundMaxHeight = 0.7f,
        });
}
