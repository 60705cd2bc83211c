/*
 * Builds the frames, the ground shade and the distance sign that go around a target's board. The
 * frame methods only append geometry to the builder they are given, so the caller bakes the mesh
 * and chooses the object that wears it. The shade and the sign are baked once and shared, which is
 * why a shadow is sized by its transform and not by its mesh.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>The carpentry that carries targets. All of it stands just behind z = 0.</summary>
static class TargetStands
{
    static readonly Paint iron = 0x4b5163;

    /// <summary>
    /// A disc of radius 1, so the scale in Shadow is directly its half-width and half-depth. It is
    /// even out to 0.7 and fades to clear at the rim.
    /// </summary>
    static readonly Mesh shade = Mesh.Build(mesh =>
    {
        var dark = Color.Hex(0x14203a, 0.3f);
        using var lying = mesh.At(default, new(90, 0, 0));
        mesh.Ring(0, 0.7f, 14, dark);
        mesh.Ring(0.7f, 1, 14, new(dark, dark.WithAlpha(0)));
    });

    static readonly Mesh sign = Mesh.Build(mesh =>
    {
        mesh.Box(new(0, 0, 0.05f), new(1.06f, 0.58f, 0.05f), Fixtures.Timber);
        // The front of this face is at z = 0.03 - 0.02 = 0.01 and the timber's is at 0.025, so it
        // stands proud of its frame.
        mesh.Box(new(0, 0, 0.03f), new(0.94f, 0.47f, 0.04f), new Paint(0xf6e3bd, 0xfffaec) { Glow = 0.7f });
        mesh.Mirrored(new(-1, 1, 1), () => mesh.Beam(new(0.35f, -0.5f, 0.1f), new(0.35f, 0, 0.1f), 0.07f));
    });

    /// <summary>A soft patch of shade on the ground.</summary>
    public static SceneObject Shadow(float halfWidth) => new("Shadow",
        new Transform { LocalPosition = new(0, 0.01f, 0.5f), LocalScale = new(halfWidth, 1, 1.1f) },
        new MeshRenderer(shade) { Material = new(Shader.Unlit) { Blend = BlendMode.Alpha } });

    /// <summary>The board on which the scene's set-up writes the distance.</summary>
    public static SceneObject DistanceSign() => Rig.Node("Sign", new(0, 0.42f, -0.55f), Rig.Solid("Plank", sign),
        new TextMesh { Size = 0.44f, MaxWidth = 0.88f, Color = Palette.Ink });

    public static void Easel(MeshBuilder mesh, RingBoard board)
    {
        float spread = board.Radius * 0.55f + 0.4f;
        // The feet go 0.05 below the ground, so no gap shows under the slanting legs.
        mesh.Mirrored(new(-1, 1, 1), () => mesh.Beam(new(spread, -0.05f, 0.05f), new(0.15f, board.Height + 0.2f, 0.33f), 0.13f));
        mesh.Beam(new(0, -0.05f, 1.3f), new(0, board.Height + 0.2f, 0.33f), 0.12f);
        // The ledge's top is 0.09 under the board's lower edge: 0.14 less half its own thickness.
        mesh.Box(new(0, board.Height - board.Radius - 0.14f, 0.12f), new(spread * 1.8f, 0.1f, 0.28f), Fixtures.Timber);
    }

    public static void Rails(MeshBuilder mesh, float halfLength)
    {
        mesh.Mirrored(new(1, 1, -1), () => mesh.Box(new(0, 0.09f, 0.3f), new(halfLength * 2, 0.06f, 0.06f), iron));
        mesh.Mirrored(new(-1, 1, 1), () => mesh.Box(new(halfLength, 0.2f, 0), new(0.2f, 0.4f, 0.85f), 0xc9402f));
        // Sleepers lie 0.6 apart: a half-length of 2.3 gives eight, from -2 to 2.2.
        for (float x = 0.3f - halfLength; x < halfLength; x += 0.6f)
            mesh.Box(new(x, 0.03f, 0), new(0.18f, 0.06f, 0.9f), Fixtures.Timber.Shaded(0.8f));
    }

    /// <summary>A rail cart with a mast that reaches up to <paramref name="height"/>.</summary>
    public static void Cart(MeshBuilder mesh, float height, float halfWidth = 0.6f)
    {
        mesh.Box(new(0, 0.36f, 0), new(halfWidth * 2, 0.16f, 0.56f), Fixtures.Timber);
        mesh.Beam(new(0, 0.4f, 0.28f), new(0, height, 0.32f), 0.14f);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)])
        {
            // The wheel's centre at 0.27 less its radius of 0.16 is 0.11, just under the rails'
            // top at 0.12, so no gap shows.
            using (mesh.At(new(corner.X * halfWidth * 0.65f, 0.27f, corner.Y * 0.32f - 0.03f), new(90, 0, 0)))
                mesh.Cylinder(default, 0.16f, 0.06f, 8, iron);
        }
    }

    /// <summary>Two uprights and a crossbar to hoist a board from.</summary>
    public static void Gantry(MeshBuilder mesh, float halfWidth, float height)
    {
        mesh.Box(new(0, height, 0.3f), new(halfWidth * 2 + 0.1f, 0.16f, 0.18f), Fixtures.Timber);
        mesh.Mirrored(new(-1, 1, 1), () =>
        {
            mesh.Beam(new(halfWidth, 0, 0.35f), new(halfWidth, height, 0.35f), 0.14f);
            mesh.Beam(new(halfWidth, 0, 1.5f), new(halfWidth, height * 0.5f, 0.35f), 0.1f);
            mesh.Beam(new(halfWidth, height - 0.5f, 0.35f), new(halfWidth - 0.5f, height, 0.35f), 0.09f);
        });
    }

    /// <summary>A trestle with an axle at <paramref name="height"/>.</summary>
    public static void Trestle(MeshBuilder mesh, float height)
    {
        mesh.Mirrored(new(-1, 1, 1), () => mesh.Beam(new(1, 0, 0.6f), new(0, height, 0.6f), 0.17f));
        mesh.Beam(new(0, 0, 1.9f), new(0, height, 0.6f), 0.15f);
        // A leg goes from x = 1 at the ground to 0 at the top, so at 0.3 of the height it is at
        // 0.7, where this bar ends.
        mesh.Beam(new(-0.7f, height * 0.3f, 0.6f), new(0.7f, height * 0.3f, 0.6f), 0.12f);
        mesh.Sphere(new(0, height, 0.5f), 0.2f, 8, iron);
    }
}
