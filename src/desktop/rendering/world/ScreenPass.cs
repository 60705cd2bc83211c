/*
 * Draws one oversized triangle over the target, either with the sky shader or with the greying
 * shader. DrawSky colors each pixel by the height of its view ray and relies on the caller's depth
 * and blend state. ApplyEffect sets its own state and reads from a private copy of the target,
 * which it keeps between calls. The Warm methods draw with the same programs but leave most
 * uniforms as they are.
 */
using Silk.NET.OpenGL;
using Shader = Vorlane.Engine.Shader;

namespace Vorlane.Tovalin.Desktop;

/// <summary>Draws what covers the whole picture: the sky behind everything, and image effects over it.</summary>
sealed class ScreenPass : IDisposable
{
    /// <summary>
    /// Depth equals w, which puts the triangle on the far plane, behind whatever has been drawn
    /// nearer.
    /// </summary>
    const string VertexSource = """
        layout(location = 0) in vec2 corner;
        out vec2 place;

        void main()
        {
            gl_Position = vec4(corner, 1, 1);
            place = corner;
        }
        """;

    /// <summary>
    /// Rays at or below the horizon get the plain horizon color. At a height of 0.1, rise is 0.18,
    /// so the color is 54 percent of the way to lowSky and zenith has barely begun to mix in.
    /// </summary>
    const string SkySource = """
        in vec2 place;
        uniform vec3 forward, right, up;
        uniform vec4 horizon, lowSky, zenith;
        out vec4 pixel;

        void main()
        {
            float height = normalize(forward + right * place.x + up * place.y).y;
            float rise = clamp(height * 1.8, 0.0, 1.0);
            pixel = mix(mix(horizon, lowSky, min(1.0, rise * 3.0)), zenith, smoothstep(0.15, 1.0, rise));
        }
        """;

    /// <summary>
    /// With circle at 1, grey closes in from the corners, where reach is 1. At blend 0.5 it is full
    /// from a reach of 0.55 outwards and absent within 0.45; at 0 nothing is grey, and at 1
    /// everything is.
    /// </summary>
    const string GreySource = """
        in vec2 place;
        uniform sampler2D picture;
        uniform float blend, circle, aspect;
        out vec4 pixel;

        void main()
        {
            pixel = texture(picture, place * 0.5 + 0.5);
            float reach = length(place * vec2(aspect, 1)) / length(vec2(aspect, 1));
            float amount = mix(blend, smoothstep(-0.1, 0.0, reach - 1.1 * (1.0 - blend)), circle);
            pixel.rgb = mix(pixel.rgb, vec3(dot(pixel.rgb, vec3(0.299, 0.587, 0.114))), amount);
        }
        """;

    readonly GL gl;
    readonly ShaderProgram sky;
    readonly ShaderProgram grey;
    readonly VertexArray triangle;
    /// <summary>
    /// Made at the first effect and remade when the target's size changes.
    /// </summary>
    TextureBuffer? copy;

    public ScreenPass(GL gl)
    {
        this.gl = gl;
        sky = new(gl, VertexSource, SkySource);
        grey = new(gl, VertexSource, GreySource);
        triangle = new(gl, 2);
        // Reaching out to 3 lets one triangle cover the whole square from -1 to 1, without a
        // diagonal seam.
        triangle.Fill<Vector2>([new(-1, -1), new(-1, 3), new(3, -1)], [0, 1, 2], BufferUsageARB.StaticDraw);
    }

    /// <summary>Fills the pixels that nothing opaque has covered.</summary>
    public void DrawSky(in CameraView view)
    {
        sky.Use();
        sky.Set("forward", view.Forward);
        // Scaled to the view's half size, so that a place of 1 or -1 gives the ray through the
        // picture's edge.
        sky.Set("right", view.Right * view.HalfSize.X);
        sky.Set("up", view.Up * view.HalfSize.Y);
        sky.Set("horizon", view.Atmosphere.Horizon);
        sky.Set("lowSky", view.Atmosphere.LowSky);
        sky.Set("zenith", view.Atmosphere.Zenith);
        gl.Disable(EnableCap.CullFace);
        triangle.Draw();
    }

    public void ApplyEffect(Material effect, PictureBuffer target)
    {
        if (copy is null || copy.Texture.Width != target.Width || copy.Texture.Height != target.Height)
        {
            copy?.Dispose();
            copy = new(gl, target.Width, target.Height);
        }

        // A texture cannot reliably be sampled while it is being drawn into, so the shader reads
        // this copy. The target is bound afterwards to receive the draw.
        target.CopyTo(copy.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target.Framebuffer);
        // Each pixel is to be replaced whatever its depth or alpha. These states are still off on
        // return.
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        grey.Use();
        grey.Set("blend", Maths.Clamp01(effect.GetFloat(Shader.BlendProperty)));
        grey.Set("circle", effect.Shader == Shader.CircleGrayscale ? 1 : 0);
        grey.Set("aspect", target.Width / (float)target.Height);
        copy.Texture.Bind();
        triangle.Draw();
    }

    /// <summary>Draws a sky over the target, in the state that the caller has set.</summary>
    public void WarmSky()
    {
        sky.Use();
        gl.Disable(EnableCap.CullFace);
        triangle.Draw();
    }

    /// <summary>Draws the picture greyed over the target, as an effect does, in the state that the caller has set.</summary>
    public void WarmEffect(GpuTexture picture)
    {
        grey.Use();
        picture.Bind();
        gl.Disable(EnableCap.CullFace);
        triangle.Draw();
    }

    public void Dispose()
    {
        sky.Dispose();
        grey.Dispose();
        triangle.Dispose();
        copy?.Dispose();
    }
}
