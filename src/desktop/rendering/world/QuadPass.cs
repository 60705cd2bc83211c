/*
 * Turns one renderer at a time into camera-ready quads in world space and draws them in a single
 * call. Draw picks the case by renderer type, an Add method appends to the shared corner and index
 * lists, and Flush uploads both, draws them with one texture and empties them. Each Add must
 * therefore be followed by its Flush before the next renderer is handled. Blending and depth state
 * are not set here, so they come from the caller.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Vorlane.Tovalin.Desktop;

/// <summary>Draws the unlit, see-through things that are made anew each frame: sprites, text, ribbons and particles.</summary>
sealed class QuadPass(GL gl, WorldTextures textures) : IDisposable
{
    /// <summary>
    /// The color goes out premultiplied. With half alpha, coverage 1 gives half the color and alpha
    /// 0.5, while coverage 0 gives the same color and alpha 0, so that a blend weighting the target
    /// by one minus source alpha only adds light.
    /// </summary>
    const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 place;
        layout(location = 2) in vec4 color;
        uniform mat4 worldToClip;
        uniform float coverage;
        out vec2 uv;
        out vec4 tint;

        void main()
        {
            gl_Position = worldToClip * vec4(position, 1);
            uv = place;
            tint = vec4(color.rgb, coverage) * color.a;
        }
        """;

    const string FragmentSource = """
        in vec2 uv;
        in vec4 tint;
        uniform sampler2D picture;
        out vec4 pixel;

        void main() { pixel = texture(picture, uv) * tint; }
        """;

    readonly ShaderProgram program = new(gl, VertexSource, FragmentSource);
    readonly VertexArray array = new(gl, 3, 2, 4);
    readonly List<Corner> corners = new(4096);
    readonly List<int> indices = new(6144);

    public void Draw(Renderer renderer, in CameraView view)
    {
        // A sprite renderer without a sprite, empty text, a ribbon of fewer than two points and a
        // system without particles match no case and cost no draw.
        switch (renderer)
        {
            case SpriteRenderer { Sprite: { } sprite } flat:
                AddPanel(flat.Transform, flat.Size, flat.Color);
                Flush(textures.Of(sprite), view);
                break;

            case TextMesh { Text.Length: > 0 } text:
                var line = textures.OfText(text.Text);
                var size = new Vector2(line.Width, line.Height) * text.Size / WorldTextures.FontSize;
                AddPanel(text.Transform, size * MathF.Min(1, text.MaxWidth / size.X), text.Color);
                Flush(line, view);
                break;

            case RibbonRenderer { PointCount: > 1 } ribbon:
                AddRibbon(ribbon, view);
                Flush(textures.Of(ParticleShape.Glow), view, ribbon.Additive);
                break;

            case ParticleSystem { Particles.IsEmpty: false } system:
                AddParticles(system, view);
                Flush(system.Sprite is null ? textures.Of(system.Shape) : textures.Of(system.Sprite), view, system.Additive);
                break;
        }
    }

    /// <summary>Draws a triangle over the whole target from the picture, in the state that the caller has set.</summary>
    public void Warm(VertexArray triangle, GpuTexture picture)
    {
        program.Use();
        // With the identity, the triangle's positions are taken directly as clip coordinates.
        program.Set("worldToClip", Matrix4x4.Identity);
        picture.Bind();
        gl.Disable(EnableCap.CullFace);
        triangle.Draw();
    }

    public void Dispose()
    {
        program.Dispose();
        array.Dispose();
    }

    void AddPanel(Transform transform, Vector2 size, Color color)
    {
        // The half extents go through TransformNormal, which applies rotation and scale but not
        // translation; the center carries that alone.
        var localToWorld = transform.LocalToWorld;
        AddQuad(localToWorld.Translation, Vector3.TransformNormal(new(size.X / 2, 0, 0), localToWorld),
            Vector3.TransformNormal(new(0, size.Y / 2, 0), localToWorld), color);
    }

    void AddParticles(ParticleSystem system, in CameraView view)
    {
        // Halved because AddQuad takes the reach from center to edge; the X scale serves both
        // axes.
        float scale = system.Transform.WorldScale.X / 2;
        foreach (ref readonly var particle in system.Particles)
        {
            // Turns the camera's right and up within the view plane, so that particles face the
            // camera. At 90 degrees, right becomes the camera's up, and up becomes its left.
            var (sin, cos) = MathF.SinCos(particle.Rotation * Maths.DegToRad);
            AddQuad(system.WorldPositionOf(particle), (view.Right * cos + view.Up * sin) * particle.Size.X * scale,
                (view.Up * cos - view.Right * sin) * particle.Size.Y * scale, particle.Color);
        }
    }

    void AddRibbon(RibbonRenderer ribbon, in CameraView view)
    {
        int last = ribbon.PointCount - 1;
        for (int i = 0; i <= last; i++)
        {
            var (position, along) = ribbon.GetPoint(i);
            // The direction at a point runs from its predecessor to its successor; clamping the
            // indices makes the end points use their single neighbour.
            var direction = ribbon.GetPoint(Math.Min(i + 1, last)).Position - ribbon.GetPoint(Math.Max(i - 1, 0)).Position;
            // Perpendicular to both the ribbon and the line of sight, so the strip turns its width
            // to the camera. Half the width goes to either side.
            var aside = Vector3.Cross(direction, position - view.Position).Normalized()
                * Maths.Lerp(ribbon.StartWidth, ribbon.EndWidth, along) / 2;
            var color = Color.Lerp(ribbon.StartColor, ribbon.EndColor, along);
            // The texture is crossed from 0 to 1 over the width and held at its middle row along
            // the length.
            corners.AddRange(new(position - aside, new(0, 0.5f), color), new(position + aside, new(1, 0.5f), color));
            // The first point has no earlier pair to join; three points give six corners and two
            // quads.
            if (i > 0)
                JoinLastFourCorners();
        }
    }

    void AddQuad(Vector3 center, Vector3 right, Vector3 up, Color color)
    {
        corners.AddRange(new(center - right - up, new(0, 0), color), new(center + right - up, new(1, 0), color),
            new(center - right + up, new(0, 1), color), new(center + right + up, new(1, 1), color));
        JoinLastFourCorners();
    }

    void JoinLastFourCorners()
    {
        // Expects the order lower left, lower right, upper left, upper right; a ribbon's previous
        // pair followed by its new pair fits it too. With eight corners, first is 4 and the
        // triangles are 4, 6, 7 and 4, 7, 5.
        int first = corners.Count - 4;
        indices.AddRange(first, first + 2, first + 3, first, first + 3, first + 1);
    }

    void Flush(GpuTexture texture, in CameraView view, bool additive = false)
    {
        program.Use();
        program.Set("worldToClip", view.WorldToClip);
        program.Set("coverage", additive ? 0 : 1);
        texture.Bind();
        gl.Disable(EnableCap.CullFace);
        // The spans look straight into the lists' storage, so nothing may be added until the
        // upload is done.
        array.Fill<Corner>(CollectionsMarshal.AsSpan(corners), CollectionsMarshal.AsSpan(indices), BufferUsageARB.StreamDraw);
        array.Draw();
        // Indices count from the start of the list, so both lists must be emptied together; their
        // capacity stays for the next renderer.
        corners.Clear();
        indices.Clear();
    }

    /// <summary>
    /// The field order must match the 3, 2 and 4 floats given to the vertex array and the shader's
    /// locations.
    /// </summary>
    readonly record struct Corner(Vector3 Position, Vector2 Place, Color Color);
}
