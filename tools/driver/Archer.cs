namespace Vorlane.Tovalin.Tools;

/// <summary>Shoots as a player does: it looks at the scene, and touches nothing but the pointer.</summary>
public sealed class Archer(Driver game, int seed = 1)
{
    /// <summary>Frames from the last look at the target to the shot.</summary>
    const int ReleaseFrames = 2;

    /// <summary>Where it presses to draw.</summary>
    public static readonly Vector2 Thumb = new(400, 400);

    readonly Random random = new(seed);

    /// <summary>Aims above the target and into the wind. Otherwise it puts the bead on the target.</summary>
    public bool AllowsForDropAndWind { get; init; } = true;

    /// <summary>The standard deviation of the aim on each axis, in degrees. At 30 m a ring is about 0.15 degrees wide.</summary>
    public float Error { get; init; }

    /// <summary>How much of the drop and the wind it allows for, where it allows for them at all: 1 is all of it.</summary>
    public float Judgement { get; init; } = 1;

    /// <summary>
    /// Whether its error is that of a hand on the screen, which a narrower sight makes smaller: <see cref="Error"/> then
    /// holds at <see cref="PlainFieldOfView"/>.
    /// </summary>
    public bool SteadiedBySight { get; init; }

    /// <summary>The field of view, in degrees, of the plainest sight on the plainest bead.</summary>
    public const float PlainFieldOfView = 16;

    static Transform Eye => Scenes.Find<CameraManager>()?.gameCamera.Transform ?? throw new DriverException("There is no range.");

    /// <summary>Waits for its turn, shoots, and gives what the arrow is going to score.</summary>
    /// <param name="ring">The ring of a board to go for, or 0 to miss. By default it goes for the most there is.</param>
    public int Shoot(int? ring = null)
    {
        Draw();
        Aim(ring);
        return Loose();
    }

    /// <summary>Shoots whenever it may, until the match or the level has ended.</summary>
    public void PlayToEnd(int? ring = null)
    {
        while (game.WaitForTurn())
            Shoot(ring);
    }

    public void Draw()
    {
        if (!game.WaitForTurn())
            throw new DriverException("The battle ended before the archer's turn.");
        game.Press(Thumb);
        game.WaitUntil(() => game.Bow.IsReadyed || !game.Bow.IsDrawing, timeout: 2);
    }

    /// <inheritdoc cref="Shoot" path="/param"/>
    public void Aim(int? ring = null)
    {
        var bow = game.Bow;
        var (part, point) = Mark(bow.M_TargetContainer, ring);
        float steadying = SteadiedBySight ? Scenes.Find<CameraManager>()!.gameCamera.FieldOfView / PlainFieldOfView : 1;
        var slip = new Vector2(Gaussian(), Gaussian()) * Error * steadying;
        var (before, settled) = (part.TransformPoint(point), 0);
        for (int frame = 0; frame < 6 * Run.StepsPerSecond && settled < 3 && bow.IsReadyed; frame++)
        {
            var now = part.TransformPoint(point);
            var turn = TurnTo(LineOfSightFor(bow, now + (now - before) * ReleaseFrames)) + slip;
            var pull = new Vector2(PullFor(bow, turn.X), PullFor(bow, turn.Y));
            (before, settled) = (now, turn.Length() < 0.045f ? settled + 1 : 0);
            game.MoveTo(bow.DragAnchor.XY() + pull);
        }
    }

    /// <summary>Gives what the arrow is going to score.</summary>
    public int Loose()
    {
        var bow = game.Bow;
        game.Release();
        game.Step();
        return bow.M_activatedPlayer?.GetLastShooteData()?.Score ?? 0;
    }

    /// <summary>A point of a target, in the space of the part that carries it.</summary>
    static (Transform Part, Vector3 Point) Mark(TargetContainer targets, int? ring)
    {
        var standing = targets.listTargets.Where(part => part.Require<MeshCollider>().Enabled);
        if (ring == 0 || standing.Where(part => part.score <= (ring ?? int.MaxValue)).MaxBy(part => part.score) is not { } chosen)
            return (targets.Transform, new(0, 0, -6));

        var mesh = chosen.Require<MeshCollider>().Mesh ?? throw new DriverException($"{chosen} has no shape.");
        if (chosen.score < 10 && chosen.Object.Tag == TargetObject.RingTag)
            return (chosen.Transform, mesh.GetTriangle(0).Centroid);
        return (chosen.Transform, mesh.Bounds.Center with { Z = mesh.Bounds.Min.Z });
    }

    /// <summary>Degrees to the right and upwards.</summary>
    static Vector2 TurnTo(Vector3 direction)
    {
        var (now, goal) = (Eye.Rotation.ToEuler(), Rotation.Look(direction).ToEuler());
        return new(Maths.DeltaAngle(now.Y, goal.Y), Maths.DeltaAngle(goal.X, now.X));
    }

    /// <summary>The distance from the anchor that turns the aim by so many degrees in one frame, or as fast as it goes.</summary>
    static float PullFor(Shooter bow, float degrees)
    {
        var (least, most) = (0f, Shooter.DragRadius * 0.7f);
        for (int i = 0; i < 14; i++)
        {
            float middle = (least + most) / 2;
            (least, most) = bow.TurnPerFrame(middle) < MathF.Abs(degrees) ? (middle, most) : (least, middle);
        }
        return MathF.CopySign(least, degrees);
    }

    // The bend depends on what the line of sight strikes, so the two are worked out in turns.
    Vector3 LineOfSightFor(Shooter bow, Vector3 point)
    {
        var straight = (point - Eye.Position).Normalized();
        var sight = straight;
        for (int pass = 0; pass < 4 && AllowsForDropAndWind; pass++)
        {
            var seen = Physics.Raycast(new(Eye.Position, sight), out var hit)
                ? hit.Point
                : bow.M_TargetContainer.transCenter.Position;
            var bend = Ballistics.Bend(
                Vector3.Distance(seen, bow.FireStartPos), WindManager.Instance.GetActivatedWind(),
                BattleManager.Instance.EquipmentBuffs) * Judgement;
            sight = (straight * (sight + bend).Length() - bend).Normalized();
        }
        return sight;
    }

    float Gaussian() => MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle())) * float.CosPi(2 * random.NextSingle());
}
