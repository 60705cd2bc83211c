/*
 * Draws the field's text and caret, and converts between character indices and horizontal places
 * in the label. Show copies the text, plus any unfinished composition, into the label, then
 * ShowCaret sizes the bar from PlaceOf. IndexAt goes the other way, for a press of the pointer.
 */
namespace Vorlane.Engine;

public partial class InputField
{
    const float BlinkSeconds = 1.06f;
    const float CaretWidth = 3;

    SceneObject? caretView;
    float movedAt;

    static int IndexAt(Text label, float x)
    {
        var layout = label.Arranged;
        foreach (var glyph in layout.Glyphs)
        {
            // The nearer side of a glyph wins: for one at 10 that is 20 wide, 18 gives its own
            // index and 22 goes on to the next glyph.
            if (x < glyph.Position.X + glyph.Advance * layout.FontSize / 2)
                return glyph.SourceIndex;
        }

        return label.Content.Length;
    }

    static float PlaceOf(Text label, int index)
    {
        var (layout, rect) = (label.Arranged, label.RectTransform.Rect);
        // This start serves a label without glyphs, where the caret stands at the left, middle or
        // right according to the alignment.
        float x = rect.X + rect.Width * label.Alignment.Fraction().X;
        foreach (var glyph in layout.Glyphs)
        {
            if (glyph.SourceIndex >= index)
                return glyph.Position.X;
            x = glyph.Position.X + glyph.Advance * layout.FontSize;
        }

        return x;
    }

    void MoveCaret(int index)
    {
        // The label may also hold composed characters, so an index read from it can lie past the
        // end of the text.
        caret = mark = Math.Min(index, text.Length);
        if (IsFocused)
            movedAt = Time.Unscaled;
    }

    void Show()
    {
        string composing = IsFocused ? Input.Composition : "";
        Placeholder?.Enabled = text.Length + composing.Length == 0;
        if (Label is null)
            return;

        // The line shrinks to fit, so all of it is always in sight. What a player types is never read as tags.
        (Label.RichText, Label.Wrap, Label.BestFit) = (false, false, true);
        // The composition is only displayed; it does not enter the text here.
        Label.Content = composing.Length == 0 ? text : text.Insert(caret, composing);
        if (IsFocused)
            ShowCaret(Label, SelectionStart, SelectionEnd + composing.Length);
        else
            caretView?.Active = false;
    }

    /// <summary>A blinking bar, or a veil over what is selected or still being composed.</summary>
    void ShowCaret(Text label, int start, int end)
    {
        caretView ??= label.Object.Add(new SceneObject("Caret") { new RectTransform(), new Shape { RaycastTarget = false } });
        caretView.Active = start != end || (Time.Unscaled - movedAt) % BlinkSeconds < BlinkSeconds / 2;
        caretView.Require<Shape>().color = label.color.WithAlpha(start == end ? 1 : 0.35f);

        var (left, right) = (PlaceOf(label, start), PlaceOf(label, end));
        caretView.RectTransform.sizeDelta = new(MathF.Max(CaretWidth, right - left), label.Arranged.FontSize * 1.1f);
        // The new rectangle is anchored to the label's middle, while both places count from the
        // label's pivot, hence the subtraction.
        caretView.RectTransform.anchoredPosition = new((left + right) / 2 - label.RectTransform.Rect.Center.X, 0);
    }
}
