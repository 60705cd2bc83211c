namespace Vorlane.Tovalin;

/// <summary>Fits panels to an area of the screen when asked to. The safe area is the whole screen.</summary>
public sealed class SetCanvasBounds : Component
{
    public RectTransform[] panels = [];

    public Rect lastSafeArea { get; private set; }

    public Rect GetSafeArea() => new(Vector2.Zero, Screen.Size);

    public void ApplySafeArea(Rect area)
    {
        foreach (var panel in panels)
            (panel.AnchorMin, panel.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
        lastSafeArea = area;
    }
}
