namespace Vorlane.Tovalin.Content;

public static partial class Kit
{
    /// <summary>A scrolling column with a row for each item of a collection, and a text for when there is none.</summary>
    public static SceneObject List(string path, Func<SceneObject> row, Source empty, float spacing = 12) =>
        Listing(Column(spacing).Repeats(path, row), empty);

    /// <summary>Like <see cref="List"/>, in cells.</summary>
    public static SceneObject GridList(
        string path, Func<SceneObject> item, Source empty, int columns, Vector2 cell, float spacing = 14) =>
        Listing(Grid(columns, cell, spacing).Repeats(path, item), empty);

    /// <summary>
    /// Scrolls up and down over a <see cref="Column"/> or <see cref="Grid"/>, or over anything with a height of its own.
    /// </summary>
    public static SceneObject Scroll(SceneObject content)
    {
        if (content.GetComponent<LayoutGroup>() is { } layout)
        {
            layout.Padding = new(0, 12, 0, 16);
            content.Add(new ContentSizeFitter { FitHeight = true });
        }

        var thumb = Group("Thumb", new Shape { Fill = Palette.Muted.WithAlpha(0.45f), Radius = Round, Inset = new(4, 8) });
        var scrollbar = new Scrollbar { Vertical = true, HandleRect = thumb.RectTransform };
        return Group("Scroll",
            new HitArea(),
            new Mask(),
            content.Along(Anchor.Top, content.RectTransform.sizeDelta.Y),
            Group("Scrollbar", scrollbar, thumb).Along(Anchor.Right, 14),
            new ScrollRect { Content = content.RectTransform, Scrollbar = scrollbar },
            new EachFrame(() => thumb.Active = scrollbar.Size < 1));
    }

    /// <summary>
    /// Pages side by side that snap into place. They are the children of <paramref name="pages"/>, a plain group.
    /// </summary>
    /// <param name="step">The distance between two pages; less than the pager's width lets the neighbours peep in.</param>
    public static SceneObject Pager(SceneObject pages, float step = 0) => Group("Pager",
        new HitArea(),
        new Mask(),
        pages,
        new ScrollRect { Content = pages.RectTransform, Horizontal = true, Vertical = false },
        new HorizontalScrollSnap { PageStep = step });

    /// <summary>A dot for each page of a pager, the present one lit.</summary>
    public static SceneObject PageDots(SceneObject pager) => Row(10, new PageDots
    {
        Pager = pager.Require<HorizontalScrollSnap>(),
        Dot = new("Dot", () => Piece("Dot", 16, 16, new Shape { Fill = Color.White, Radius = Round })),
    }).Sized(400, 24).Named("PageDots");

    /// <summary>The arrows that turn a pager, at the left and the right of their parent.</summary>
    public static SceneObject PageArrows(SceneObject pager)
    {
        var snap = pager.Require<HorizontalScrollSnap>();
        var left = Icon(Icons.Left, 72).At(Anchor.Left).OnTap(snap.PreviousPage);
        var right = Icon(Icons.Right, 72).At(Anchor.Right).OnTap(snap.NextPage);
        return Group("PageArrows", left, right, new EachFrame(() =>
            (left.Active, right.Active) = (snap.CurrentPage > 0, snap.CurrentPage < snap.Pages.Count - 1)));
    }

    static SceneObject Listing(SceneObject items, Source empty)
    {
        var notice = Column(12, Icon(Icons.Target, 120).Tinted(Color.White.WithAlpha(0.3f)), Note(empty, 28).Sized(460, 90));
        return Scroll(items).With(notice.Hidden(), new EmptyNotice { Items = items.Transform, Notice = notice }).Named("List");
    }
}
