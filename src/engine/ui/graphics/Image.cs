/*
 * Paints a sprite into the object's rectangle in one of three ways. Paint sends sliced images to
 * PaintSliced; the others may first be fitted to the sprite's proportions, and are then drawn
 * whole or passed to PaintFilled. The colour is not read here, since Graphic applies the tint
 * before it calls Paint.
 */
namespace Vorlane.Engine;

public enum ImageType
{
    Simple,

    /// <summary>The sprite's border keeps its size and only the middle stretches.</summary>
    Sliced,

    /// <summary>Only <see cref="Image.fillAmount"/> of it shows.</summary>
    Filled,
}

/// <summary>Which way a filled image grows: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod
{
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>Shows a sprite, or nothing without one.</summary>
public class Image : Graphic
{
    static readonly Rect Whole = new(0, 0, 1, 1);

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; }

    public FillMethod FillMethod { get; set; }

    public bool FillReversed { get; set; }

    public float fillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    public bool PreserveAspect { get; set; }

    public void SetNativeSize()
    {
        if (Sprite is not null)
            RectTransform.Size = Sprite.Size;
    }

    protected override void Paint(IPainter painter, Rect rect)
    {
        if (Sprite is not { } sprite || rect.Width <= 0 || rect.Height <= 0)
            return;

        // This returns before the aspect step, so PreserveAspect has no effect on a sliced image.
        if (Type == ImageType.Sliced)
        {
            PaintSliced(painter, sprite, rect);
            return;
        }

        if (PreserveAspect)
        {
            // The smaller ratio makes the picture fit both ways: a 200 by 100 sprite in a 100 by
            // 100 rectangle is scaled by 0.5, to 100 by 50 about the same centre.
            var size = sprite.Size * MathF.Min(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y);
            rect = new(rect.Center - size / 2, size);
        }

        if (Type == ImageType.Simple || fillAmount == 1)
            painter.DrawSprite(sprite, rect, Whole);
        else if (fillAmount > 0)
            PaintFilled(painter, sprite, rect);
    }

    static void PaintSliced(IPainter painter, Sprite sprite, Rect rect)
    {
        var (low, high) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        // Borders that do not fit shrink together: 20 + 20 in a width of 30 gives 0.75, so 15 each
        // and an empty middle, which is skipped below. The floor of one avoids dividing by zero
        // without borders.
        var room = rect.Size / Vector2.Max(low + high, Vector2.One);
        float scale = MathF.Min(1, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> lines = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];

        // Every slice is taken from the picture at one scale, however far the middle stretches.
        for (int cell = 0; cell < 9; cell++)
        {
            var (target, part) = (Cell(lines, cell), Cell(cuts, cell));
            if (target is { Width: > 0, Height: > 0 } && part is { Width: > 0, Height: > 0 })
                painter.DrawSprite(sprite, target, part);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int cell) =>
            Rect.FromCorners(new(lines[cell % 3].X, lines[cell / 3].Y), new(lines[cell % 3 + 1].X, lines[cell / 3 + 1].Y));
    }

    void PaintFilled(IPainter painter, Sprite sprite, Rect rect)
    {
        // Reversed, an amount of 0.25 covers 0.75 to 1, or for a wedge 90 degrees starting at 270.
        float start = FillReversed ? 1 - fillAmount : 0;
        if (FillMethod == FillMethod.Radial)
        {
            painter.PushWedgeClip(rect, start * 360, fillAmount * 360);
        }
        else
        {
            var part = FillMethod == FillMethod.Horizontal
                ? new Rect(start, 0, fillAmount, 1)
                : new Rect(0, start, 1, fillAmount);
            painter.PushClip(new(rect.Min + part.Min * rect.Size, part.Size * rect.Size), 0);
        }

        // The sprite keeps its full size under the clip, so filling uncovers it and does not
        // squeeze it. Either branch pushed one clip, which must come off again.
        painter.DrawSprite(sprite, rect, Whole);
        painter.PopClip();
    }
}
