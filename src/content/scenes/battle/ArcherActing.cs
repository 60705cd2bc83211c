namespace Vorlane.Tovalin.Content;

/// <summary>
/// Acts out what a bow does: an archer nocks, draws and looses. Through the archer's own eyes only a gloved arm shows.
/// </summary>
sealed class ArcherActing(Shooter bow) : Component
{
    /// <summary>A camera nearer to the bow than this is the archer's eye.</summary>
    const float EyeDistance = 2.3f;

    /// <summary>Degrees that the body is turned away from the target.</summary>
    const float Stance = 68;

    const float HandSpeed = 4;

    ArcherFigure figure = null!;
    Transform grip = null!;
    Transform nock = null!;
    Camera? eye;
    bool wasDrawing;
    bool isLoosed;

    // The bow, which is before this on their object, has loaded its models by now.
    protected override void OnStart()
    {
        var model = bow.equipment.bow?.Object ?? throw new InvalidOperationException($"{bow} has no model.");
        (grip, nock) = (Child(BowModel.Body), Child(BowModel.Nock));
        bow.bowAnimation = model.Require<Animation>();
        bow.equipment.arrow?.SetParent(Child(BowModel.ArrowRest), keepWorldPose: false);
        if (bow.IsLocalPlayer)
            bow.UpdateEquip(Enum_EquipType.Skin);
        bow.equipment.skin?.SetParent(grip, keepWorldPose: false);

        StandFigure();
        eye = CameraManager.Instance?.shooteCamera;
        EventManager.Listen<ShootEvent>(this, OnShot);
        EventManager.Listen<ShooteCompleteEvent>(this, _ => Nock());
        Nock();

        Transform Child(string name) => TovalinUtility.FindChild(model.Transform, name) ?? model.Transform;
    }

    protected override void OnLateUpdate()
    {
        if (bow.IsDrawing != wasDrawing && !isLoosed)
            bow.PlayBowAnimation(bow.IsDrawing ? "pull" : "ease", reset: true);
        wasDrawing = bow.IsDrawing;

        bool isOwnView = eye is { Enabled: true } && Vector3.Distance(eye.Transform.Position, Transform.Position) < EyeDistance;
        Show(figure.Root.Transform, !isOwnView);
        Show(bow.equipment.skin, isOwnView);
        Show(bow.equipment.sightBead, bow.GunRendererEnable);
        MoveHands();
    }

    static void Show(Transform? piece, bool shown)
    {
        if (piece is not null && piece.Object.Active != shown)
            piece.Object.Active = shown;
    }

    void StandFigure()
    {
        figure = new(PortraitLooks.Of(bow.IsLocalPlayer ? PlayerCharacter.Instance.PlayerIcon : bow.M_activatedPlayer?.RoleIcon));
        figure.Root.Transform.LocalPosition = new(0.34f, 0, -0.68f);
        figure.Root.Transform.LocalEulerAngles = new(0, -Stance, 0);
        figure.Head.Transform.LocalEulerAngles = new(0, Stance - 8, 0);
        TovalinUtility.SetTargetLayer(figure.Root, Shooter.BowLayer);
        figure.Root.Add(TargetStands.Shadow(0.55f));
        Object.Parent?.Add(figure.Root);
    }

    void MoveHands()
    {
        figure.RightHand.Transform.Position = grip.TransformPoint(new(0.01f, -0.05f, -0.01f));

        // After the release the drawing hand stays at the cheek.
        if (isLoosed)
            return;
        var hand = figure.LeftHand.Transform;
        var hip = figure.Root.Transform.TransformPoint(ArcherFigure.RestingHand * new Vector3(-1, 1, 1));
        hand.Position = Maths.MoveTowards(hand.Position, wasDrawing ? nock.Position : hip, HandSpeed * Time.Delta);
    }

    void OnShot(ShootEvent shot)
    {
        if (shot.sessionID != bow.SessionID)
            return;
        isLoosed = true;
        bow.IvkShoot();
        bow.PlayBowAnimation("shoot", reset: true);
    }

    void Nock()
    {
        isLoosed = false;
        Show(bow.equipment.arrow, true);
        bow.PlayBowAnimation("idle", reset: false);
    }
}
