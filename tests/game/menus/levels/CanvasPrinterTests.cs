/*
 * Checks that a CanvasPrinter creates views just for the sections in view. The constructor scans
 * nine nodes into sections, records each creation and destruction in a list, and spawns the
 * printer under a ScrollRect. Tests first step a few frames so that printing starts, then move the
 * content with ScrollTo and compare the printed nodes or the events of that one move.
 */
namespace Vorlane.Tovalin.Tests;

/// <summary>A canvas of eight sections of 500, seen through a viewport of 1000.</summary>
public sealed class CanvasPrinterTests : RunTest
{
    // Listed right to left, so that the order of printing is not the order of drawing. The node at 1000 lies in two sections.
    static readonly float[] Places = [3750, 3250, 2750, 2250, 1750, 1250, 1000, 750, 250];

    readonly RectTransform content = RectTransform.At(Anchor.TopLeft, 0, 0, 0, 0);
    readonly List<string> events = [];
    readonly CanvasPrinter printer;
    int built;

    public CanvasPrinterTests()
    {
        var template = new Template("Node", () => new($"View{built++}", RectTransform.At(Anchor.TopLeft, 0, 0, 0, 0)));
        var nodes = Places
            .Select(x => new CanvasData.Node { template = template, anchoredPosition = new(x, 0), sizeDelta = new(100) });
        var data = new CanvasData { width = 4000, height = 500, nodeList = [.. nodes] };
        printer = new() { data = new CanvasScanner { data = data, sectionWidth = 500 }.Scan() };
        printer.ObjectCreated += args => events.Add($"+{args.node.anchoredPosition.X}");
        printer.ObjectDestroyed += args => events.Add($"-{args.node.anchoredPosition.X}");
        // Set before the printer is spawned, so that printing starts with the view at 750 to 1750,
        // which touches the sections from 500 to 2000.
        printer.ResetContentPos(new(-750, 0));
        Spawn(RectTransform.Centred(1000, 500), new SceneObject("Content", content),
            new ScrollRect { Content = content, Horizontal = true, Vertical = false }, printer);
    }

    /// <summary>
    /// Freed views can remain as inactive children, so they are filtered out. The child order that
    /// is left is the order of drawing.
    /// </summary>
    IEnumerable<float> Printed => content.Object.Where(view => view.Active).Select(view => view.RectTransform.anchoredPosition.X);

    [Fact]
    public void Only_the_sections_in_view_are_printed_in_the_order_of_their_nodes()
    {
        Step(3);
        Assert.Equal([1750, 1250, 1000, 750], Printed);

        // Both jumps overshoot the canvas: -1200 falls back on the first section, and 3400 shows
        // the two sections from 3000 to its end at 4000.
        ScrollTo(-1200);
        Assert.Equal([250], Printed);
        ScrollTo(3400);
        Assert.Equal([3750, 3250], Printed);
    }

    [Fact]
    public void A_node_keeps_its_view_while_any_of_its_sections_is_in_view()
    {
        Step(3);
        // A view of 900 to 1900 touches the same three sections as before, so nothing happens.
        // From 1100 the section at 500 drops out and takes 750 with it, while 1000 survives
        // through its second section until the view starts at 1600.
        Assert.Empty(ScrollTo(900));
        Assert.Equal(["+2250", "-750"], ScrollTo(1100));
        Assert.Equal(["+2750", "-1250", "-1000"], ScrollTo(1600));
    }

    [Fact]
    public void Views_are_recycled()
    {
        Step(3);
        ScrollTo(2600);
        // Going back needs four views and forward again three; both must be served by the views
        // built so far.
        int afterFirstJump = built;
        ScrollTo(750);
        ScrollTo(2600);

        Assert.Equal([3750, 3250, 2750], Printed);
        Assert.Equal(afterFirstJump, built);
    }

    [Fact]
    public void A_printer_hidden_before_its_first_frame_starts_when_it_is_shown_again()
    {
        printer.Object.Active = false;
        Step(3);
        printer.Object.Active = true;
        Step(3);
        Assert.NotEmpty(Printed);
    }

    [Fact]
    public void Metadata_may_name_only_the_registered_types()
    {
        string json = new NodeMetadata { type = NodeMetadata.MetadataType.Line, linelData = { index = 7 } }.GetJson();
        Assert.Equal(7, Assert.IsType<NodeMetadata.LevelData>(Read(json)?.data).index);
        // The text names the type to build for data, so a name outside the registered ones must
        // make reading fail.
        Assert.ThrowsAny<Newtonsoft.Json.JsonException>(() => Read(json.Replace("LevelData", "FxData")));

        static NodeMetadata.Metadata? Read(string text) => JsonExtension.FromJsonWithTypeName<NodeMetadata.Metadata>(text);
    }

    /// <summary>What was created and destroyed on the way.</summary>
    string[] ScrollTo(float left)
    {
        // Events of earlier moves are dropped, so the result covers this move alone. The content
        // goes left for the view to go right.
        events.Clear();
        content.anchoredPosition = new(-left, 0);
        Step();
        return [.. events];
    }
}
