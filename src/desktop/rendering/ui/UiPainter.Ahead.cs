using SkiaSharp;

namespace Vorlane.Tovalin.Desktop;

public sealed partial class UiPainter
{
    // Fewer pictures than this are painted in turn as the frame meets them: sharing them out would gain nothing.
    const int FewestToShare = 2;

    // A new scene's screens pop in over its first frames, each bringing pictures of its own.
    const int FramesOfNewScene = 12;

    // A few threads take most of the gain; each more keeps memory of its own in the allocator and in the painter.
    static readonly ParallelOptions sharing = new() { MaxDegreeOfParallelism = Math.Clamp(Environment.ProcessorCount / 2, 1, 4) };

    readonly List<Ahead> ahead = [];
    readonly HashSet<object> aheadKeys = [];
    bool surveying;
    int paintedOnTheSpot;
    int paintedBefore;
    SceneDefinition? scene;
    int framesInScene;

    /// <summary>
    /// When a frame is likely to show many pictures that are not kept yet (a new scene, or a frame after one that had to
    /// paint some), walks it once without drawing, and paints what it will need on several cores at once. A frame that
    /// shows only what is kept pays nothing.
    /// </summary>
    void PaintAheadIfNew()
    {
        if (paintedBefore == 0 && framesInScene >= FramesOfNewScene)
            return;

        surveying = true;
        try
        {
            Ui.Draw(this);
        }
        finally
        {
            surveying = false;
        }

        if (ahead.Count >= FewestToShare)
            PaintAll();
        ahead.Clear();
        aheadKeys.Clear();
    }

    /// <summary>How many pictures were painted ahead of the frames that showed them.</summary>
    public int PaintedAhead { get; private set; }

    /// <summary>Counts the frames of the scene, and what the frame before had to paint as it drew.</summary>
    void BeginFrame()
    {
        if (scene != Scenes.Active)
            (scene, framesInScene) = (Scenes.Active, 0);
        else
            framesInScene++;
        (paintedBefore, paintedOnTheSpot) = (paintedOnTheSpot, 0);
    }

    void PaintAll()
    {
        // The largest first, so that no thread is left with a long picture at the end.
        ahead.Sort(static (a, b) => b.Pixels.CompareTo(a.Pixels));
        Parallel.ForEach(ahead, sharing, job => job.Paint());
        PaintedAhead += ahead.Count;
        foreach (var job in ahead)
        {
            var image = Raster.Upload(job.Painted!, context);
            if (job is VectorAhead vector)
                sprites.Keep(vector.Key, image);
            else if (job is TextAhead text)
                texts.Keep(text.Layout, new(text.Look, text.Area, image));
        }
    }

    /// <summary>Notes a vector picture that the frame will need, unless it is kept.</summary>
    void NoteVector((string File, int Width, int Height) key)
    {
        if (sprites.Find(key) is null && aheadKeys.Add(key))
            ahead.Add(new VectorAhead(key));
    }

    void NoteText(TextLayout text, TextPicture.Look look)
    {
        if ((texts.Find(text) is not { } kept || kept.Made != look) && aheadKeys.Add(text))
        {
            var (area, pixels) = TextPicture.Measure(text, look);
            ahead.Add(new TextAhead(text, look, area, pixels));
        }
    }

    /// <summary>A picture to paint in memory on another thread, whole and just as the frame would paint it.</summary>
    abstract class Ahead(int width, int height)
    {
        public int Pixels => width * height;

        public SKImage? Painted { get; private set; }

        public void Paint() => Painted = Raster.Paint(width, height, Draw, gpu: null);

        protected abstract void Draw(SKCanvas canvas);
    }

    sealed class VectorAhead((string File, int Width, int Height) key) : Ahead(key.Width, key.Height)
    {
        public (string File, int Width, int Height) Key => key;

        protected override void Draw(SKCanvas canvas) => SvgPictures.Draw(canvas, key.File, key.Width, key.Height);
    }

    sealed class TextAhead(TextLayout layout, TextPicture.Look look, Rect area, Vector2 pixels)
        : Ahead((int)pixels.X, (int)pixels.Y)
    {
        public TextLayout Layout => layout;

        public TextPicture.Look Look => look;

        public Rect Area => area;

        protected override void Draw(SKCanvas canvas) => TextPicture.PaintInto(canvas, layout, look);
    }
}
