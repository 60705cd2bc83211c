/*
 * Draws interface elements with `UiPainter` into a bitmap in memory and judges the result by its
 * pixels. Some tests look at single points through `Pixel`, and others compare two painters' whole
 * pictures: one that repaints only changes against one that paints all, and one that has run for a
 * while against a fresh one. `Paint` clears and draws the shared bitmap with the shared painter,
 * which makes the reference picture for the repainting test.
 */
using SkiaSharp;
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Desktop;

namespace Vorlane.Tovalin.Tests;

/// <summary>The painter on a plain bitmap of half the interface's size.</summary>
public sealed class UiPainterTests : UiTest
{
    readonly SKBitmap bitmap = new(Screen.Width / 2, Screen.Height / 2);
    readonly UiPainter painter = new(null, _ => 0);
    readonly SKCanvas canvas;

    /// <summary>
    /// Made here because a field's initializer cannot use another instance field.
    /// </summary>
    public UiPainterTests() => canvas = new(bitmap);

    public override void Dispose()
    {
        // The canvas draws into the bitmap's memory, so the bitmap goes after it.
        painter.Dispose();
        canvas.Dispose();
        bitmap.Dispose();
        base.Dispose();
    }

    [Fact]
    public void GradientsMasksFadesAndFillsComeOutTheRightWayUp()
    {
        Show(
            At(0, 0, 100, 200, new Shape { Top = Color.Red, Bottom = Color.Blue }),
            At(200, 0, 100, 100, new Mask { Radius = 40 }, new CanvasGroup { alpha = 0.5f }, At(0, 0, 200, 200, new Shape())),
            At(400, 0, 100, 100, new UICircle { FillPercent = 25, color = Color.Green }),
            At(600, 0, 100, 100, new Image
            {
                Sprite = SpriteTables.Find(Icons.Gold),
                Type = ImageType.Filled,
                FillMethod = FillMethod.Radial,
                fillAmount = 0.25f,
                Grey = true,
            }));
        Paint();

        // Heights count from the bottom, so 198 is just under the shape's top edge, where it is
        // red.
        Assert.True(Pixel(50, 198) is { Red: > 240, Blue: < 15 } && Pixel(50, 2) is { Red: < 15, Blue: > 240 });
        // Half-faded white over black gives about 127.
        Assert.InRange(Pixel(250, 50).Red, 126, 129);
        // A quarter fill covers the upper right of the circle around (450, 50). The points to its
        // upper left and lower right are among those that must stay black below.
        Assert.Equal(SKColors.Lime, Pixel(470, 70));
        Assert.True(Pixel(665, 65) is { Red: > 60 } grey && grey.Red == grey.Blue);
        // The first two points test the mask: one lies in the corner that the radius of 40 cuts
        // off, the other where the child of 200 reaches beyond the mask's 100.
        Assert.All([Pixel(202, 2), Pixel(250, 150), Pixel(430, 70), Pixel(470, 30), Pixel(635, 65)],
            pixel => Assert.Equal(SKColors.Black, pixel));
    }

    [Fact]
    public void AChangedTextIsPaintedAnewAndAnUnchangedFrameAllocatesNothing()
    {
        var text = new Text { Content = "I", FontSize = 200, OutlineWidth = 4 };
        Show(At(0, 0, 300, 300, text), Kit.Button(Tone.Gold, Source.Plain("Play")), Kit.Rays(200),
            Kit.EmptySlot(Source.Plain("弓")));
        Step(2);
        Paint();
        Assert.Equal(SKColors.White, Pixel(150, 150));

        // No step runs before the next paint, so the painter itself has to notice the new content.
        text.Content = "<color=#ff0000>I</color>";
        Paint();
        Assert.Equal(SKColors.Red, Pixel(150, 150));

        Assert.Equal(0, Allocations.Steady(() =>
        {
            for (int frame = 0; frame < 40; frame++)
                Paint();
        }));
    }

    [Fact]
    public void RepaintingWhatChangedGivesTheSamePictureAsPaintingAll()
    {
        var (text, mask, group) = (new Text { Content = "Ågjy", OutlineWidth = 3 }, new Mask(), new CanvasGroup());
        var (red, blue) = (At(40, 40, 200, 200, new Shape { Fill = Color.Red }), At(140, 140, 200, 200, new Shape(), group));
        Show(red, blue, At(400, 400, 120, 120, mask, Kit.Icon(Icons.Gold, 200).Spins(90)), At(0, 900, 300, 60, text),
            UiEffects.SparkleBurst().At(200, 400));
        // The changes build on each other, so their order counts. Red and blue overlap from 140 to
        // 240: red is first brought to the front there, then blue fades behind it, and later red
        // moves away and blue is hidden.
        Action[] changes =
        [
            () => text.Content = "I",
            () => red.Transform.SetAsLastSibling(),
            () => group.alpha = 0.5f,
            () => mask.Radius = 60,
            () => red.RectTransform.anchoredPosition += new Vector2(0, 500),
            () => blue.Active = false,
        ];

        using var kept = new SKBitmap(bitmap.Info);
        using var keptCanvas = new SKCanvas(kept);
        using var repainter = new UiPainter(null, _ => 0);
        repainter.Repaint(keptCanvas, kept.Width, kept.Height, Color.Black);
        // Planted after the first full painting, in a corner that no change should reach. Lime
        // differs from black in one byte of the pixel's four, which is why exactly one difference
        // is expected after each change.
        kept.SetPixel(kept.Width - 1, kept.Height - 1, SKColors.Lime);
        foreach (var change in changes)
        {
            // The step also moves the spinning icon on, so the repainter meets motion along with
            // each change.
            change();
            Step();
            repainter.Repaint(keptCanvas, kept.Width, kept.Height, Color.Black);
            Paint();

            // The one planted pixel proves that the rest was not painted again.
            Assert.Equal(1, kept.Bytes.Zip(bitmap.Bytes).Count(pair => Math.Abs(pair.First - pair.Second) > 24));
        }
    }

    [Fact]
    public void PicturesPaintedAheadOnSeveralThreadsMatchThosePaintedInTurn()
    {
        using var inTurn = new SKBitmap(bitmap.Info);
        using var inTurnCanvas = new SKCanvas(inTurn);
        using var settled = new UiPainter(null, _ => 0);

        // A painter that has drawn a screen for a while paints what then appears as it meets it.
        for (int frame = 0; frame < 20; frame++)
            settled.Paint(inTurnCanvas, inTurn.Width, inTurn.Height);
        Show(Kit.Backdrop(), Kit.Rays(600), Kit.Icon(Icons.Gold, 200).At(Anchor.Top, 0, -300), Kit.Button(Tone.Gold, Source.Plain("Play")),
            At(0, 900, 700, 80, new Text { Content = "Ågjy 弓 <color=#ff0000>I</color>", OutlineWidth = 3, FontStyle = FontStyle.Italic }));
        Step(2);
        inTurnCanvas.Clear(SKColors.Black);
        settled.Paint(inTurnCanvas, inTurn.Width, inTurn.Height);
        // The shared painter has drawn nothing before this, so it is the one expected to paint
        // ahead.
        Paint();

        Assert.Equal(0, settled.PaintedAhead);
        Assert.InRange(painter.PaintedAhead, 4, 20);
        // Byte for byte, with none of the tolerance that the repainting test allows.
        Assert.Equal(inTurn.Bytes, bitmap.Bytes);
    }

    void Paint()
    {
        canvas.Clear(SKColors.Black);
        painter.Paint(canvas, bitmap.Width, bitmap.Height);
    }

    /// <summary>
    /// Takes interface units from the bottom left and reads the bitmap from its top: (50, 198) is
    /// column 25, row 540 of 640.
    /// </summary>
    SKColor Pixel(int x, int y) => bitmap.GetPixel(x / 2, bitmap.Height - 1 - y / 2);
}
