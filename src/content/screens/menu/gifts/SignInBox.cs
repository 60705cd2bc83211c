/*
 * Lays out the sign-in calendar from one view model: a grid repeated over SignInItemList, and a
 * wide tile that reads LastDayItem. Both kinds of day bind to the same item type and go through
 * Tile, which adds the marks for today and for a day already signed. CanGetAward swaps the claim
 * button for a notice.
 */
using Day = Vorlane.Tovalin.DailyRewardItemModel;
using Model = Vorlane.Tovalin.DailyRewardViewModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The sign-in calendar: six days in a grid, and the seventh across the box.</summary>
public static class SignInBox
{
    /// <summary>
    /// Three cells and two gaps of 14 make 580 across. Two rows make 486, so from 58 the grid ends
    /// at 544, and the last day starts 14 below that, at 558. Change these together.
    /// </summary>
    static readonly Vector2 Cell = new(184, 236);

    public static void AddTo(ShellFrame frame)
    {
        frame.Model(new Model());
        frame.Box(Kit.Box(MainMenuStateName.DailyRewardMessageBox, Model.BindName, "SignIn_Title", nameof(Model.CloseCommand),
            Gifts.GreetingHeight,
            Gifts.Hint("SignIn_Hint"),
            Kit.Grid(3, Cell, 14).Repeats(nameof(Model.SignInItemList), ListedDay).Along(Anchor.Top, 2 * Cell.Y + 14, 58),
            LastDay().Along(Anchor.Top, 212, 558).Reads(nameof(Model.LastDayItem)),
            Kit.Button(Tone.Green, "Claim", 360).At(Anchor.Bottom).Shines().Pulses(0.03f)
                .OnTap(nameof(Model.SignCommand)).ShownWhen(nameof(Model.CanGetAward)),
            Gifts.Notice("SignIn_Tomorrow", 420, 72).At(Anchor.Bottom, 0, 10).HiddenWhen(nameof(Model.CanGetAward))));
    }

    /// <summary>
    /// The flight is built here and not with Gifts.Flight because its trigger and icon belong to
    /// the day, while its target belongs to the nested reward.
    /// </summary>
    static SceneObject ListedDay() => Tile(Tone.Slate,
        Kit.Label(BoundKey(nameof(Day.Title)), 27).OnOneLine().Along(Anchor.Top, 42, 8, 10),
        Kit.Glow(190, Color.White.WithAlpha(0.35f)).At(0, 4),
        Picture(130).At(0, 4),
        Gifts.Count(nameof(Day.AwardValue), 33).Tinted(Color.White).Along(Anchor.Bottom, 48, 12, 10),
        Flights.Burst(
            nameof(Day.GoldFlyTrigger), Bound(nameof(Day.AwardIconName)), donePath: nameof(Day.FlyDone),
            targetPath: $"{nameof(Day.NestRewardItemModel)}.{nameof(RewardItemModel.FlyTarget)}"));

    /// <summary>
    /// The mask keeps the rays, 420 across, inside the tile's rounded edge.
    /// </summary>
    static SceneObject LastDay() => Tile(Tone.Purple,
        Kit.Group("Light", new Mask { Radius = 18 }, Kit.Rays(420).At(-150, 0)).Fill(4, 4, 4, 9),
        Picture(184).At(-150, 4).Bobs(4),
        Kit.Sparkle(40).At(-244, 46),
        Kit.Sparkle(30, 0.9f).At(-80, -36),
        Kit.Label(BoundKey(nameof(Day.Title)), 30).At(128, 62),
        Gifts.Count(nameof(Day.AwardValue), 64).At(128, 4),
        Kit.Label("SignIn_Grand", 28).OnOneLine().At(128, -54),
        UiEffects.ConfettiBurst().PlaysOn(nameof(Day.SignInEvent)))
        .Named("LastDay");

    /// <summary>
    /// The order matters: today's gold card goes under the face, and the shade with its tick over
    /// it.
    /// </summary>
    static SceneObject Tile(Tone tone, params ReadOnlySpan<ScenePart> face) => Kit.Group("Day",
        Kit.Card(tone).Fill(),
        Kit.Card(Tone.Gold, Kit.Highlight().Pulses(0.015f)).Fill().Named("Today").ShownWhen(nameof(Day.IsCurrentSign)))
        .With(face)
        .With(
            Gifts.Taken(Anchor.Centre, size: 84).ShownWhen(nameof(Day.IsSignIn)),
            UiEffects.SparkleBurst(130).PlaysOn(nameof(Day.SignInEvent)));

    /// <summary>
    /// The amount picks the pile: 1000 gold shows "Gold_2", which starts at 800.
    /// </summary>
    static SceneObject Picture(float size) => Gifts.Picture(nameof(Day.AwardIconName), nameof(Day.AwardValue), size);
}
