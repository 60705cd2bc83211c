namespace Vorlane.Tovalin.Content;

/// <summary>
/// Makes every piece of the interface. A piece comes centred, in a size that suits it; <see cref="Placement"/> moves and
/// resizes it, <see cref="Bindings"/> joins it to a view model and <see cref="Motions"/> brings it to life.
/// </summary>
public static partial class Kit
{
    public const float OutlineWidth = 3;

    /// <summary>A radius that rounds the short sides of any shape fully.</summary>
    public const float Round = 999;

    /// <summary>An invisible rectangle that fills its parent until it is placed.</summary>
    public static SceneObject Group(string name, params ReadOnlySpan<ScenePart> parts) =>
        new SceneObject(name, RectTransform.Fill()).With(parts);

    /// <summary>Children side by side at their own sizes, centred; hidden ones leave no gap.</summary>
    public static SceneObject Row(float spacing, params ReadOnlySpan<ScenePart> parts) =>
        Group("Row", new HorizontalLayoutGroup { Spacing = spacing, ChildAlignment = Anchor.Centre }).With(parts);

    /// <summary>Children from top to bottom at their own sizes, centred; hidden ones leave no gap.</summary>
    public static SceneObject Column(float spacing, params ReadOnlySpan<ScenePart> parts) =>
        Group("Column", new VerticalLayoutGroup { Spacing = spacing, ChildAlignment = Anchor.Centre }).With(parts);

    /// <summary>Children in cells of one size, filled from the top.</summary>
    public static SceneObject Grid(int columns, Vector2 cell, float spacing, params ReadOnlySpan<ScenePart> parts) =>
        Group("Grid", Cells(columns, cell, spacing)).With(parts);

    static GridLayoutGroup Cells(int columns, Vector2 cell, float spacing) =>
        new() { Columns = columns, CellSize = cell, Spacing = new(spacing), ChildAlignment = Anchor.Top };

    static SceneObject Piece(string name, float width, float height, params ReadOnlySpan<ScenePart> parts) =>
        new SceneObject(name, RectTransform.Centred(width, height)).With(parts);
}
