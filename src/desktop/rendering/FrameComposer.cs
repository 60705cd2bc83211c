using Silk.NET.OpenGL;
using SkiaSharp;

namespace Vorlane.Tovalin.Desktop;

/// <summary>Draws one frame of the current run: the world first, then the interface over it.</summary>
public sealed class FrameComposer(GraphicsDevice device, bool multisample) : IDisposable
{
    const int Samples = 4;

    // What Skia made for the interface and has not used for this long goes, once a new scene has drawn its first frame.
    static readonly TimeSpan unusedFor = TimeSpan.FromSeconds(1);

    static readonly Color backdrop = Color.Hex(0x0a1226);

    readonly GL gl = device.Gl;
    readonly WorldRenderer world = new(device, multisample);
    PictureBuffer? picture;

    // The world is drawn here when multisampling; Skia smooths its own edges and is faster without.
    PictureBuffer? multisampled;

    SceneDefinition? drawnScene;

    UiPainter Painter => field ??= new(device.Skia, world.TextureOf, (width, height) => new(device, width, height));

    /// <summary>The triangles of solid things in the world that the last frame drew.</summary>
    public int WorldTriangles => world.TrianglesDrawn;

    /// <summary>The returned buffer holds the frame until the next call.</summary>
    public PictureBuffer Draw(int width, int height)
    {
        if (picture is null || picture.Width != width || picture.Height != height)
        {
            DisposeBuffers();
            picture = new(device, width, height);
            multisampled = multisample ? new(device, width, height, Samples) : null;
        }

        bool hasWorld = world.Draw(multisampled ?? picture, backdrop);
        if (hasWorld)
            multisampled?.CopyTo(picture.Framebuffer);

        device.Skia.ResetContext();
        if (hasWorld)
            Painter.Paint(picture.Canvas, width, height);
        else
            Painter.Repaint(picture.Canvas, width, height, backdrop);
        device.Skia.Flush();
        Time.DrawnFrameCount++;
        if (drawnScene != Scenes.Active)
            ForgetOldScene();
        return picture;
    }

    /// <summary>Draws a frame into the window's own framebuffer, with bars where the picture does not reach.</summary>
    public void DrawToWindow(Letterbox box)
    {
        var frame = Draw(box.Width, box.Height);
        if (!box.FillsWindow)
            Clear(0);
        frame.CopyTo(0, box.X, box.Y);
    }

    public void Dispose()
    {
        Painter.Dispose();
        world.Dispose();
        DisposeBuffers();
    }

    /// <summary>The old scene's objects are gone by now, and the frame has freed what the GL held for them.</summary>
    void ForgetOldScene()
    {
        drawnScene = Scenes.Active;
        device.Skia.PurgeUnusedResources((long)unusedFor.TotalMilliseconds);
        SKGraphics.PurgeResourceCache();
        FreedMemory.Return();
    }

    void Clear(uint framebuffer)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Disable(EnableCap.ScissorTest);
        gl.ColorMask(true, true, true, true);
        gl.ClearColor(backdrop.R, backdrop.G, backdrop.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    void DisposeBuffers()
    {
        picture?.Dispose();
        multisampled?.Dispose();
    }
}
