using SkiaSharp;
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Desktop;

namespace Vorlane.Tovalin.Tests;

/// <summary>The OpenGL renderer, in a hidden window.</summary>
public sealed class WorldRendererTests : RunTest
{
    const int Size = 64;

    [Fact]
    public void CamerasDrawTheirLayersInDepthOrderAndGreyTheirPicture()
    {
        using var shots = new Screenshots();
        var over = Host(new Camera { Depth = 1, ClearMode = ClearMode.Depth, CullingMask = Layers.Mask(8) });
        Host(new Camera { ClearMode = ClearMode.Color, BackgroundColor = Color.Blue, CullingMask = ~Layers.Mask(8) });
        Panel(Color.Red, new(1, 0, 2), layer: Layers.Default);
        Panel(Color.Green, new(1, 1, 4), layer: 8);

        Assert.Equal([SKColors.Blue, SKColors.Lime, SKColors.Red], Corners(shots));

        over.ImageEffect = new(Shader.Grayscale);
        over.ImageEffect.SetFloat(Shader.BlendProperty, 1);
        Assert.All(Corners(shots), pixel => Assert.True(pixel.Red > 0 && pixel.Red == pixel.Green && pixel.Green == pixel.Blue));
    }

    [Fact]
    public void ARenderTextureKeepsItsPictureAfterItsCameraIsGone()
    {
        using var shots = new Screenshots();
        var texture = new RenderTexture(Size, Size);
        var camera = Host(new Camera { TargetTexture = texture, ClearMode = ClearMode.Color, BackgroundColor = Color.Blue });
        Panel(Color.Green, new(1, 1, 4), layer: Layers.Default);
        Spawn(new RectTransform(), new Canvas(),
            new SceneObject("Picture", RectTransform.Fill(), new RawImage { Texture = texture }));
        Step();
        Corners(shots);

        camera.Enabled = false;

        Assert.Equal([SKColors.Blue, SKColors.Lime, SKColors.Blue], Corners(shots));
    }

    [Fact]
    public void AFrameOfAnArenaAllocatesNothing()
    {
        using var window = GameWindow.OpenHidden();
        using var composer = new FrameComposer(window.Graphics, multisample: false);
        Arenas.Night.Build().Spawn();
        var camera = Host(new Camera());
        camera.Transform.LocalPosition = new(0, 1.6f, 0);
        Play(frames: 30, turning: false);

        // At rest, most of the arena is drawn from the still layer; turning, all of it is drawn each frame, and each run of a
        // turn all the way round brings into view what the run before had not seen.
        Assert.Equal(0, Allocations.Steady(() => Play(frames: 10, turning: false)));
        Assert.Equal(0, Allocations.Steady(() => Play(frames: 10, turning: true)));

        void Play(int frames, bool turning)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                if (turning)
                    camera.Transform.LocalEulerAngles += new Vector3(0, 12, 0);
                Step();
                composer.Draw(Size, Size);
            }
        }
    }

    // The warm-up draws in the world's own states between frames that show none: nothing of it may reach a world drawn later.
    [Fact]
    public void AWorldLooksTheSameBeforeAndAfterTheWarmUp()
    {
        using var window = GameWindow.OpenHidden();
        using var composer = new FrameComposer(window.Graphics, multisample: false);
        Arenas.Training.Build().Spawn();
        var camera = Spawn(new Transform { LocalPosition = new(0, 1.6f, 0) }, new Camera()).Require<Camera>();
        Step();
        var before = Picture();

        camera.Enabled = false;
        for (int frame = 0; frame < 20; frame++)
            composer.Draw(Size, Size);
        camera.Enabled = true;

        Assert.Equal(before, Picture());

        byte[] Picture()
        {
            using var picture = composer.Draw(Size, Size).ReadPixels();
            return picture.Bytes;
        }
    }

    [Fact]
    public void ATwoSidedSurfaceShowsEachSideLitAsItsOwn()
    {
        using var shots = new Screenshots();
        Host(new Camera { ClearMode = ClearMode.Color, BackgroundColor = Color.Blue });
        Vector3 bottomLeft = new(-1, -1, 0), topLeft = new(-1, 1, 0), topRight = new(1, 1, 0), bottomRight = new(1, -1, 0);
        var grey = (Paint)Color.Hex(0x505050);
        var twoSided = Mesh.Build(mesh => mesh.Quad(bottomLeft, topLeft, topRight, bottomRight, grey.TwoSided));
        var asTwoFaces = Mesh.Build(mesh =>
        {
            mesh.Quad(bottomLeft, topLeft, topRight, bottomRight, grey);
            mesh.Quad(bottomRight, topRight, topLeft, bottomLeft, grey);
        });
        var sheets = new[] { Sheet(new(-1, 1, 4), yaw: 0), Sheet(new(1, 1, 4), yaw: 180) };

        var asTwoSided = Corners(shots);
        Array.ForEach(sheets, sheet => sheet.Mesh = asTwoFaces);

        // Whichever side shows faces the camera, and so the sun behind it: the back lit as the front would be darker.
        Assert.Equal(Corners(shots), asTwoSided);
        Assert.Equal(asTwoSided[0], asTwoSided[1]);
        Assert.NotEqual(SKColors.Blue, asTwoSided[1]);

        MeshRenderer Sheet(Vector3 middle, float yaw) =>
            Spawn(new Transform { LocalPosition = middle, LocalEulerAngles = new(0, yaw, 0) }, new MeshRenderer(twoSided))
                .Require<MeshRenderer>();
    }

    [Fact]
    public void WhatRestsIsDrawnOnceWhileEachFrameLooksAsIfAllWereDrawnAnew()
    {
        using var window = GameWindow.OpenHidden();
        using var kept = new FrameComposer(window.Graphics, multisample: false);
        var camera = Host(new Camera());
        var wall = Block(new(-0.6f, 0, 5), Color.Hex(0x8a5a2b), sway: 0);
        var ball = Block(new(0.6f, 0.3f, 4), Color.Hex(0x2b8a3e), sway: 0);
        var reed = Block(new(0, -0.6f, 4.5f), Color.Hex(0xc8b040), sway: 0.2f);
        // The foot of the reed stays where it is, and only its other triangles are drawn each frame.
        var (vertices, indices) = (reed.Mesh!.Vertices.ToArray(), reed.Mesh.Indices.ToArray());
        int reedTriangles = indices.Chunk(3).Count(corners => corners.Any(corner => vertices[corner].Sway != 0));
        Assert.InRange(reedTriangles, 1, reed.Mesh.TriangleCount - 1);

        Draw(frames: 6);
        Assert.Equal(reedTriangles, kept.WorldTriangles);

        // Whatever changes leaves the layer at once, and what the layer holds is seen through the gaps it leaves.
        Action[] changes =
        [
            () => ball.Transform.LocalPosition += new Vector3(-0.5f, 0, 0),
            () => wall.Material = new() { Color = Color.Red },
            () => wall.Material!.Color = Color.Blue,
            () => ball.Enabled = false,
            () => camera.Transform.LocalEulerAngles = new(0, 5, 0),
        ];
        foreach (var change in changes)
        {
            change();
            Draw(frames: 1);
            Draw(frames: 6);
        }

        Assert.Equal(reedTriangles, kept.WorldTriangles);

        // Seen from a new place for a single frame, everything is drawn as it is.
        camera.Transform.LocalPosition = new(0, 0.2f, 0);
        Draw(frames: 1);
        Assert.Equal(wall.Mesh!.TriangleCount + reed.Mesh.TriangleCount, kept.WorldTriangles);

        void Draw(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                Step();
                using var seen = kept.Draw(Size, Size).ReadPixels();
                using var fresh = new FrameComposer(window.Graphics, multisample: false);
                using var whole = fresh.Draw(Size, Size).ReadPixels();
                Assert.True(seen.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()), $"frame {i + 1} of {frames}");
            }
        }

        MeshRenderer Block(Vector3 middle, Color color, float sway) =>
            Spawn(new MeshRenderer(Mesh.Build(mesh => mesh.Box(middle, new(1, 1, 1), new Paint(color, color) { Sway = sway }))))
                .Require<MeshRenderer>();
    }

    [Fact]
    public void ANarrowViewDrawsOnlyThePartsOfAWideMeshThatItReaches()
    {
        using var shots = new Screenshots();
        var camera = Host(new Camera { FieldOfView = 10 });
        var row = Spawn(new MeshRenderer(Mesh.Build(mesh =>
        {
            for (int x = -60; x <= 60; x++)
                mesh.Box(new(x, 0, 20), new(1, 1, 1), Color.Hex(0x8a5a2b));
        }))).Require<MeshRenderer>();
        using var window = GameWindow.OpenHidden();
        using var composer = new FrameComposer(window.Graphics, multisample: false);
        Step();
        composer.Draw(Size, Size);
        Assert.InRange(composer.WorldTriangles, 1, row.Mesh!.TriangleCount / 4);

        // Turned aside, the view still finds the row where it looks.
        var ahead = Middle();
        camera.Transform.LocalEulerAngles = new(0, 30, 0);
        Assert.Equal(ahead, Middle());
        Assert.NotEqual(ahead, Corners(shots)[0]);

        SKColor Middle()
        {
            using var picture = shots.Take(Size, Size);
            return picture.GetPixel(Size / 2, Size / 2);
        }
    }

    /// <summary>An unlit square, two units wide, that faces the origin.</summary>
    static void Panel(Color color, Vector3 middle, int layer) =>
        Spawn(new MeshRenderer(Mesh.Build(mesh => mesh.Box(middle, new(2, 2, 0.01f), color))) { Material = new(Shader.Unlit) })
            .Layer = layer;

    /// <summary>The pixels above left, above right and below right of the middle.</summary>
    static SKColor[] Corners(Screenshots shots)
    {
        using var picture = shots.Take(Size, Size);
        return [picture.GetPixel(22, 22), picture.GetPixel(42, 22), picture.GetPixel(42, 42)];
    }
}
