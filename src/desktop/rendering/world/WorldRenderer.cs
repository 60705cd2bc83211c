using Silk.NET.OpenGL;

namespace Vorlane.Tovalin.Desktop;

/// <summary>Draws the cameras of the current run with OpenGL 3.3.</summary>
public sealed class WorldRenderer : IDisposable
{
    const int TextureSamples = 4;

    // Software OpenGL sets up triangles on this thread and fills pixels on others only once it is handed a batch: handing
    // one over every few thousand triangles lets the filling run alongside the setting up of the rest.
    const int HandOverAfter = 3000;

    readonly GL gl;
    readonly WorldTextures textures;
    readonly MeshPass meshes;
    readonly QuadPass quads;
    readonly ScreenPass screen;
    readonly DrawQueue queue = new();
    readonly List<Camera> cameras = [];
    readonly StillLayer still;
    readonly List<DrawQueue.Entry> settled = new(512);
    readonly List<DrawQueue.Entry> moving = new(512);
    readonly WorldWarmUp warmUp;
    bool isStillSorted;
    int trianglesHeld;

    // Where a render texture is drawn, with depth and samples, before it is copied into its texture.
    readonly GpuCache<RenderTexture, PictureBuffer> workspaces;

    public WorldRenderer(GraphicsDevice device, bool multisample)
    {
        gl = device.Gl;
        textures = new(gl);
        meshes = new(gl, textures);
        quads = new(gl, textures);
        screen = new(gl);
        warmUp = new(device, meshes, quads, screen);
        workspaces = new(texture => new(device, texture.Width, texture.Height, multisample ? TextureSamples : 0));
        still = new(device, multisample ? TextureSamples : 0);
    }

    /// <summary>The triangles of solid things that the last frame drew, those drawn into the still layer included.</summary>
    public int TrianglesDrawn { get; private set; }

    /// <summary>The GL texture behind a render texture: RGBA, premultiplied, bottom row first; 0 until it is drawn.</summary>
    public uint TextureOf(RenderTexture texture) => textures.FindBuffer(texture)?.Texture.Handle ?? 0;

    /// <summary>Draws the cameras that have a texture, then those of the screen into the target.</summary>
    /// <returns>False when no camera draws to the screen; the target is then left as it was.</returns>
    public bool Draw(PictureBuffer target, Color backdrop)
    {
        textures.Sweep();
        workspaces.Sweep();
        isStillSorted = false;
        TrianglesDrawn = 0;
        SortCameras();
        foreach (var camera in cameras)
        {
            if (camera.TargetTexture is not { IsReleased: false } texture)
                continue;

            var workspace = workspaces[texture];
            Draw(camera, workspace);
            workspace.CopyTo(textures.BufferOf(texture).Framebuffer);
        }

        // Whatever comes before the last camera that wipes the screen would never be seen.
        int first = cameras.FindLastIndex(static camera =>
            camera is { TargetTexture: null, ClearMode: ClearMode.Sky or ClearMode.Color });
        bool isSeen = cameras.Exists(static camera => camera.TargetTexture is null);
        if (first < 0 && isSeen)
        {
            Prepare(target);
            Clear(backdrop, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        }

        for (int i = Math.Max(0, first); i < cameras.Count; i++)
        {
            if (cameras[i].TargetTexture is null)
                Draw(cameras[i], target);
        }

        cameras.Clear();
        if (!isStillSorted)
            still.Forget();

        // A frame without a world lends its time to the warm-up.
        if (!isSeen)
            warmUp.Next();
        return isSeen;
    }

    public void Dispose()
    {
        warmUp.Dispose();
        workspaces.Dispose();
        still.Dispose();
        screen.Dispose();
        quads.Dispose();
        meshes.Dispose();
        textures.Dispose();
    }

    /// <summary>By depth; equals stay in the order in which they were enabled.</summary>
    void SortCameras()
    {
        cameras.Clear();
        for (int i = 0; i < Camera.Active.Count; i++)
        {
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > Camera.Active[i].Depth)
                place--;
            cameras.Insert(place, Camera.Active[i]);
        }
    }

    void Draw(Camera camera, PictureBuffer target)
    {
        var view = new CameraView(camera, target.Width / (float)target.Height);
        queue.Gather(camera.CullingMask, view);
        meshes.Upload(queue.OutOfView);
        bool isFirstOnScreen = camera is { TargetTexture: null, ClearMode: ClearMode.Sky or ClearMode.Color } && !isStillSorted;
        isStillSorted |= isFirstOnScreen;
        if (isFirstOnScreen && still.Sort(view, camera, target, queue.Opaque, settled, moving))
        {
            if (!still.Holds(settled))
                DrawBackground(camera, view, still.Redraw(settled, target), settled, MeshPass.Motion.Still);
            still.CopyTo(target);
            Prepare(target);
            meshes.Begin(view);
            DrawSolid(moving, view, settled);
            gl.DepthMask(false);
        }
        else
        {
            DrawBackground(camera, view, target, queue.Opaque);
        }

        // The offset lets a decal or an overlay lie exactly on the surface that it marks.
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.PolygonOffsetFill);
        Draw(queue.SeeThrough, view, MeshPass.Faces.All);
        gl.Disable(EnableCap.PolygonOffsetFill);

        if (camera.ImageEffect is { } effect)
            screen.ApplyEffect(effect, target);
    }

    /// <summary>Wipes the target as the camera asks, then draws solid things and the sky behind them.</summary>
    void DrawBackground(Camera camera, in CameraView view, PictureBuffer target, List<DrawQueue.Entry> solid,
        MeshPass.Motion motion = MeshPass.Motion.All)
    {
        Prepare(target);
        if (camera.ClearMode != ClearMode.Nothing)
        {
            var colour = camera.ClearMode == ClearMode.Color ? ClearBufferMask.ColorBufferBit : ClearBufferMask.None;
            Clear(camera.BackgroundColor, colour | ClearBufferMask.DepthBufferBit);
        }

        meshes.Begin(view);
        DrawSolid(solid, view, motion: motion);
        gl.DepthMask(false);
        if (camera.ClearMode == ClearMode.Sky)
            screen.DrawSky(view);
    }

    /// <param name="swaying">Renderers of which only what sways is drawn.</param>
    void DrawSolid(List<DrawQueue.Entry> solid, in CameraView view, List<DrawQueue.Entry>? swaying = null,
        MeshPass.Motion motion = MeshPass.Motion.All)
    {
        // Whatever is seen from both sides comes after the rest, which spares switching the shader and culling each time.
        Draw(solid, view, MeshPass.Faces.OneSided, motion);
        if (swaying is not null)
            Draw(swaying, view, MeshPass.Faces.OneSided, MeshPass.Motion.Swaying);
        Draw(solid, view, MeshPass.Faces.TwoSided, motion);
        if (swaying is not null)
            Draw(swaying, view, MeshPass.Faces.TwoSided, MeshPass.Motion.Swaying);
        HandOver();
    }

    void HandOver()
    {
        if (trianglesHeld > 0)
            gl.Flush();
        trianglesHeld = 0;
    }

    void Draw(List<DrawQueue.Entry> entries, in CameraView view, MeshPass.Faces faces,
        MeshPass.Motion motion = MeshPass.Motion.All)
    {
        foreach (var entry in entries)
        {
            if (entry.Renderer is MeshRenderer { Mesh: { } mesh } solid)
            {
                int drawn = meshes.Draw(solid, mesh, view, faces, motion);
                (trianglesHeld, TrianglesDrawn) = (trianglesHeld + drawn, TrianglesDrawn + drawn);
                if (trianglesHeld >= HandOverAfter)
                    HandOver();
            }
            else
                quads.Draw(entry.Renderer, view);
        }
    }

    void Prepare(PictureBuffer target) => Prepare(gl, target);

    /// <summary>
    /// Sets all the state that the passes rely on, because Skia shares the context and leaves it as it pleases.
    /// </summary>
    internal static void Prepare(GL gl, PictureBuffer target)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        gl.Viewport(0, 0, (uint)target.Width, (uint)target.Height);
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.Multisample);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
        gl.ColorMask(true, true, true, true);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.PolygonOffset(-1, -4);
        gl.ActiveTexture(TextureUnit.Texture0);
        gl.BindSampler(0, 0);
    }

    void Clear(Color color, ClearBufferMask buffers)
    {
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(buffers | ClearBufferMask.StencilBufferBit);
    }
}
