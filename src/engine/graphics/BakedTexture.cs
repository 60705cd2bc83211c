namespace Vorlane.Engine;

/// <summary>A picture that is computed when the host first draws it, and so never in a run without a display.</summary>
public sealed class BakedTexture(int width, int height, Func<byte[]> bake) : Texture(width, height)
{
    /// <summary>Red, green, blue and alpha for each pixel, row by row from the bottom.</summary>
    public byte[] Bake() => bake();
}
