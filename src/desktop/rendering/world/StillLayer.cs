using Silk.NET.OpenGL;

namespace Vorlane.Tovalin.Desktop;

/// <summary>
/// What a camera at rest sees of the solid things that have stopped moving, with the sky behind them: drawn once into a
/// picture of its own and copied into each frame, so that only what moves, and what sways in the wind, is drawn again.
/// Software OpenGL spends most of a frame setting up triangles, and while a player waits for a turn or looks at a shot's
/// result nearly all of them stay where they were.
/// </summary>
sealed class StillLayer(GraphicsDevice device, int samples) : IDisposable
{
    /// <summary>How many frames in a row a renderer must be seen unchanged before it is drawn into the layer.</summary>
    public const int SettledAfter = 3;

    readonly GL gl = device.Gl;

    // How each renderer looked in the last frame and the one before, and for how many frames it has not changed.
    Dictionary<MeshRenderer, Track> tracks = [];
    Dictionary<MeshRenderer, Track> tracked = [];

    // What the picture holds: the view it was drawn from and its renderers, in the order drawn.
    readonly List<MeshRenderer> drawn = [];
    PictureBuffer? picture;
    ViewState drawnView;
    ViewState? lastView;

    /// <summary>Sorts a camera's solid renderers into those to leave to the layer and those to draw each frame.</summary>
    /// <returns>
    /// False while the camera is moving, which leaves every renderer to be drawn as it is: a layer of a view seen for one
    /// frame would only cost a copy more.
    /// </returns>
    public bool Sort(in CameraView view, Camera camera, PictureBuffer target, List<DrawQueue.Entry> solid,
        List<DrawQueue.Entry> settled, List<DrawQueue.Entry> moving)
    {
        (tracks, tracked) = (tracked, tracks);
        tracks.Clear();
        settled.Clear();
        moving.Clear();
        foreach (var entry in solid)
        {
            var renderer = (MeshRenderer)entry.Renderer;
            var look = new Look(renderer);
            int unchanged = tracked.TryGetValue(renderer, out var before) && before.Look == look ? before.Unchanged + 1 : 0;
            tracks[renderer] = new(look, unchanged);
            (unchanged >= SettledAfter ? settled : moving).Add(entry);
        }

        var seen = new ViewState(view, camera, target);
        bool isResting = lastView == seen;
        lastView = seen;
        return isResting && settled.Count > 0;
    }

    /// <summary>Whether the picture already holds exactly these renderers, seen from this view.</summary>
    public bool Holds(List<DrawQueue.Entry> settled)
    {
        if (picture is null || lastView != drawnView || drawn.Count != settled.Count)
            return false;

        for (int i = 0; i < drawn.Count; i++)
        {
            if (drawn[i] != settled[i].Renderer)
                return false;
        }

        return true;
    }

    /// <summary>The picture to draw the settled renderers into; what it held is forgotten.</summary>
    public PictureBuffer Redraw(List<DrawQueue.Entry> settled, PictureBuffer target)
    {
        if (picture is null || picture.Width != target.Width || picture.Height != target.Height)
        {
            picture?.Dispose();
            picture = new(device, target.Width, target.Height, samples);
        }

        drawn.Clear();
        foreach (var entry in settled)
            drawn.Add((MeshRenderer)entry.Renderer);
        drawnView = lastView!.Value;
        return picture;
    }

    /// <summary>Copies the layer's colour, depth and stencil over the whole target.</summary>
    public void CopyTo(PictureBuffer target)
    {
        var from = picture!;
        gl.Disable(EnableCap.ScissorTest);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, from.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target.Framebuffer);
        gl.BlitFramebuffer(0, 0, from.Width, from.Height, 0, 0, target.Width, target.Height,
            ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit,
            BlitFramebufferFilter.Nearest);
    }

    /// <summary>Lets go of every renderer and of the picture, for a frame in which no camera at rest used the layer.</summary>
    public void Forget()
    {
        tracks.Clear();
        tracked.Clear();
        drawn.Clear();
        lastView = null;
        picture?.Dispose();
        picture = null;
    }

    public void Dispose() => Forget();

    readonly record struct Track(Look Look, int Unchanged);

    /// <summary>All that decides how a solid renderer's pixels come out, apart from the view.</summary>
    readonly record struct Look(
        Mesh Mesh,
        Matrix4x4 LocalToWorld,
        Material? Material,
        Color Tint,
        float Gloss,
        string? Shader,
        BlendMode Blend,
        bool Fog,
        Lightmap? Lightmap,
        Vector4 LightmapPlace)
    {
        public Look(MeshRenderer renderer)
            : this(renderer.Mesh!, renderer.Transform.LocalToWorld, renderer.Material, renderer.Material?.Color ?? default,
                renderer.Material?.Gloss ?? 0, renderer.Material?.Shader, renderer.Material?.Blend ?? BlendMode.Opaque,
                renderer.Material?.Fog ?? true,
                MeshPass.LightmapOf(renderer), renderer.LightmapScaleOffset)
        {
        }
    }

    /// <summary>All that decides how the layer comes out, apart from its renderers.</summary>
    readonly record struct ViewState(
        Matrix4x4 WorldToClip,
        Vector3 Eye,
        Atmosphere Atmosphere,
        (Vector4, Vector4, Vector4) Bend,
        ClearMode ClearMode,
        Color Background,
        uint Target,
        int Width,
        int Height)
    {
        public ViewState(in CameraView view, Camera camera, PictureBuffer target)
            : this(view.WorldToClip, view.Position, view.Atmosphere, MeshPass.Bend, camera.ClearMode,
                camera.BackgroundColor, target.Framebuffer, target.Width, target.Height)
        {
        }
    }
}
