namespace Vorlane.Engine;

/// <summary>
/// Beside a <see cref="ScrollRect"/>: makes a page of each active child of the content, and always comes to rest with one
/// of them in the middle of the view.
/// </summary>
public class HorizontalScrollSnap : Component, IDragHandler, IScrollHandler
{
    // A swipe this long turns the page even though the next one is not yet the nearest.
    const float SwipeDistance = 50;

    // A page counts as reached within this share of a step, while the last of the glide plays out.
    const float Arrived = 0.05f;

    readonly List<RectTransform> pages = [];
    float placedStep;
    bool gliding;
    bool announceArrival;

    /// <summary>The page that is shown, or that it is on its way to.</summary>
    public int CurrentPage { get; private set; }

    /// <summary>Where it opens, and where <see cref="ResetView"/> goes.</summary>
    public int StartingPage { get; set; }

    /// <summary>The distance between the middles of two pages; 0 means the view's width.</summary>
    public float PageStep { get; set; }

    /// <summary>The share of the remaining way that a glide covers per second.</summary>
    public float TransitionSpeed { get; set; } = 7.5f;

    public IReadOnlyList<RectTransform> Pages => pages;

    public ScrollRect ScrollRect => field ??= Require<ScrollRect>();

    /// <summary>Raised as soon as another page is chosen.</summary>
    public Action<int>? PageChanged { get; set; }

    /// <summary>Raised when a swipe or a move has settled, on the same page too.</summary>
    public Action<int>? SelectionChangeEnded { get; set; }

    RectTransform Content => ScrollRect.Content;

    float Step => PageStep > 0 ? PageStep : ScrollRect.View.Size.X;

    float Offset { get => -Content.anchoredPosition.X; set => Content.anchoredPosition = new(-value, 0); }

    public void GoToPage(int page)
    {
        RefreshPages();
        gliding = announceArrival = true;
        Choose(page);
    }

    public void NextPage() => GoToPage(CurrentPage + 1);

    public void PreviousPage() => GoToPage(CurrentPage - 1);

    /// <summary>Forgets the pages and returns to the first place. The objects stay with whoever made them.</summary>
    public void ClearPages()
    {
        pages.Clear();
        gliding = announceArrival = false;
        Offset = CurrentPage = 0;
    }

    /// <summary>Takes the pages from the content's children at once. It notices such a change by itself within a frame.</summary>
    public void RebuildPages()
    {
        pages.Clear();
        pages.AddRange(Content.Object.Where(child => child.Active).ToArray().Select(child => child.RectTransform));
        placedStep = Step;

        float width = ScrollRect.View.Size.X;
        (Content.AnchorMin, Content.AnchorMax, Content.Pivot) = (Vector2.Zero, Vector2.UnitY, new(0, 0.5f));
        Content.sizeDelta = new(width + Math.Max(0, pages.Count - 1) * Step, 0);
        for (int i = 0; i < pages.Count; i++)
        {
            // A page that stretched over its parent fills the view instead.
            float length = pages[i].AnchorMin.X == pages[i].AnchorMax.X ? pages[i].Size.X : width + pages[i].sizeDelta.X;
            pages[i].Place(0, (width - length) / 2 + i * Step, length);
        }

        gliding = true;
        if (pages.Count > 0)
            Choose(CurrentPage);
    }

    /// <summary>Shows the starting page without a glide.</summary>
    public void ResetView()
    {
        RefreshPages();
        Choose(StartingPage);
        Offset = CurrentPage * Step;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        float swipe = pointer.PressPosition.X - pointer.Position.X;
        int nearest = (int)MathF.Round(Offset / Step);
        GoToPage(nearest == CurrentPage && MathF.Abs(swipe) >= SwipeDistance ? nearest + MathF.Sign(swipe) : nearest);
    }

    public void OnScroll(PointerEvent pointer)
    {
        if (!announceArrival)
            GoToPage(CurrentPage + MathF.Sign(pointer.Scroll.X - pointer.Scroll.Y));
    }

    protected override void OnCreate() =>
        (ScrollRect.Horizontal, ScrollRect.Vertical, ScrollRect.Inertia, ScrollRect.WheelStep) = (true, false, false, 0);

    protected override void OnStart()
    {
        RebuildPages();
        if (!announceArrival)
            ResetView();
    }

    protected override void OnUpdate()
    {
        RefreshPages();
        if (ScrollRect.IsDragging || pages.Count == 0)
            return;

        // A drag that was cut short, by hiding the screen for one, never reported its end.
        float goal = CurrentPage * Step;
        gliding = Offset != goal;
        if (gliding)
            Offset = MathF.Abs(goal - Offset) < 0.5f ? goal : Maths.Lerp(Offset, goal, TransitionSpeed * Time.UnscaledDelta);
        if (announceArrival && MathF.Abs(goal - Offset) <= Arrived * Step)
        {
            announceArrival = false;
            SelectionChangeEnded?.Invoke(CurrentPage);
        }
    }

    protected override void OnDisable()
    {
        if (gliding && pages.Count > 0)
            Offset = CurrentPage * Step;
    }

    // With no pages yet the wish is kept as it is, for the pages that are about to come.
    void Choose(int page)
    {
        page = Math.Max(0, pages.Count > 0 ? Math.Min(page, pages.Count - 1) : page);
        if (page == CurrentPage)
            return;

        CurrentPage = page;
        PageChanged?.Invoke(page);
    }

    void RefreshPages()
    {
        if (placedStep != Step || !PagesMatchChildren())
            RebuildPages();
    }

    bool PagesMatchChildren()
    {
        int child = 0;
        foreach (var page in pages)
        {
            // A page that was lifted elsewhere for a while, as a tutorial does, keeps its place.
            if (page.Parent != Content && page.Object.IsActiveInTree)
                continue;
            if (NextActiveChild() != page)
                return false;
        }

        return NextActiveChild() is null;

        Transform? NextActiveChild()
        {
            while (child < Content.ChildCount)
            {
                if (Content.GetChild(child++) is { Object.Active: true } found)
                    return found;
            }

            return null;
        }
    }
}
