namespace Vorlane.Engine;

/// <summary>
/// A picture that is computed when the host first draws it, and so never in a run without a display. In a run that is
/// drawn, it starts at once on the thread pool, so that the first draw takes it ready or nearly so.
/// </summary>
public sealed class BakedTexture : Texture
{
    readonly Func<byte[]> bake;
    Task<byte[]>? ahead;

    public BakedTexture(int width, int height, Func<byte[]> bake) : base(width, height)
    {
        this.bake = bake;
        if (Run.CurrentOrNull is { Time.DrawnFrames: > 0 })
            ahead = Task.Run(bake);
    }

    /// <summary>Red, green, blue and alpha for each pixel, row by row from the bottom.</summary>
    /// <remarks>What was started ahead is handed over once and then let go; a later call computes the picture again.</remarks>
    public byte[] Bake() => Interlocked.Exchange(ref ahead, null)?.GetAwaiter().GetResult() ?? bake();
}
