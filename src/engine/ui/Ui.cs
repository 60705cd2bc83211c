namespace Vorlane.Engine;

/// <summary>The run's interface as a whole: its canvases, its layout and its pointer.</summary>
public sealed class Ui
{
    const int MostStepsToAPicture = Run.StepsPerSecond / 4 + 1;

    static readonly RunLocal<Ui> current = new(() => new());

    readonly List<Canvas> canvases = [];
    readonly DrawList drawList = new();
    IFontMetrics fonts = new ApproximateFontMetrics();
    int? drawnInFrame;

    Ui()
    {
    }

    /// <summary>How text is measured. A host with real fonts sets this; the first painted frame does so otherwise.</summary>
    public static IFontMetrics Fonts
    {
        get => Current.fonts;
        set
        {
            if (value == Current.fonts)
                return;

            Current.fonts = value;
            foreach (var text in Scenes.FindAll<Text>())
                Layout.Invalidate(text.RectTransform);
        }
    }

    internal static Ui Current => current.Value;

    internal Layout Layouts { get; } = new();

    internal EventSystem Events { get; } = new();

    public static void Draw(IPainter painter)
    {
        Fonts = painter.Fonts;
        Current.drawnInFrame = Time.FrameCount;
        Current.Survey().Paint(painter);
    }

    /// <summary>Whether a display is at work, but has drawn nothing since that frame began.</summary>
    public static bool AwaitsPicture(int frame) =>
        Current.drawnInFrame is { } drawn && drawn < frame && Time.FrameCount - drawn <= MostStepsToAPicture;

    /// <summary>The graphics that show on the screen now, from back to front.</summary>
    public static List<Graphic> VisibleGraphics() => Current.Survey().Visible();

    /// <summary>Everything on the canvases, laid out and in drawing order. The list is valid until the next call.</summary>
    internal DrawList Survey()
    {
        Layouts.RebuildPending();
        drawList.Collect(canvases);
        return drawList;
    }

    internal void Add(Canvas canvas)
    {
        int index = canvases.Count;
        while (index > 0 && canvases[index - 1].Order > canvas.Order)
            index--;
        canvases.Insert(index, canvas);
    }

    internal void Remove(Canvas canvas) => canvases.Remove(canvas);
}
