using System.Diagnostics;
using SkiaSharp;

namespace Vorlane.Tovalin.Desktop;

public sealed partial class UiPainter
{
    // What one frame may spend on the warm-up: a frame of the title or of the loading bar has that to spare.
    static readonly TimeSpan warmUpPerFrame = TimeSpan.FromMilliseconds(5);

    const int WarmUpSide = 512;

    Queue<Action>? warmUp;
    PictureBuffer? warmUpTarget;
    List<SKImage> warmUpPictures = [];

    /// <summary>
    /// The first time the graphics card draws a kind of stroke, its driver compiles a program for it, which on a processor
    /// takes milliseconds. A screen full of new kinds, as the first menu is, would stop for all of them at once; so the
    /// painter draws each kind once ahead, off the screen, a few in each quiet frame, until all have been drawn. Only frames
    /// without a world are quiet enough: the title's and the loading bar's, not a match's.
    /// </summary>
    void WarmUpIfQuiet()
    {
        if (context is null || makeWarmUpTarget is null || framesInScene < FramesOfNewScene || paintedOnTheSpot + paintedBefore > 0)
            return;

        warmUp ??= WarmUpStrokes();
        if (warmUp.Count == 0)
            return;

        var drawing = canvas;
        long start = Stopwatch.GetTimestamp();
        try
        {
            // A target like the screen's own, since the driver compiles for each kind of target too.
            warmUpTarget ??= makeWarmUpTarget(WarmUpSide, WarmUpSide);
            canvas = warmUpTarget.Canvas;
            while (Stopwatch.GetElapsedTime(start) < warmUpPerFrame && warmUp.TryDequeue(out var stroke))
            {
                int depth = canvas.Save();
                stroke();
                canvas.RestoreToCount(depth);
                context.Flush();
            }
        }
        finally
        {
            canvas = drawing;
        }

        if (warmUp.Count == 0)
            FinishWarmUp();
    }

    void FinishWarmUp()
    {
        warmUpTarget?.Dispose();
        warmUpTarget = null;
        foreach (var picture in warmUpPictures)
            picture.Dispose();
        warmUpPictures = [];
    }

    /// <summary>
    /// The kinds of stroke that the menus draw: the boxes and outlines plain and faded, alone and clipped to a rectangle, and
    /// the pictures also in a rounded panel, and tinted. Each kind compiled is kept by the driver for good, so kinds that
    /// the menus do not draw are left out.
    /// </summary>
    Queue<Action> WarmUpStrokes()
    {
        var box = new Rect(8, -180, 160, 120);
        Action[] shapes =
        [
            () => FillBox(new(box), Color.White, Color.White),
            () => FillBox(new(box, 24), Color.White, Color.White),
            () => FillBox(new(box), Color.White, Color.Black),
            () => FillBox(new(box, 24), Color.White, Color.Black),
            () => OutlineBox(new(box, 24), Color.Black, 2.7f, 0),
            () => OutlineBox(new(box, 24), Color.Black, 4, 0),
            () => OutlineBox(new(box, 24), Color.Black, 2.7f, 6),
        ];

        // The driver compiles apart for pictures whose sides are powers of two and those whose sides are not, and Skia for
        // pictures painted here and for files, which it decodes as opaque.
        warmUpPictures = [WarmUpPicture(63, 63, file: false), WarmUpPicture(63, 63, file: true), WarmUpPicture(64, 64, file: false)];
        Action[] pictures = [.. warmUpPictures.Select(picture => (Action)(() => DrawImage(picture, box, Whole, PictureBrush())))];

        Tint[] faded = [Tint.None, new(Color.White.WithAlpha(0.5f))];
        Action<Action> plain = stroke => stroke();
        Action<Action> clipped = stroke => Clipped(() => PushClip(box.Inset(10), 0), stroke);
        Action<Action>[] panels =
        [
            stroke => Clipped(() => PushClip(box.Inset(4), 16), () => clipped(stroke)),
            stroke => Clipped(() => PushClip(box.Inset(4), 0), () => clipped(stroke)),
        ];

        Queue<Action> queue = [];
        void Add(Action<Action> clip, Tint[] tints, Action[] strokes)
        {
            foreach (var tint in tints)
            {
                foreach (var stroke in strokes)
                {
                    queue.Enqueue(() =>
                    {
                        Place(Matrix3x2.CreateTranslation(0, Screen.Height - WarmUpSide), tint);
                        clip(stroke);
                    });
                }
            }
        }

        foreach (var clip in (Action<Action>[])[plain, clipped])
        {
            Add(clip, faded, shapes);
            Add(clip, faded, pictures);
        }

        foreach (var panel in panels)
            Add(panel, faded, pictures);
        Add(plain, [new(new Color(0.5f, 0.6f, 0.7f, 0.5f))], pictures);
        return queue;
    }

    void Clipped(Action push, Action stroke)
    {
        push();
        stroke();
        PopClip();
    }

    SKImage WarmUpPicture(int width, int height, bool file)
    {
        if (!file)
            return Raster.Paint(width, height, canvas => canvas.Clear(SKColors.White), context);

        // Without an alpha channel, as the game's picture files are.
        using var opaque = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        opaque.Erase(SKColors.White);
        using var encoded = opaque.Encode(SKEncodedImageFormat.Png, 100);
        return SKImage.FromEncodedData(encoded);
    }
}
