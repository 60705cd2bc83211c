/*
 * Checks where anchors, columns, rows and grids put their children, by comparing world rectangles
 * with sums done by hand. World rectangles have their origin at the bottom left, and a box made by
 * At keeps that corner when its size changes. After a change to a layout group's content a step
 * has to run before the result is read.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void RectanglesFollowTheirParentThroughPlainGroups()
    {
        var filling = RectTransform.Fill(10, 20, 30, 40);
        var strip = RectTransform.Along(Anchor.Top, 50, offset: 5, margin: 8);
        var parent = At(100, 100, 200, 200, new SceneObject("Group", new SceneObject("A", filling)), new SceneObject("B", strip));
        Show(parent);
        // The margins are left, top, right and bottom: X is 100 + 10, Y is 100 + 40, and the size
        // loses 40 across and 60 down. The plain group in between passes its parent's rectangle
        // on.
        Assert.Equal(new Rect(110, 140, 160, 140), filling.WorldRect);

        parent.RectTransform.Size = new(400, 300);
        Assert.Equal(new Rect(110, 140, 360, 240), filling.WorldRect);
        // The parent's top is at 400, so a strip 50 high and 5 below it starts at 345; 8 is taken
        // off at both sides.
        Assert.Equal(new Rect(108, 345, 384, 50), strip.WorldRect);

        strip.Position += new Vector3(0, -15, 0);
        Assert.Equal(new Vector2(0, -20), strip.anchoredPosition);
    }

    [Fact]
    public void AColumnClosesUpAroundHiddenAddedAndReorderedChildren()
    {
        SceneObject[] rows = [At(0, 0, 50, 10), At(0, 0, 50, 20), At(0, 0, 50, 30)];
        var column = At(0, 0, 100, 0,
            new VerticalLayoutGroup { Spacing = 5, Padding = new(2) }, new ContentSizeFitter { FitHeight = true }, rows[0],
                rows[1]);
        Show(column);
        // The height is 2 + 10 + 5 + 20 + 2 = 39, so the first row starts at 39 - 2 - 10 = 27.
        // With the third row in place of the hidden second it is 49.
        Assert.Equal([27, 2], Bottoms(rows[0], rows[1]));

        column.Add(rows[2]);
        rows[1].Active = false;
        Assert.Equal([37, 2], Bottoms(rows[0], rows[2]));

        rows[2].Transform.SetAsFirstSibling();
        Assert.Equal([2, 17], Bottoms(rows[0], rows[2]));
        Assert.Equal(49, column.RectTransform.Size.Y);

        float[] Bottoms(params SceneObject[] children)
        {
            Step();
            return [.. children.Select(child => child.RectTransform.WorldRect.Y)];
        }
    }

    [Theory]
    [InlineData(500, 175, 325)]
    [InlineData(200, 100, 100)]
    [InlineData(140, 90, 50)]
    public void ARowSharesSpareRoomByWeightAndShrinksTowardsTheMinimum(float room, float first, float second)
    {
        var a = At(0, 0, 0, 10, new LayoutElement { MinWidth = 80, PreferredWidth = 100, FlexibleWidth = 1 });
        var b = At(0, 0, 0, 10, new LayoutElement { PreferredWidth = 100, FlexibleWidth = 3 });
        Show(At(0, 0, room, 10, new HorizontalLayoutGroup { ControlWidth = true }, a, b));
        Step();
        // Of 500, the 300 left over is shared 1 to 3: 100 + 75 and 100 + 225. At 140 there is half
        // of the way from the minimum sum 80 to the preferred 200, so each gets half of its own
        // range: 90 and 50.
        Assert.Equal((first, second, first), (a.RectTransform.Size.X, b.RectTransform.Size.X, b.RectTransform.WorldRect.X));
    }

    [Fact]
    public void ALongerTextPushesTheGridBelowItDown()
    {
        var text = new Text { Content = "一二三", FontSize = 20 };
        var cells = Enumerable.Range(0, 3).Select(_ => At(0, 0, 1, 1)).ToArray();
        var grid = At(0, 0, 0, 0, [new GridLayoutGroup { CellSize = new(45, 30), Spacing = new(10) }, .. cells]);
        Show(At(0, 0, 100, 500, new VerticalLayoutGroup { ExpandWidth = true, ControlHeight = true }, At(0, 0, 0, 0, text),
            grid));
        Step();
        // Two cells and a gap fill the width of 100, so the third cell opens a second row. One
        // line of text is 25 high: 500 - 25 - 30 - 10 - 30 = 405.
        Assert.Equal(new Rect(0, 405, 45, 30), cells[2].RectTransform.WorldRect);

        text.Content = "一二三四五六";
        Step();
        // Six characters of 20 no longer fit in 100, so the text takes two lines, 50 high, and the
        // first row of cells starts at 500 - 50 - 30 = 420.
        Assert.Equal(new Rect(55, 420, 45, 30), cells[1].RectTransform.WorldRect);
    }
}
