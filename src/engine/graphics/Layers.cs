namespace Vorlane.Engine;

/// <summary>Layer numbers, and masks of them for cameras and ray casts.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int UI = 5;

    /// <summary>The mask of every layer.</summary>
    public const int All = ~0;

    /// <summary>The mask that ray casts use unless they are given another.</summary>
    public const int Solid = ~(1 << IgnoreRaycast);

    public static int Mask(int layer) => 1 << layer;

    public static bool Contains(int mask, int layer) => (mask & Mask(layer)) != 0;
}
