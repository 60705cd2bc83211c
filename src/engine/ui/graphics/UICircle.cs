namespace Vorlane.Engine;

/// <summary>A disc, a sector, a ring or a part of a ring, in the graphic's colour.</summary>
public class UICircle : Graphic
{
    public UICircle() => RaycastTarget = false;

    /// <summary>How much of the full turn is drawn, from 0 to 100.</summary>
    public float FillPercent { get; set => field = Math.Clamp(value, 0, 100); } = 100;

    /// <summary>The ring's width; 0 fills it to the centre.</summary>
    public float Thickness { get; set; }

    /// <summary>Degrees clockwise from the top.</summary>
    public float StartAngle { get; set; }

    public bool Clockwise { get; set; } = true;

    public bool RoundCaps { get; set; }

    protected override void Paint(IPainter painter, Rect rect)
    {
        float sweep = FillPercent / 100 * 360;
        if (sweep > 0)
            painter.DrawArc(rect, Clockwise ? StartAngle : StartAngle - sweep, sweep, Thickness, RoundCaps);
    }
}
