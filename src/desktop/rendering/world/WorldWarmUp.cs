using Silk.NET.OpenGL;

namespace Vorlane.Tovalin.Desktop;

/// <summary>
/// A software GL compiles a program's code anew for each state and kind of texture that it is first drawn with, and the
/// making of mipmaps for a size that is not a power of two; each takes milliseconds, and the first scene with a world
/// would meet them all at once. In frames that draw no world, this draws a hidden triangle in each such state, one step
/// a frame, so that they are met while the title shows.
/// </summary>
sealed class WorldWarmUp : IDisposable
{
    // Not a power of two, as the sizes of lines of text and of baked light are: their textures are sampled and their
    // mipmaps made by other code. Halved, it is odd in one direction and even in the other, as a line's may be.
    const int Uneven = 20;
    const int Side = 16;

    // The window's first pictures come first.
    const int FramesBefore = 10;

    readonly GL gl;
    readonly PictureBuffer target;
    readonly VertexArray meshTriangle;
    readonly VertexArray quadTriangle;
    readonly GpuTexture lightmap;
    readonly GpuTexture picture;
    readonly Queue<Action> steps;
    GpuTexture? line;

    public WorldWarmUp(GraphicsDevice device, MeshPass meshes, QuadPass quads, ScreenPass screen)
    {
        gl = device.Gl;
        target = new(device, Side, Side);
        (meshTriangle, quadTriangle) = (new(gl, 3, 3, 4, 2), new(gl, 3, 2, 4));
        meshTriangle.Fill<float>(
            [-1, -1, 0, 0, 1, 0, 1, 1, 1, 1, 0, 0, 3, -1, 0, 0, 1, 0, 1, 1, 1, 1, 0, 0, -1, 3, 0, 0, 1, 0, 1, 1, 1, 1, 0, 0],
            [0, 1, 2], BufferUsageARB.StaticDraw);
        quadTriangle.Fill<float>([-1, -1, 0, 0, 0, 1, 1, 1, 1, 3, -1, 0, 2, 0, 1, 1, 1, 1, -1, 3, 0, 0, 2, 1, 1, 1, 1],
            [0, 1, 2], BufferUsageARB.StaticDraw);
        lightmap = new(gl, Uneven, Uneven - 2, new byte[Uneven * (Uneven - 2) * 4]);
        picture = new(gl, Side, Side, new byte[Side * Side * 4], mipmaps: true);

        // In the order in which a frame of the world draws them, and only those that the scenes use: each holds memory. Only
        // the ground is lightmapped, and it is solid and seen from above.
        steps = new(
        [
            () => line = new(gl, Uneven, Uneven - 2, new byte[Uneven * (Uneven - 2) * 4], mipmaps: true),
            () => Solid(() => meshes.Warm(meshTriangle, MeshPass.Faces.OneSided)),
            () => Solid(() => meshes.Warm(meshTriangle, MeshPass.Faces.OneSided, lightmap)),
            () => Solid(() => meshes.Warm(meshTriangle, MeshPass.Faces.TwoSided)),
            () => Behind(screen.WarmSky),
            () => SeeThrough(() => meshes.Warm(meshTriangle, MeshPass.Faces.OneSided)),
            () => SeeThrough(() => meshes.Warm(meshTriangle, MeshPass.Faces.TwoSided)),
            () => SeeThrough(() => quads.Warm(quadTriangle, picture)),
            () => SeeThrough(() => quads.Warm(quadTriangle, line!)),
            () => Flat(() => screen.WarmEffect(lightmap)),
        ]);
    }

    /// <summary>Takes the next step, if any is left and the window has shown its first pictures.</summary>
    public void Next()
    {
        if (Time.DrawnFrameCount >= FramesBefore && steps.TryDequeue(out var step))
            step();
    }

    public void Dispose()
    {
        target.Dispose();
        meshTriangle.Dispose();
        quadTriangle.Dispose();
        lightmap.Dispose();
        picture.Dispose();
        line?.Dispose();
    }

    void Solid(Action draw)
    {
        Begin();
        draw();
    }

    void Behind(Action draw)
    {
        Begin();
        gl.DepthMask(false);
        draw();
    }

    void SeeThrough(Action draw)
    {
        Begin();
        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.PolygonOffsetFill);
        draw();
        gl.Disable(EnableCap.PolygonOffsetFill);
    }

    void Flat(Action draw)
    {
        Begin();
        gl.Disable(EnableCap.DepthTest);
        draw();
    }

    /// <summary>The state in which the world renderer starts each camera.</summary>
    void Begin()
    {
        WorldRenderer.Prepare(gl, target);
        gl.ClearColor(0, 0, 0, 0);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
    }
}
