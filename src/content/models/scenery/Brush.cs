using System.Runtime.CompilerServices;

namespace Vorlane.Tovalin.Content;

/// <summary>Masks from 0 to 1 and strokes for painting the ground, and the shapes of hills.</summary>
/// <remarks>
/// A picture of the ground calls the masks millions of times as soon as an arena is first met, long before the runtime
/// would optimise them of its own accord; so they are compiled optimised from their first call.
/// </remarks>
static class Brush
{
    /// <summary>
    /// Blotches about <paramref name="size"/> metres wide; a higher <paramref name="rarity"/>, up to 1, leaves fewer.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Patches(float x, float z, float size, float rarity = 0) =>
        Edge(Noise.Smooth(x / size + 31, z / size + size) + 0.3f * Noise.Smooth(x * 3 / size, z * 3 / size) - rarity, 0.06f);

    /// <summary>A strip down the middle of the lane whose edges wander by <paramref name="ragged"/> metres.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Path(float x, float z, float halfWidth, float ragged = 0)
    {
        float wander = ragged == 0 ? 0 : ragged * (Noise.Smooth(x * 0.7f, z * 0.5f) + 0.35f * Noise.Smooth(x * 3, z * 3));
        return Edge(halfWidth + wander - MathF.Abs(x), 0.03f) * Maths.Clamp01((50 - MathF.Abs(z - 36)) / 6);
    }

    /// <summary>Bands of even width along one coordinate.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Stripes(float along, float width) => Edge(Maths.PingPong(along + width / 2, width) - width / 2, 0.04f);

    /// <summary>The thin lines between plates about <paramref name="size"/> metres wide, as in dried mud or ice.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Cracks(float x, float z, float size)
    {
        // A crack runs where the two nearest of some scattered points are equally near.
        var place = new Vector2(x, z) / size;
        float nearest = float.MaxValue;
        float second = float.MaxValue;
        for (int i = 0; i < 9; i++)
        {
            var cell = Vector2.Round(place) + new Vector2(i % 3 - 1, i / 3 - 1);
            float distance =
                Vector2.Distance(place, cell + new Vector2(Noise.Hash(new(cell, 0)), Noise.Hash(new(cell, 1))) * 0.4f);
            (nearest, second) = (MathF.Min(nearest, distance), MathF.Min(second, MathF.Max(nearest, distance)));
        }

        return Edge(0.025f - (second - nearest) * size, 0.025f);
    }

    /// <summary>0 below zero and 1 above, blending over <paramref name="softness"/> to either side.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Edge(float value, float softness) => Maths.SmoothStep(0.5f + value / softness / 2);

    /// <summary>Rolling land from 0 to <paramref name="height"/>.</summary>
    public static float Hills(float x, float z, float width, float height) =>
        (Noise.Smooth(x / width, z / width) + 1) / 2 * height;

    /// <summary>A slope that rises with distance from the lane, and so shows far land that would otherwise be a line.</summary>
    public static float Bowl(float x, float z, float slope) => MathF.Max(0, new Vector2(x, z - 40).Length() - 60) * slope;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Color Under(this Color ground, uint rgb, float cover) => Color.Lerp(ground, Color.Hex(rgb), cover);

    /// <summary>Adds a fine, uneven grain.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Color Grained(this Color ground, float x, float z, float amount = 0.025f) =>
        ground.Shaded(1 + amount * (Noise.Smooth(x * 11, z * 11) + Noise.Smooth(x * 1.3f, z * 1.3f)));
}
