namespace Vorlane.Tovalin.Content;

/// <summary>The pieces that the boxes of gifts, missions and offers have in common.</summary>
public static class Gifts
{
    /// <summary>The room in the two boxes that greet the player. One opens over the other, and covers it exactly.</summary>
    public const float GreetingHeight = 888;

    const string Times = "×{0:N0}";

    // From the largest down.
    static readonly (string Currency, int Least, string Sprite)[] Piles =
    [
        (Icons.Gold, 4000, "Gold_4"), (Icons.Gold, 2000, "Gold_3"), (Icons.Gold, 800, "Gold_2"), (Icons.Gold, 2, "Gold_1"),
        (Icons.Diamond, 50, "Diamonds_4"), (Icons.Diamond, 25, "Diamonds_3"), (Icons.Diamond, 15, "Diamonds_2"),
        (Icons.Diamond, 2, "Diamonds_1"),
    ];

    /// <summary>A prize's icon. A currency is shown as a pile that grows with its amount.</summary>
    public static SceneObject Picture(string iconPath, string amountPath, float size)
    {
        var picture = Kit.Icon(Icons.Mystery, size).Named("Prize");
        string? icon = null;
        int amount = 0;
        return picture
            .OnValue<string>(iconPath, name => Show(name, amount))
            .OnValue<string>(amountPath, text => Show(icon, int.TryParse(text, out int number) ? number : 0));

        void Show(string? newIcon, int newAmount)
        {
            (icon, amount) = (newIcon, newAmount);
            string? sprite = Array.Find(Piles, pile => pile.Currency == icon && amount >= pile.Least).Sprite ?? icon;
            picture.Require<Image>().Sprite = sprite is null or "" ? null : SpriteTables.Find(sprite);
        }
    }

    public static SceneObject Count(string path, int size = 32) =>
        Kit.Label(Bound(path, Times), size, Palette.Gold).OnOneLine().Named("Count");

    /// <summary>Where the icons of a <see cref="RewardItemModel"/> fly from.</summary>
    /// <param name="prefix">The path to it with a closing dot, unless it is the view model itself.</param>
    public static SceneObject Flight(string prefix = "") => Flights.Burst(
        prefix + nameof(RewardItemModel.FlyEvent), Bound(prefix + nameof(RewardItemModel.IconName)),
        targetPath: prefix + nameof(RewardItemModel.FlyTarget));

    /// <summary>Dims the card that it lies on, and ticks it off.</summary>
    public static SceneObject Taken(Anchor tickAt, float x = 0, float y = 0, float size = 72) => Kit.Group("Taken",
        new Shape { Fill = Palette.Well.WithAlpha(0.55f), Radius = 22, RaycastTarget = false },
        Kit.Icon(Icons.Tick, size).Tinted(Palette.Green).At(tickAt, x, y).PopsIn(from: 1.8f));

    /// <summary>The line at the top of a box that says how it works.</summary>
    public static SceneObject Hint(Source text) => Kit.Note(text, 25).OnOneLine().Along(Anchor.Top, 56, -4);

    /// <summary>A picture and a few words across the top of a box.</summary>
    public static SceneObject Banner(string icon, Source text) => Kit.Well(
        Kit.Glow(190).At(-210, 0),
        Kit.Icon(icon, 112).At(-210, 0).Bobs(4),
        Kit.Label(text, 27).Aligned(Anchor.Left).Fill(160, 10, 18, 10))
        .Along(Anchor.Top, 132).Named("Banner");

    /// <summary>What stands in for a button when there is nothing to wait for.</summary>
    public static SceneObject Notice(Source text, float width, float height = 64) =>
        Kit.Pill(Kit.Note(text, (int)(height * 0.38f)).OnOneLine().Fill(18, 0, 18, 0)).Sized(width, height).Named("Notice");

    /// <summary>A card with a lit picture, a name and an amount. Its actions share the bottom right corner.</summary>
    public static SceneObject Offer(
        Source icon, Source title, string amountPath, params ReadOnlySpan<ScenePart> actions) => Kit.Card(
        Kit.Well(Kit.Glow(170), Kit.Icon(icon, 136)).At(Anchor.Left, 14, 3, 164, 164),
        Kit.Label(title, 29).Aligned(Anchor.Left).At(Anchor.TopLeft, 194, -14, 366, 72),
        Count(amountPath, 44).Aligned(Anchor.Left).At(Anchor.BottomLeft, 194, 28, 140, 66),
        Kit.Group("Action", actions).At(Anchor.BottomRight, -16, 22, 224, 78))
        .Sized(580, 196).Named("Offer");

    /// <summary>A list that fills a box's room between two heights.</summary>
    public static SceneObject List(string path, Func<SceneObject> row, Source empty, float top, float bottom = -20) =>
        Kit.List(path, row, empty).Fill(-14, top, -14, bottom);
}
