using SkiaSharp;

namespace Vorlane.Tovalin.Desktop;

public sealed partial class UiPainter
{
    // Fewer pieces than this are painted in turn as the frame meets them: sharing them out would gain nothing.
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

        int pieces = 0;
        foreach (var job in ahead)
            pieces += job.Bands;
        if (pieces >= FewestToShare)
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
        // The largest first, cut into bands, so that no core is left with a long picture at the end.
        List<(Ahead Job, int Band)> work = [];
        foreach (var job in ahead.OrderByDescending(job => job.Pixels))
        {
            for (int band = 0; band < job.Bands; band++)
                work.Add((job, band));
        }

        foreach (var job in ahead)
            job.Begin();
        Parallel.ForEach(work, sharing, piece => piece.Job.Paint(piece.Band));
        PaintedAhead += ahead.Count;
        foreach (var job in ahead)
        {
            if (job is VectorAhead vector)
                sprites.Keep(vector.Key, vector.Finish(context));
            else if (job is TextAhead text)
                texts.Keep(text.Layout, new(text.Look, text.Area, text.Finish(context)));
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

    abstract class Ahead
    {
        public abstract int Pixels { get; }

        public virtual int Bands => 1;

        /// <summary>Readies the work on the game's thread, before any band is painted.</summary>
        public virtual void Begin()
        {
        }

        public abstract void Paint(int band);
    }

    /// <summary>A picture to paint on the processor, in horizontal bands that threads may share.</summary>
    abstract class PictureAhead(int width, int height) : Ahead
    {
        // Bands are whole multiples of this, so that patterns tied to the pixel grid, such as dithering, line up.
        const int BandStep = 16;
        const int PixelsPerBand = 96 * 1024;

        readonly SKImageInfo info = new(Math.Clamp(width, 1, Raster.MaxSide), Math.Clamp(height, 1, Raster.MaxSide),
            SKColorType.Rgba8888, SKAlphaType.Premul);

        SKBitmap bitmap = null!;

        public override int Pixels => info.Width * info.Height;

        public override int Bands => Math.Max(1, Math.Min(Pixels / PixelsPerBand, info.Height / BandStep));

        int BandHeight => (info.Height / Bands + BandStep - 1) / BandStep * BandStep;

        public override void Begin() => bitmap = new(info);

        public override void Paint(int band)
        {
            int top = band * BandHeight;
            int rows = Math.Min(BandHeight, info.Height - top);
            if (rows <= 0)
                return;

            // Each band is painted with a margin of its neighbours' rows, since a blur reaches across the cut, and the
            // further the larger the picture; only its own rows are kept.
            int margin = Math.Max(2 * BandStep, info.Height / 10 / BandStep * BandStep);
            int from = Math.Max(0, top - margin), to = Math.Min(info.Height, top + rows + margin);
            using var surface = SKSurface.Create(info.WithSize(info.Width, to - from));
            surface.Canvas.Clear(SKColors.Transparent);
            surface.Canvas.Translate(0, -from);
            Draw(surface.Canvas);
            surface.ReadPixels(info.WithSize(info.Width, rows), bitmap.GetAddress(0, top), bitmap.RowBytes, 0, top - from);
        }

        /// <summary>The painted picture, moved to the graphics card if there is one.</summary>
        public SKImage Finish(GRContext? gpu)
        {
            bitmap.SetImmutable();
            var painted = SKImage.FromBitmap(bitmap);
            bitmap.Dispose();
            return Raster.Upload(painted, gpu);
        }

        protected abstract void Draw(SKCanvas canvas);
    }

    sealed class VectorAhead((string File, int Width, int Height) key) : PictureAhead(key.Width, key.Height)
    {
        public (string File, int Width, int Height) Key => key;

        protected override void Draw(SKCanvas canvas) => SvgPictures.Draw(canvas, key.File, key.Width, key.Height);
    }

    sealed class TextAhead(TextLayout layout, TextPicture.Look look, Rect area, Vector2 pixels)
        : PictureAhead((int)pixels.X, (int)pixels.Y)
    {
        public TextLayout Layout => layout;

        public TextPicture.Look Look => look;

        public Rect Area => area;

        protected override void Draw(SKCanvas canvas) => TextPicture.PaintInto(canvas, layout, look);
    }
}
