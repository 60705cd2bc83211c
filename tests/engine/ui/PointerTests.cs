/*
 * Plays pointer input against buttons, masks, scrolling lists and a pager, and checks who receives
 * it. The tests press, move over one or more frames and release, then read clicks, hit-test
 * results or scroll positions. Scrolling goes on after the release, so those tests step on until
 * the content has come to rest.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class PointerTests : UiTest
{
    int clicks;

    [Fact]
    public void AClickNeedsThePressAndTheReleaseOnAUsableButton()
    {
        var button = new Button { Clicked = () => clicks++ };
        var group = new CanvasGroup();
        // The shape covers just a quarter of the button: the press lands on it, and the release at
        // (99, 99) is off the shape but still within the button.
        Show(group, At(0, 0, 100, 100, button, At(0, 0, 50, 50, new Shape())));

        Press(10, 10);
        Assert.Equal(SelectableState.Pressed, button.State);
        MoveTo(99, 99);
        Release();
        Assert.Equal((1, SelectableState.Hovered), (clicks, button.State));

        Press(10, 10);
        MoveTo(200, 10);
        Release();
        group.Interactable = false;
        Click(10, 10);
        (group.Interactable, button.Interactable) = (true, false);
        Click(10, 10);
        // The count is still 1: leaving before the release, a group that is not interactable and a
        // disabled button each prevent the click.
        Assert.Equal((1, SelectableState.Disabled), (clicks, button.State));
    }

    [Fact]
    public void TheHitTestHonoursOrderMasksAndGroups()
    {
        var (low, veil) = (new Shape(), new Shape());
        var lift = new Canvas { SortingOrder = 20 };
        var veilGroup = new CanvasGroup { BlocksRaycasts = false };
        Spawn(new Canvas { SortingOrder = 10 }, veilGroup, veil);
        Show(At(0, 0, 100, 100, new Mask { Radius = 40 }, At(0, 0, 300, 300, lift, low)));
        // The veil lies on a higher canvas but lets the pointer through for now.
        Assert.Same(low, EventSystem.HitTest(new(50, 50)));
        // The mask's corner is rounded around (40, 40) with radius 40, and (3, 3) is about 52 away
        // from there. (200, 200) is within the shape but outside the mask.
        Assert.Null(EventSystem.HitTest(new(3, 3)));
        Assert.Null(EventSystem.HitTest(new(200, 200)));

        veilGroup.BlocksRaycasts = true;
        // The nested canvas's order of 20 does not count until OverrideSorting is set, so the
        // veil's 10 wins here.
        Assert.Same(veil, EventSystem.HitTest(new(50, 50)));

        lift.OverrideSorting = true;
        // With its own sorting the canvas comes out above the veil and is no longer cut by the
        // mask around it.
        Assert.Same(low, EventSystem.HitTest(new(200, 200)));
    }

    [Fact]
    public void ADragFromElsewhereEntersAndLeavesWithoutClicking()
    {
        var area = new Crossings();
        Show(At(0, 0, 100, 100, new HitArea(), area));
        Press(300, 300);
        Assert.False(EventSystem.IsPointerOverUi());

        MoveTo(50, 50, frames: 10);
        Assert.True(EventSystem.IsPointerOverUi());
        MoveTo(300, 50);
        MoveTo(50, 50);
        Release();
        // The press began outside, so the release over the area must not add a click to the
        // string.
        Assert.Equal("+-+", area.Seen);
    }

    [Fact]
    public void AListScrollsUnderItsButtonsFlingsAndComesToRestAtItsEnd()
    {
        var content = new SceneObject("Content", RectTransform.Along(Anchor.Top, 1000), new Button { Clicked = () => clicks++ });
        var bar = new Scrollbar { Vertical = true };
        var list = new ScrollRect { Content = content.RectTransform, Scrollbar = bar };
        Show(At(0, 0, 300, 400, list, new Mask(), content), At(300, 0, 20, 400, bar));

        Press(100, 50);
        MoveTo(100, 350, frames: 10);
        Release();
        // The drag covers 300; the range above it leaves room for the first movement of the fling.
        Assert.InRange(content.RectTransform.anchoredPosition.Y, 300, 340);
        StepSeconds(3);
        // Content of 1000 in a view of 400 ends at 600, where the bar stands at 0 and its handle
        // takes 400 / 1000 of the length. No click counts, since the press turned into a drag.
        Assert.Equal((0, 600, 0, 0.4f),
            (clicks, MathF.Round(content.RectTransform.anchoredPosition.Y), MathF.Round(bar.value, 3), bar.Size));

        Run.Input.Scroll(new(0, 1));
        StepSeconds(1);
        Assert.Equal(600 - list.WheelStep, content.RectTransform.anchoredPosition.Y, 0.1f);

        // A click at the top end of the bar takes the list back to its start.
        Click(310, 399);
        Assert.Equal(0, content.RectTransform.anchoredPosition.Y, 0.1f);
    }

    [Fact]
    public void APagerSnapsAndTakesSidewaysDragsFromTheListOnItsPage()
    {
        var rows = new SceneObject("Rows", RectTransform.Along(Anchor.Top, 900));
        var pages = new SceneObject("Pages", new RectTransform(),
            At(0, 0, 400, 400, new ScrollRect { Content = rows.RectTransform }, rows), At(0, 0, 400, 400), At(0, 0, 200, 400));
        List<int> settled = [];
        var pager = new HorizontalScrollSnap { SelectionChangeEnded = settled.Add };
        Show(At(0, 0, 400, 400, new ScrollRect { Content = pages.RectTransform }, pager, pages));
        Step();

        Press(300, 200);
        MoveTo(220, 210, frames: 5);
        Release();
        StepSeconds(2);
        // The drag goes 80 sideways and 10 up, so the pager takes it and the list on the page
        // stays at 0. A fifth of the page's width is enough here to reach the next page.
        Assert.Equal((-400, 0), (pages.RectTransform.anchoredPosition.X, rows.RectTransform.anchoredPosition.Y));

        pager.GoToPage(9);
        StepSeconds(2);
        // Page 9 does not exist, so the pager stops at the last one, index 2. That page is 200
        // wide and is centred in the view of 400.
        Assert.Equal([1, 2], settled);
        Assert.Equal(200, pager.Pages[2].WorldRect.Center.X);

        pager.Pages[2].Object.Destroy();
        StepSeconds(2);
        // With the current page destroyed, the pager falls back to the one before it and centres
        // that.
        Assert.Equal((1, 200), (pager.CurrentPage, pager.Pages[1].WorldRect.Center.X));
    }

    [Fact]
    public void AnIdleStepUnderThePointerAllocatesNothing()
    {
        var content = new SceneObject("Content", RectTransform.Along(Anchor.Top, 0), new ContentSizeFitter { FitHeight = true },
            new VerticalLayoutGroup(), At(0, 0, 200, 500, new Shape(), new Text { Content = "Row" }, new Button()));
        Show(At(0, 0, 300, 400, new ScrollRect { Content = content.RectTransform }, new Mask(), content));
        MoveTo(100, 100);
        // Layout and hover have to settle first, or their one-time work would be counted as well.
        Step(5);

        Assert.Equal(0, Allocations.Steady(() => Step(20)));
    }

    sealed class Crossings : EventTrigger
    {
        public string Seen { get; private set; } = "";

        public override void OnPointerEnter(PointerEvent pointer) => Seen += "+";

        public override void OnPointerExit(PointerEvent pointer) => Seen += "-";

        public override void OnPointerClick(PointerEvent pointer) => Seen += "click";
    }
}
