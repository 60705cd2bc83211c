namespace Vorlane.Tovalin.Desktop;

/// <summary>
/// A painter that draws nothing: it notes each stroke, and so finds the parts of the screen that differ from the frame
/// before. Most of a menu stands still, and without a graphics card every pixel spared counts.
/// </summary>
sealed class DamageTracker : IPainter
{
    // Smoothed edges, and texts moved onto whole pixels, reach a little beyond their geometry.
    const float Margin = 4;

    // A stroke that has moved further than this in the order counts as gone and as new.
    const int LookAhead = 64;

    readonly DamageRegion damage = new();
    readonly Stack<int> clips = [];
    List<Stroke> strokes = [];
    List<Stroke> earlier = [];
    Matrix3x2 pose;
    Tint tint;
    bool knowsPicture;
    int frame;

    public IFontMetrics Fonts => SystemFonts.Shared;

    int Clip => clips.Count > 0 ? clips.Peek() : 0;

    /// <summary>The picture no longer holds the last frame, so all of the next is damaged.</summary>
    public void Forget() => knowsPicture = false;

    /// <summary>The rectangles of the screen that have to be painted again.</summary>
    public List<Rect> Survey()
    {
        (earlier, strokes) = (strokes, earlier);
        strokes.Clear();
        frame++;
        Ui.Draw(this);

        damage.Clear();
        if (knowsPicture)
            Compare();
        else
            damage.Add(new(Vector2.Zero, Screen.Size));
        knowsPicture = true;
        return damage.Rects;
    }

    public void Place(in Matrix3x2 pose, Tint tint) => (this.pose, this.tint) = (pose, tint);

    public void PushClip(Rect rect, float radius) => clips.Push(HashCode.Combine(Clip, pose, rect, radius));

    public void PushWedgeClip(Rect rect, float start, float sweep) =>
        clips.Push(HashCode.Combine(Clip, pose, rect, start, sweep));

    public void PopClip() => clips.Pop();

    public void FillBox(Box box, Color top, Color bottom) => Note(box.Rect, HashCode.Combine(box, top, bottom));

    public void OutlineBox(Box box, Color color, float width, float dash) =>
        Note(box.Rect, HashCode.Combine(box, color, width, dash));

    public void DrawArc(Rect oval, float start, float sweep, float thickness, bool roundCaps) =>
        Note(oval, HashCode.Combine(start, sweep, thickness, roundCaps));

    public void DrawSprite(Sprite sprite, Rect target, Rect part) =>
        Note(target, HashCode.Combine(sprite, part, Edition(sprite.Texture)));

    public void DrawTexture(Texture texture, Rect target) => Note(target, HashCode.Combine(texture, Edition(texture)));

    public void DrawParticle(ParticleShape shape, Sprite? sprite, bool additive) =>
        Note(UiPainter.Unit, HashCode.Combine(shape, sprite, additive));

    public void DrawText(TextLayout text, Color color, Color outline, float outlineWidth)
    {
        if (!text.Glyphs.IsEmpty)
            Note(TextPicture.AreaOf(text, outlineWidth), HashCode.Combine(text, text.Version, color, outline, outlineWidth));
    }

    // A camera may have drawn into its texture in any frame.
    int Edition(Texture? texture) => texture is RenderTexture ? frame : 0;

    void Note(Rect area, int look) => strokes.Add(new(Planar.Bounds(area, pose), HashCode.Combine(look, pose, tint, Clip)));

    /// <summary>The strokes that both frames have, in the same order, are the only ones to leave their pixels alone.</summary>
    void Compare()
    {
        int next = 0;
        foreach (var stroke in strokes)
        {
            int match = earlier.IndexOf(stroke, next, Math.Min(LookAhead, earlier.Count - next));
            if (match < 0)
            {
                damage.Add(stroke.Bounds.Inset(-Margin));
                continue;
            }

            Erase(next, match);
            next = match + 1;
        }

        Erase(next, earlier.Count);
    }

    void Erase(int start, int end)
    {
        for (int i = start; i < end; i++)
            damage.Add(earlier[i].Bounds.Inset(-Margin));
    }

    /// <param name="Look">A hash of all else that decides its pixels.</param>
    readonly record struct Stroke(Rect Bounds, int Look);
}
