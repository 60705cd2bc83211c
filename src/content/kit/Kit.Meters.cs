namespace Vorlane.Tovalin.Content;

public static partial class Kit
{
    /// <summary>A balance that counts to each new value. Its child "Icon" is where flying rewards land.</summary>
    /// <param name="addCommand">Gives it a green plus, and runs when it is tapped.</param>
    public static SceneObject Counter(Source icon, string path, string? addCommand = null, float width = 200)
    {
        var count = new CountUp();
        var counter = Pill(
            Group("Amount", Label(Plain(""), 28).OnOneLine().Fill().With(count).Bind(path, count, nameof(CountUp.Value)))
                .Fill(54, 0, addCommand is null ? 14 : 48, 0),
            Icon(icon, 62).At(Anchor.Left, -8, 0).Named("Icon"))
            .Set<Shape>(pill => (pill.Outline, pill.OutlineWidth) = (Tone.Panel.Top, 2))
            .Sized(width, 52).Named($"{path}Counter");
        return addCommand is null
            ? counter
            : counter.With(PlusMark(42).Named("Add").At(Anchor.Right, -4, 0))
                .OnTap(addCommand);
    }

    public static SceneObject PlusMark(float size) =>
        Piece("PlusMark", size, size, Glossy(Tone.Green, size / 3), Icon(Icons.Plus, size * 2 / 3));

    /// <summary>A bar filled by a property that runs from 0 to 1.</summary>
    public static SceneObject Progress(Tone tone, string path, Source? text = null, float width = 300, float height = 36)
    {
        var meter = new Meter();
        return Progress(tone, meter, text, width, height).Bind(path, meter, nameof(Meter.Value));
    }

    /// <summary>A bar that code fills through its meter.</summary>
    public static SceneObject Progress(Tone tone, Meter meter, Source? text = null, float width = 300, float height = 36) =>
        Piece("Progress", width, height,
            Groove(),
            Group("Track", Filling(tone).With(meter)).Fill(OutlineWidth),
            text is { } words
                ? Label(words, (int)Math.Clamp(height * 0.66f, SmallestText, 30)).OnOneLine().Fill(8, -6, 8, -6)
                : null);

    static Shape Groove() =>
        new() { Fill = Palette.Well.WithAlpha(0.85f), Radius = Round, Outline = Palette.Ink, OutlineWidth = OutlineWidth };

    static SceneObject Filling(Tone tone) => Group("Filling",
        new Shape { Top = tone.Top, Bottom = tone.Bottom, Radius = Round },
        Group("Gloss", new Shape { Fill = Color.White.WithAlpha(0.35f), Radius = Round, Inset = new(7, 0) })
            .Between(0, 0.6f, 1, 0.86f));

    /// <summary>What stands in for a button while its gift cools down.</summary>
    public static SceneObject Countdown(string path, float width, float height = 64) =>
        Pill(Amount(Icons.Clock, Bound(path), Math.Max(24, (int)(height * 0.42f))).Fill(10, 0, 14, 0))
            .Sized(width, height).Named("Countdown");
}
