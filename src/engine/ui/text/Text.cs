using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Vorlane.Engine;

/// <summary>
/// A text in its rectangle. It understands colour tags, and the quad tag, which keeps a square free for a picture.
/// </summary>
public class Text : Graphic
{
    const int BoldWeight = 900;

    readonly TextLayout layout = new();
    Font? boldFont;

    public Text() => RaycastTarget = false;

    [AllowNull]
    public string Content { get; set => Change(ref field, value ?? ""); } = "";

    public float FontSize { get; set => Change(ref field, MathF.Max(1, value)); } = 28;

    /// <summary>None means <see cref="Font.Default"/>.</summary>
    public Font? Font
    {
        get;
        set
        {
            boldFont = null;
            Change(ref field, value);
        }
    }

    public FontStyle FontStyle { get; set => Change(ref field, value); }

    public Anchor Alignment { get; set; } = Anchor.Centre;

    public bool Wrap { get; set => Change(ref field, value); } = true;

    /// <summary>Takes the largest size from <see cref="MinSize"/> to <see cref="MaxSize"/> that fits with whole words.</summary>
    public bool BestFit { get; set; }

    public float MinSize { get; set => field = MathF.Max(1, value); } = 14;

    /// <summary>0 means <see cref="FontSize"/>.</summary>
    public float MaxSize { get; set; }

    /// <summary>Leaves out the lines below the rectangle.</summary>
    public bool Truncate { get; set; }

    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    public bool RichText { get; set => Change(ref field, value); } = true;

    public Color Outline { get; set; } = Color.Hex(0x16233f);

    /// <summary>How far the outline reaches beyond the letters, at the full font size.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>
    /// Writes a text from outside the game, such as a name or a folder, for a tagged text to show as it is written.
    /// </summary>
    public static string Escape(string text) => Markup.Escape(text);

    /// <summary>The width without wrapping.</summary>
    public float PreferredWidth => Read().Measure(float.PositiveInfinity, LineSpacing).X;

    /// <summary>The height at the rectangle's present width.</summary>
    public float PreferredHeight => Read().Measure(Wrap ? RectTransform.Size.X : float.PositiveInfinity, LineSpacing).Y;

    public bool Overflows => Arranged.Overflows;

    /// <summary>What a reader sees: the text without its tags and pictures.</summary>
    public string PlainText
    {
        get
        {
            var plain = new StringBuilder();
            foreach (var glyph in Arranged.Glyphs)
                plain.Append(glyph.CodePoint == Glyph.Picture ? "" : char.ConvertFromUtf32(glyph.CodePoint));
            return plain.ToString();
        }
    }

    /// <summary>The text as it stands now. It is worked out again only after a change.</summary>
    public TextLayout Arranged
    {
        get
        {
            float largest = BestFit && MaxSize > 0 ? MaxSize : FontSize;
            float smallest = BestFit ? MathF.Min(MinSize, largest) : largest;
            bool italic = FontStyle is FontStyle.Italic or FontStyle.BoldItalic;
            Read().Arrange(new(RectTransform.Rect, Alignment, Wrap, Truncate, italic, smallest, largest, LineSpacing));
            return layout;
        }
    }

    // The colour is the letters' own, which a tag replaces; only its alpha reaches tagged letters and the outline.
    private protected override Color Factor => Color.White.WithAlpha(color.A);

    internal override float? PreferredLength(int axis) => axis == 0 ? PreferredWidth : PreferredHeight;

    protected override void Paint(IPainter painter, Rect rect)
    {
        if (Content.Length > 0)
            painter.DrawText(Arranged, color.WithAlpha(1), Outline, OutlineWidth * MathF.Min(1, layout.FontSize / FontSize));
    }

    TextLayout Read()
    {
        var font = Font ?? Font.Default;
        if (FontStyle is FontStyle.Bold or FontStyle.BoldItalic)
            font = boldFont ??= font with { Weight = BoldWeight };
        layout.Read(new(Content, RichText, font, FontSize, Ui.Fonts));
        return layout;
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        if (IsActiveAndEnabled)
            Layout.Invalidate(RectTransform);
    }
}
