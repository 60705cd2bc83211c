using System.Runtime.CompilerServices;

namespace Vorlane.Tovalin.Content;

/// <summary>Paints the ground as seen from above: its own colours, and the soft shadows of what stands on it.</summary>
/// <param name="awaited">Whether a load waits for the pictures, and so may paint them on every core.</param>
sealed class GroundPainter(
    Func<float, float, Color> soil, Relief relief, Atmosphere atmosphere, Mesh[] shadowCasters, bool awaited = false)
{
    // Shadows are softened over this many pixels to either side.
    const int Softness = 1;

    // Shadows are laid in bands of this many rows, side by side on the thread pool.
    const int BandRows = 32;

    // An arena's three pictures are painted at once, often while a screen is animating: together they leave it a core or
    // two, and the display its own. A load that waits for them has nothing else to do.
    static readonly ParallelOptions share = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 4) };
    static readonly ParallelOptions all = new();

    ParallelOptions Cores => awaited ? all : share;

    public BakedTexture Picture(Rect area, int pixelsPerMetre)
    {
        var (width, height) = ((int)area.Width * pixelsPerMetre, (int)area.Height * pixelsPerMetre);
        return new(width, height, () => Paint(area.Min, pixelsPerMetre, width, height));
    }

    byte[] Paint(Vector2 corner, int pixelsPerMetre, int width, int height)
    {
        var shadow = Shadow(corner, pixelsPerMetre, width, height);
        var (sky, sun) = (atmosphere.SkyLight, atmosphere.SunLight.Shaded(atmosphere.SunDirection.Y));
        var shade = new Color(sky.R / (sky.R + sun.R), sky.G / (sky.G + sun.G), sky.B / (sky.B + sun.B));
        var pixels = new byte[width * height * 4];

        // Compiled optimised at once: the first picture in a process would otherwise be painted by unoptimised code.
        Parallel.For(0, height, Cores, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (row) =>
        {
            for (int column = 0; column < width; column++)
            {
                var place = corner + new Vector2(column + 0.5f, row + 0.5f) / pixelsPerMetre;
                var color = soil(place.X, place.Y) * Color.Lerp(Color.White, shade, Coverage(shadow, column, row));
                int at = (row * width + column) * 4;
                (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]) = (Byte(color.R), Byte(color.G), Byte(color.B), 255);
            }
        });
        return pixels;

        static byte Byte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
    }

    /// <summary>Which pixels lie in the shadow of a face that the sun lights.</summary>
    bool[,] Shadow(Vector2 corner, int pixelsPerMetre, int width, int height)
    {
        List<(Vector2, Vector2, Vector2)> cast = [];
        foreach (var mesh in shadowCasters)
        {
            for (int i = 0; i < mesh.TriangleCount; i++)
            {
                var face = mesh.GetTriangle(i);
                if (Vector3.Dot(face.Perpendicular, atmosphere.SunDirection) > 0)
                    cast.Add((ShadowOf(face.A), ShadowOf(face.B), ShadowOf(face.C)));
            }
        }

        // Each band of rows takes every triangle, so that no two threads write one pixel.
        var shadow = new bool[width, height];
        Parallel.For(0, (height + BandRows - 1) / BandRows, Cores, band =>
        {
            var rows = (band * BandRows, Math.Min(height, (band + 1) * BandRows));
            foreach (var (a, b, c) in cast)
                Fill(shadow, rows, a, b, c);
        });
        return shadow;

        Vector2 ShadowOf(Vector3 point)
        {
            float above = MathF.Max(0, point.Y - relief.HeightAt(point.X, point.Z));
            var fallen = point - atmosphere.SunDirection * above / atmosphere.SunDirection.Y;
            return (new Vector2(fallen.X, fallen.Z) - corner) * pixelsPerMetre;
        }
    }

    static void Fill(bool[,] shadow, (int First, int End) rows, Vector2 a, Vector2 b, Vector2 c)
    {
        var from = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var to = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), new(shadow.GetLength(0), shadow.GetLength(1)));
        var (firstRow, endRow) = (Math.Max((int)from.Y, rows.First), Math.Min((int)MathF.Ceiling(to.Y), rows.End));
        for (int column = (int)from.X; column < to.X; column++)
        {
            for (int row = firstRow; row < endRow; row++)
            {
                var point = new Vector2(column + 0.5f, row + 0.5f);
                bool side = Vector2.Cross(b - a, point - a) > 0;
                shadow[column, row] |= Vector2.Cross(c - b, point - b) > 0 == side && Vector2.Cross(a - c, point - c) > 0 == side;
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static float Coverage(bool[,] shadow, int column, int row)
    {
        int covered = 0;
        var (lastColumn, lastRow) = (shadow.GetLength(0) - 1, shadow.GetLength(1) - 1);
        for (int x = column - Softness; x <= column + Softness; x++)
        {
            for (int y = row - Softness; y <= row + Softness; y++)
                covered += shadow[Math.Clamp(x, 0, lastColumn), Math.Clamp(y, 0, lastRow)] ? 1 : 0;
        }

        return Maths.SmoothStep(covered / MathF.Pow(2 * Softness + 1, 2));
    }
}
