using SkiaSharp;

namespace Vorlane.Tovalin.Desktop;

/// <summary>
/// Draws the interface with Skia. Skia's y runs down, so every placing mirrors it and geometry is handed over with y
/// negated. Whatever has to be made is cached: a frame that shows nothing new allocates nothing.
/// </summary>
/// <param name="context">None for a canvas in memory, which cannot show what cameras drew.</param>
/// <param name="textureOf">The GL texture that a camera drew into, or 0.</param>
/// <param name="makeWarmUpTarget">Makes a small target like the one painted into, for drawing ahead off the screen; none for no such drawing.</param>
public sealed partial class UiPainter(GRContext? context, Func<RenderTexture, uint> textureOf,
    Func<int, int, PictureBuffer>? makeWarmUpTarget = null) : IPainter, IDisposable
{
    const int KeptBriefly = 120;
    const int KeptLong = 3600;

    readonly SKPaint paint = new() { IsAntialias = true };
    readonly SKRoundRect roundRect = new();
    readonly DamageTracker damage = new();
    SKCanvas canvas = null!;
    Vector2 pixelsPerUnit;
    Matrix3x2 pose;
    Matrix3x2 toPixels;
    Tint tint;

    public IFontMetrics Fonts => SystemFonts.Shared;

    /// <summary>Gives the current run the real fonts before its first layout, and starts to read its sprites.</summary>
    public static void Prepare()
    {
        Ui.Fonts = SystemFonts.Shared;
        SvgPictures.Preload(Resources.SpriteNames.Select(name => Resources.LoadSprite(name)?.VectorFile).OfType<string>());
    }

    /// <summary>Draws the current run's canvases over what the target holds.</summary>
    public void Paint(SKCanvas target, int width, int height)
    {
        (canvas, pixelsPerUnit) = (target, new Vector2(width, height) / Screen.Size);
        damage.Forget();
        BeginFrame();
        PaintAheadIfNew();
        int depth = canvas.Save();
        Ui.Draw(this);
        canvas.RestoreToCount(depth);
        AgeCaches();
    }

    /// <summary>
    /// Draws the canvases over a plain colour. While the target is the same and nothing else draws into it, only what has
    /// changed is painted again.
    /// </summary>
    public void Repaint(SKCanvas target, int width, int height, Color backdrop)
    {
        if (target != canvas)
            damage.Forget();
        (canvas, pixelsPerUnit) = (target, new Vector2(width, height) / Screen.Size);

        var rects = damage.Survey();
        BeginFrame();
        if (rects.Count > 0)
            PaintAheadIfNew();
        foreach (var rect in rects)
        {
            var (min, max) = (Vector2.Round(rect.Min * pixelsPerUnit), Vector2.Round(rect.Max * pixelsPerUnit));
            int depth = canvas.Save();
            canvas.ClipRect(new(min.X, height - max.Y, max.X, height - min.Y));
            canvas.Clear(backdrop.ToSkia());
            Ui.Draw(this);
            canvas.RestoreToCount(depth);
        }

        if (rects.Count > 0)
            AgeCaches();
        WarmUpIfQuiet();
    }

    public void Place(in Matrix3x2 pose, Tint tint)
    {
        (this.pose, this.tint) = (pose, tint);
        toPixels = new Matrix3x2(pose.M11, -pose.M12, -pose.M21, pose.M22, pose.M31, Screen.Height - pose.M32)
            * Matrix3x2.CreateScale(pixelsPerUnit);
    }

    public void PushClip(Rect rect, float radius)
    {
        if (surveying)
            return;

        canvas.Save();
        Aim(toPixels);
        if (radius > 0)
            canvas.ClipRoundRect(Rounded(rect.ToSkia(), new(radius, radius), Corners.All), antialias: true);
        else
            canvas.ClipRect(rect.ToSkia());
    }

    public void PushWedgeClip(Rect rect, float start, float sweep)
    {
        if (surveying)
            return;

        canvas.Save();
        Aim(toPixels);
        canvas.ClipPath(Wedge(rect, start, sweep), antialias: true);
    }

    public void PopClip()
    {
        if (!surveying)
            canvas.Restore();
    }

    public void Dispose()
    {
        FinishWarmUp();
        IDisposable[] caches = [gradients, dashes, filters, sprites, textures, texts];
        foreach (var owned in (IDisposable?[])[paint, roundRect, wedge, .. caches, .. particleShapes])
            owned?.Dispose();
    }

    void AgeCaches()
    {
        gradients.NextFrame();
        dashes.NextFrame();
        filters.NextFrame();
        sprites.NextFrame();
        textures.NextFrame();
        texts.NextFrame();
    }

    void Aim(in Matrix3x2 matrix) =>
        canvas.SetMatrix(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1));

    /// <summary>The one paint, reset to fill with a plain colour.</summary>
    SKPaint Brush(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.ColorF = color.ToSkiaFloats();
        return paint;
    }
}
