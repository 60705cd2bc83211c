/*
 * Builds a vector path for the requested shape and fills it in white with smoothed edges, using a
 * radial gradient for the glow.
 */
using SkiaSharp;

namespace Vorlane.Tovalin.Desktop;

/// <summary>The pictures of particles that have no sprite.</summary>
static class ParticleShapes
{
    /// <summary>Draws the shape in white, one unit across, around the origin.</summary>
    public static void Draw(SKCanvas canvas, ParticleShape shape)
    {
        // With a radius of 0.5, the glow is solid out to 0.05, has alpha 150 at 0.225 and fades
        // out at the rim.
        using var glow = SKShader.CreateRadialGradient(default, 0.5f,
            [SKColors.White, SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0)], [0.1f, 0.45f, 1],
                SKShaderTileMode.Clamp);
        using var paint =
            new SKPaint { Color = SKColors.White, IsAntialias = true, Shader = shape == ParticleShape.Glow ? glow : null };
        // The ring's inner circle runs against its outer one, so the winding fill leaves a hole
        // and a band 0.08 wide. Glow takes the default circle.
        using var path = SKPath.ParseSvgPathData(shape switch
        {
            ParticleShape.Square => "M-.5-.5h1v1h-1z",
            ParticleShape.Spark => "M0-.5Q.06-.06 .5 0Q.06 .06 0 .5Q-.06 .06-.5 0Q-.06-.06 0-.5z",
            ParticleShape.Leaf => "M-.5 0Q-.1-.6 .5 0Q-.1 .6-.5 0z",
            ParticleShape.Ring => "M-.5 0a.5 .5 0 0 0 1 0a.5 .5 0 0 0-1 0zM-.42 0a.42 .42 0 0 1 .84 0a.42 .42 0 0 1-.84 0z",
            _ => "M-.5 0a.5 .5 0 0 0 1 0a.5 .5 0 0 0-1 0z",
        });
        canvas.DrawPath(path, paint);
    }
}
