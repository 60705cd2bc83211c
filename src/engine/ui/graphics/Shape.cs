namespace Vorlane.Engine;

/// <summary>A rounded box with a vertical gradient and an outline, sharp at any size: panels, buttons and bars.</summary>
public sealed class Shape : Graphic
{
    /// <summary>One colour for <see cref="Top"/> and <see cref="Bottom"/>.</summary>
    public Color Fill { get => Top; set => Top = Bottom = value; }

    public Color Top { get; set; } = Color.White;

    public Color Bottom { get; set; } = Color.White;

    /// <summary>Never more than the box has room for, so a large radius makes a pill.</summary>
    public float Radius { get; set; }

    public Corners Corners { get; set; } = Corners.All;

    public Color Outline { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    /// <summary>The length of the outline's dashes; 0 draws it unbroken.</summary>
    public float Dash { get; set; }

    /// <summary>
    /// The drawn box's distance from the rectangle's sides, so that one object can carry a lip, a face and a gloss.
    /// </summary>
    public Insets Inset { get; set; }

    /// <summary>Cuts the box down to its foot: a shadow or a lip need not be filled where a face will cover it.</summary>
    public float MaxHeight { get; set; } = float.PositiveInfinity;

    /// <summary>How much of the width is drawn, from the left.</summary>
    public float fillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    protected override void Paint(IPainter painter, Rect rect)
    {
        rect = Inset.Shrink(rect);
        rect.Width *= fillAmount;
        rect.Height = MathF.Min(rect.Height, MaxHeight);
        if (!(rect.Width > 0 && rect.Height > 0))
            return;

        float room = Corners is Corners.Top or Corners.Bottom ? MathF.Min(rect.Width / 2, rect.Height)
            : MathF.Min(rect.Width, rect.Height) / 2;
        var box = new Box(rect, MathF.Min(Radius, room), Corners);

        // Under a solid outline the fill stops short, or it would fringe the outline's smoothed edge.
        float hidden = Dash == 0 && Outline.A == 1 ? OutlineWidth / 2 : 0;
        if (Top.A > 0 || Bottom.A > 0)
            painter.FillBox(new(rect.Inset(hidden), MathF.Max(0, box.Radius - hidden), Corners), Top, Bottom);
        if (OutlineWidth > 0)
            painter.OutlineBox(box, Outline, OutlineWidth, Dash);
    }
}
