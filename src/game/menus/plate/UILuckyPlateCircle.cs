namespace Vorlane.Tovalin;

/// <summary>A sector of a disc or of a ring. It begins at the left of its rectangle and runs anticlockwise.</summary>
public sealed class UILuckyPlateCircle : Graphic
{
    // The painter counts degrees clockwise from the top.
    const float Left = 270;

    /// <summary>The fraction of the full circle, from 0 to 1.</summary>
    public float FillPercent { get; set; } = 1;

    /// <summary>The sector reaches the centre; otherwise it is a band of <see cref="Thickness"/>.</summary>
    public bool Fill { get; set; } = true;

    public float Thickness { get; set; } = 5;

    public int Segments { get; set; } = 360;

    /// <summary>The sector grows by whole <see cref="Segments"/> of the full circle.</summary>
    public bool FixedToSegments { get; set; }

    /// <summary>For its owner to keep a colour in; the drawing does not use it.</summary>
    public Color InitColor { get; set; }

    /// <summary>In degrees.</summary>
    public float Sweep => 360 * (FixedToSegments ? (MathF.Floor(FillPercent * (Segments + 1)) - 1) / Segments : FillPercent);

    protected override void Paint(IPainter painter, Rect rect)
    {
        if (Sweep > 0 && (Fill || Thickness > 0))
            painter.DrawArc(rect, Left - Sweep, Sweep, Fill ? 0 : MathF.Min(Thickness, rect.Width / 2), roundCaps: false);
    }
}
