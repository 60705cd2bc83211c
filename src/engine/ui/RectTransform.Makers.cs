namespace Vorlane.Engine;

public sealed partial class RectTransform
{
    /// <summary>
    /// A rectangle whose own <paramref name="anchor"/> lies at (x, y) from the same place of its parent; y is up.
    /// </summary>
    public static RectTransform At(Anchor anchor, float x, float y, float width, float height) => new()
    {
        AnchorMin = anchor.Fraction(),
        AnchorMax = anchor.Fraction(),
        Pivot = anchor.Fraction(),
        anchoredPosition = new(x, y),
        sizeDelta = new(width, height),
    };

    public static RectTransform Centred(float width, float height, float x = 0, float y = 0) =>
        At(Anchor.Centre, x, y, width, height);

    public static RectTransform Fill(float inset = 0) => Fill(inset, inset, inset, inset);

    public static RectTransform Fill(float left, float top, float right, float bottom) => new()
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.One,
        offsetMin = new(left, bottom),
        offsetMax = new(-right, -top),
    };

    /// <summary>
    /// A strip along an edge of the parent, <paramref name="offset"/> in from it and short by a margin at each end.
    /// </summary>
    public static RectTransform Along(Anchor edge, float thickness, float offset = 0, float margin = 0)
    {
        int across = edge is Anchor.Left or Anchor.Right ? 0 : 1;
        float side = edge.Fraction()[across];
        return new()
        {
            AnchorMin = Vector2.Zero.WithElement(across, side),
            AnchorMax = Vector2.One.WithElement(across, side),
            Pivot = edge.Fraction(),
            anchoredPosition = Vector2.Zero.WithElement(across, side == 1 ? -offset : offset),
            sizeDelta = new Vector2(-2 * margin).WithElement(across, thickness),
        };
    }
}

public sealed partial class SceneObject
{
    /// <summary>The transform as a UI rectangle. An object that was given none gets one that fills its parent.</summary>
    public RectTransform RectTransform => Transform as RectTransform ?? Add(RectTransform.Fill());
}

public abstract partial class Component
{
    /// <inheritdoc cref="SceneObject.RectTransform"/>
    public RectTransform RectTransform => Object.RectTransform;
}
