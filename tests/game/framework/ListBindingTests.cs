/*
 * Tests how lists of view models become rows on the screen, through the CollectionBinder, with or
 * without a view pool, and the ListDynamicBinder, which makes rows only for the visible part. Each
 * test changes Model.Rows or its view and then reads the row texts with Shown, which first steps
 * the game so that the change can take effect.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class ListBindingTests : BindingTest
{
    /// <summary>
    /// Each row carries its own DataContext, so its text binds to the row's model and not to the
    /// screen's.
    /// </summary>
    readonly Template row = new("Row", () =>
        new("Row", RectTransform.Centred(10, 10), new DataContext(), new Text(),
            new TextBinder { path = nameof(SampleModel.Score) }));

    [Fact]
    public void Views_follow_the_collection()
    {
        var twice = Row(2);
        Model.Rows = [Row(3), twice];
        var list = Show(new CollectionBinder { collectionPath = "Rows", viewTemplate = row });

        Model.Rows.Insert(0, Row(1));
        Model.Rows.Add(twice);
        // An inserted item's view goes to the end, not to its index, and an item listed twice has
        // one view.
        Assert.Equal("3 2 1", Shown(list));
        // One entry of the item remains, so its view stays. Sorting then puts the views in the
        // collection's order.
        Model.Rows.Remove(twice);
        Model.Rows.Sort((a, b) => a.Score - b.Score);
        Assert.Equal("1 2 3", Shown(list));
        Model.Rows.Remove(twice);
        Model.Rows[0] = Row(7);
        Assert.Equal("7 3", Shown(list));

        var old = Model.Rows;
        Model.Rows = [Row(5)];
        // The replaced collection must no longer be heard, so 6 does not appear.
        old.Add(Row(6));
        Assert.Equal("5", Shown(list));
        Assert.Single(list);
    }

    [Fact]
    public void A_view_model_filters_and_sorts_the_views_without_releasing_them()
    {
        Model.Rows = [Row(1), Row(2), Row(3)];
        var list = Show(new CollectionBinder { collectionPath = "Rows", collectionViewPath = "View", viewTemplate = row });
        Assert.NotNull(Model.View);

        Model.View.Filter = item => ((SampleModel)item).Score != 2;
        Model.View.Sort = (a, b) => ((SampleModel)b).Score - ((SampleModel)a).Score;
        Model.Rows.Add(Row(4));

        // Row 2 is filtered out of the view's count but its object is kept, inactive, so the list
        // still has four children.
        Assert.Equal(("4 3 1", 3, 4), (Shown(list), Model.View.Count, list.Count()));
    }

    [Fact]
    public void A_pool_takes_views_back_up_to_its_capacity_and_hands_them_out_again()
    {
        var pool = Host(new ViewPool { template = row, poolCapacity = 2 });
        Host(new ViewPoolManager { pools = [pool] });
        Model.Rows = [Row(1), Row(2), Row(3)];
        var list = Show(new CollectionBinder { collectionPath = "Rows", viewTemplate = row, usePool = true });
        var views = list.ToArray();

        // Three views come back to a pool that holds two, so the third is destroyed. The first is
        // handed out again for Row 9.
        Model.Rows.Clear();
        Model.Rows.Add(Row(9));

        Assert.Equal("9", Shown(list));
        Assert.Same(views[0], Assert.Single(list));
        Assert.Equal([false, false, true], views.Select(view => view.IsDestroyed));
    }

    [Fact]
    public void A_long_list_shows_only_the_rows_in_sight()
    {
        Model.Rows = [.. Enumerable.Range(0, 20).Select(Row)];
        var content = new SceneObject("Content", RectTransform.Along(Anchor.Top, 0));
        var scroll = new ScrollRect { Content = content.RectTransform };
        Show(content, scroll, new ListDynamicBinder { path = "Rows", itemTemplate = row, itemSize = 100 });
        // The element is 350 high and a row 100, so four rows are at least partly in sight; twenty
        // rows make 2000.
        Assert.Equal(("0 1 2 3", 2000), (Shown(content), content.RectTransform.Size.Y));

        // The scroll range is 2000 - 350 = 1650 and 1 is the top, so this scrolls down by 260.
        // Heights 260 to 610 are then in sight, which touches rows 2 to 6.
        scroll.normalizedPosition = new(0, 1 - 260f / 1650);
        Step();
        // Sorted first, because reused rows need not stand in index order among the children.
        Assert.Equal("2 3 4 5 6", string.Join(' ', Shown(content).Split(' ').Order()));
        Assert.Equal(5, content.Count());
        // Row 4 begins 400 below the top and its centre lies 50 further down.
        Assert.Equal(-450, content.Find("Row 4")?.RectTransform.anchoredPosition.Y);

        // Released rows wait for reuse, and must not stay on screen meanwhile.
        Model.Rows.RemoveRange(1, 19);
        Assert.Equal("0", Shown(content));
    }

    static SampleModel Row(int score) => new() { Score = score };

    string Shown(SceneObject list)
    {
        Step();
        return string.Join(' ', list.Where(view => view.Active).Select(view => view.Require<Text>().Content));
    }
}
