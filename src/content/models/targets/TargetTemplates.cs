/*
 * Registers a factory for each target under a catalogue key; nothing is built until a factory
 * runs. The board targets made here start from Board, gain a stand and perhaps a mover, and end in
 * Container, which ties the face's markers, the arrow root and the sign together. The markers are
 * children of the board, so they follow it whether the mover sits on the board itself or on the
 * cart beneath it. Pair then sets two finished targets side by side under one manager.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>The targets that matches and levels name. Each stands on the ground at its origin and faces -z.</summary>
public static class TargetTemplates
{
    const float LiftTravel = 1.4f;
    const float OrbitRadius = 0.9f;

    static readonly Color rope = Color.Hex(0xe5d2a4);

    /// <summary>What a struck ring blinks in.</summary>
    public static Material Blink => new(Shader.Unlit) { Color = Color.Hex(0x8dff6a, 0.8f), Blend = BlendMode.Alpha, Fog = false };

    public static void Register(ContentCatalog catalog)
    {
        Add("Board", () => Still(RingBoard.Standard));
        Add("BoardSmall", () => Still(RingBoard.Small));
        Add("BoardLarge", () => Still(RingBoard.Large));
        // Shuttle's sine ease peaks at π/2 times the mean speed, so 3 units at a peak of 0.6 take
        // π/2 * 3 / 0.6 = 7.9 seconds one way.
        Add("BoardSlide", () => OnRails(RingBoard.Standard, reach: 1.5f, speed: 0.6f));
        Add("BoardDash", () => OnRails(RingBoard.Large, reach: 2.5f, speed: 1.2f));
        Add("BoardLift", () => Hoisted(RingBoard.Standard, rising: true));
        Add("BoardOrbit", () => Orbiting(RingBoard.Wide, speed: 0.7f));
        Add("Pair", () => Pair(Still(RingBoard.Standard), Still(RingBoard.Standard), 1.1f));
        Add("PairLarge", () => Pair(Still(RingBoard.Large), Still(RingBoard.Large), 1.5f));
        // One board starts low and the other high, with equal travel and speed, so they pass each
        // other midway.
        Add("PairLift", () => Pair(Hoisted(RingBoard.Large, rising: true), Hoisted(RingBoard.Large, rising: false), 1.5f));
        Add("Rabbits", () => Herd.Standing(AnimalCutout.Rabbit, spacing: 1.5f, postHeight: 1));
        Add("Deer", () => Herd.Standing(AnimalCutout.Deer, spacing: 2, postHeight: 0.6f));
        Add("Boars", () => Herd.Pacing(AnimalCutout.Boar, reach: 1, speed: 0.5f));
        Add("Wolves", () => Herd.Pacing(AnimalCutout.Wolf, reach: 1.5f, speed: 0.9f));

        // Only the catalogue key has the prefix. The built root takes the bare name, in place of
        // the one its builder gave it.
        void Add(string name, Func<SceneObject> build) => catalog.AddTemplate($"Targets/{name}", () => build().Named(name));
    }

    /// <summary>
    /// Makes one archer's target of some parts. The middle and edges of its face move with <paramref name="carrier"/>.
    /// </summary>
    internal static SceneObject Container(SceneObject carrier, Rect face, params ReadOnlySpan<ScenePart> parts)
    {
        var arrows = new SceneObject("Arrows");
        var container = new TargetContainer
        {
            arrowRoot = arrows.Transform,
            transCenter = Marker("Centre", face.Center),
            targetRange = new(
                Marker("Left", face.Center with { X = face.X }), Marker("Right", face.Center with { X = face.XMax }),
                Marker("Down", face.Center with { Y = face.Y }), Marker("Up", face.Center with { Y = face.YMax })),
        };
        return new SceneObject("Target", container, arrows, TargetStands.DistanceSign()).With(parts);

        // Places are in the carrier's own coordinates. The carrier has to be one of the parts or
        // lie beneath one, as a board does under its cart, or the markers would be outside the
        // target.
        Transform Marker(string name, Vector2 place) => carrier.Add(Rig.Node(name, new(place, 0))).Transform;
    }

    /// <summary>
    /// One mesh serves both for drawing and for hits, and the two are separate components, so a
    /// part can be struck while its renderer is off.
    /// </summary>
    internal static SceneObject Part(string name, Mesh mesh, int score, string tag) =>
        new(name, new MeshRenderer(mesh), new MeshCollider { Mesh = mesh }, new TargetObject { score = score }) { Tag = tag };

    /// <summary>To and fro, slowing at each end; <paramref name="speed"/> is the speed in the middle.</summary>
    internal static TweenPathMover Shuttle(Vector3 travel, float speed) =>
        new() { Offsets = [travel], Duration = MathF.PI / 2 * travel.Length() / speed, Ease = Ease.InOutSine };

    static SceneObject Still(RingBoard size)
    {
        var board = Board(size, size.Height);
        return Container(board, Face(size), board, TargetStands.Shadow(size.Radius + 0.6f),
            Rig.Solid("Easel", Mesh.Build(mesh => TargetStands.Easel(mesh, size))));
    }

    static SceneObject OnRails(RingBoard size, float reach, float speed)
    {
        var board = Board(size, size.Height);
        // The cart starts at -reach and travels twice the reach, so its sweep is centred on the
        // target's origin.
        var cart = Rig.Node("Cart", new(-reach, 0, 0), Shuttle(new(2 * reach, 0, 0), speed), board,
            TargetStands.Shadow(size.Radius + 0.4f),
            Rig.Solid("Chassis", Mesh.Build(mesh => TargetStands.Cart(mesh, size.Height))));
        // The stops' inner faces are at reach + 0.7, and the deck's edge gets no further than
        // reach + 0.6, which leaves 0.1 at each end.
        return Container(board, Face(size), cart, Rig.Solid("Rails", Mesh.Build(mesh => TargetStands.Rails(mesh, reach + 0.8f))));
    }

    // The frames of moving boards have no colliders: they stand where a shot that allows for the drop is aimed.
    static SceneObject Hoisted(RingBoard size, bool rising)
    {
        // At its highest the board's rim is at Height + LiftTravel + Radius. The last 0.45 keeps
        // it clear of the crossbar, whose lower face is 0.08 under this height.
        float top = size.Height + LiftTravel + size.Radius + 0.45f;
        // Rising or sinking, the board covers the same span of 1.4 above size.Height; only the end
        // at which it starts differs.
        var board = Board(size, size.Height + (rising ? 0 : LiftTravel))
            .With(Shuttle(new(0, rising ? LiftTravel : -LiftTravel, 0), 0.5f));
        return Container(board, Face(size), board, TargetStands.Shadow(size.Radius + 0.6f), Rope(-0.4f), Rope(0.4f),
            new SceneObject("Gantry", new MeshRenderer(Mesh.Build(mesh => TargetStands.Gantry(mesh, size.Radius + 0.22f, top)))));

        SceneObject Rope(float x) =>
            Rig.Node("Pulley", new(x, top, 0.3f), Tether.To(board.Add(Rig.Node("Hook", new(x, 0, 0.26f))), 0.025f, rope));
    }

    static SceneObject Orbiting(RingBoard size, float speed)
    {
        const int Steps = 48;
        float axle = size.Height + OrbitRadius;
        // The board starts at the top of the circle, so UnitY is taken off each point to make it
        // an offset from there. Point 24 is 1.8 below the start, which is size.Height, and point
        // 48 is zero, which closes the loop. At a speed of 0.7 a lap takes 2π * 0.9 / 0.7 = 8.1
        // seconds.
        var board = Board(size, axle + OrbitRadius).With(new TweenPathMover
        {
            Offsets = [.. Enumerable.Range(1, Steps)
                .Select(i => new Vector3((MeshBuilder.Circle(i / (float)Steps) - Vector2.UnitY) * OrbitRadius, 0))],
            Duration = MathF.Tau * OrbitRadius / speed,
            Yoyo = false,
        });
        return Container(board, Face(size), board, TargetStands.Shadow(1.7f),
            Rig.Node("Axle", new(0, axle, 0.4f),
                Tether.To(board.Add(Rig.Node("Pin", new(0, 0, 0.3f))), 0.1f, Fixtures.Timber.Low)),
            new SceneObject("Trestle", new MeshRenderer(Mesh.Build(mesh => TargetStands.Trestle(mesh, axle)))));
    }

    /// <summary>
    /// Overwrites the local positions of both roots, so one that was set earlier is lost.
    /// </summary>
    static SceneObject Pair(SceneObject left, SceneObject right, float aside)
    {
        (left.Transform.LocalPosition, right.Transform.LocalPosition) = (new(-aside, 0, 0), new(aside, 0, 0));
        return new("Pair", new BattleTargetManager { leftTarget = left.Transform, rightTarget = right.Transform }, left, right);
    }

    /// <summary>The painted face, and over it the rings that score, which are seen only while they blink.</summary>
    static SceneObject Board(RingBoard size, float height)
    {
        var board = Rig.Node("Board", new(0, height, 0), new MeshRenderer(size.Face), Rig.Solid("Straw", size.Straw));
        // The order of size.Rings decides the score: the first ring gives 1, the second 2. Only
        // the renderer starts switched off, the collider does not. Blink makes a new material at
        // each read, so no two rings share one.
        board.Add(size.Rings.Select((ring, i) => Part($"Ring{i + 1}", ring, i + 1, TargetObject.RingTag)
            .Set<MeshRenderer>(overlay => (overlay.Enabled, overlay.Material) = (false, Blink))));
        return board;
    }

    /// <summary>
    /// In the board's own coordinates: a radius of 0.8 gives a square from -0.8 to 0.8 around its
    /// middle, whatever height it hangs at.
    /// </summary>
    static Rect Face(RingBoard size) => Rect.FromCorners(new(-size.Radius), new(size.Radius));
}
