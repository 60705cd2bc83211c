/*
 * Builds a box with two pages, of which CurLuckyPackageState shows one, and tabs whose commands go
 * to the model. The day page is a fixed ladder of rungs made here, one for each day, while the
 * free gold page is a list that makes its rows from FreeGoldItemsModels. The ladder has to exist
 * before both the box, which shows it, and the model, which gets its transform as parent.
 */
using Model = Vorlane.Tovalin.LuckyPackageModel;
using Offer = Vorlane.Tovalin.FreeGlodItemModel;
using Step = Vorlane.Tovalin.DayRewardItemModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The lucky package: the seven-day ladder and the free gold, on two tabs.</summary>
public static class LuckyPackageBox
{
    /// <summary>
    /// Seven rungs and six gaps take 7 * 86 + 6 * 6 = 638. The page leaves 888 - 82 - 54 - 104 =
    /// 648 for them, so a taller rung or a wider gap soon overflows.
    /// </summary>
    const float StepHeight = 86;
    const float StepGap = 6;
    /// <summary>
    /// Kept free at the foot of both pages for the button or notice that stands there.
    /// </summary>
    const float ButtonRoom = 104;

    public static void AddTo(ShellFrame frame)
    {
        var ladder = Kit.Column(StepGap, [.. Enumerable.Range(1, Config.MaxDailyRewardDays).Select(Rung)]).Named("Ladder");
        // Fetched is true while the day's reward can still be claimed: it lights the tab's badge
        // and shows the Claim button, and the notice for tomorrow replaces that button once it is
        // false.
        frame.Box(Kit.Box(ScreenPanelsContainer.LuckyPackageMessageBox, Model.BindingName, "Package_Title",
            nameof(Model.BackCommand), Gifts.GreetingHeight,
            Kit.Row(12,
                Tab(LuckyPackageState.DayReward, "Package_Streak", nameof(Model.OpenDayRewardCommand), nameof(Model.Fetched)),
                Tab(LuckyPackageState.FreeGold, "Package_FreeGold", nameof(Model.OpenFreeGoldCommand),
                    nameof(Model.CanClaimFreeGold)))
                .Along(Anchor.Top, 72).Named("Tabs"),
            Page(LuckyPackageState.DayReward,
                Gifts.Hint("Package_StreakHint"),
                ladder.Fill(0, 54, 0, ButtonRoom),
                Kit.PriceButton(Tone.Green, Icons.Video, "Claim", 360).At(Anchor.Bottom, 0, -4).Shines()
                    .OnTap(nameof(Model.FetchCommand)).ShownWhen(nameof(Model.Fetched)),
                Gifts.Notice("SignIn_Tomorrow", 420, 72).At(Anchor.Bottom, 0, 8).HiddenWhen(nameof(Model.Fetched))),
            Page(LuckyPackageState.FreeGold,
                Gifts.Hint("Package_GoldHint"),
                Gifts.List(nameof(Model.FreeGoldItemsModels), FreeGold, "Offers_Empty", top: 48, bottom: ButtonRoom),
                Kit.Button(Tone.Gold, "Package_ClaimFree", 500).At(Anchor.Bottom, 0, -4).Named("ClaimAll")
                    .OnTap(nameof(Model.OneKeyFetchFreeGold)))));
        frame.Model(new Model { parent = ladder.Transform });
    }

    static SceneObject Tab(LuckyPackageState tab, string caption, string command, string waitingPath) =>
        Kit.Tab(caption, 284).Named($"{tab}").SelectedWhen(nameof(Model.CurLuckyPackageState), tab).OnTap(command)
            .With(Kit.Badge().ShownWhen(waitingPath));

    /// <summary>
    /// Starts 82 down, which leaves 10 under the tabs, 72 high.
    /// </summary>
    static SceneObject Page(LuckyPackageState tab, params ReadOnlySpan<ScenePart> parts) =>
        Kit.Group($"{tab}Page", parts).Fill(0, 82, 0, 0).ShownWhen(nameof(Model.CurLuckyPackageState), tab);

    /// <summary>
    /// The gold card for today lies over the plain one and takes the tap for the whole rung; the
    /// face above it is untouchable so that it doesn't block it. Reads(null) gives the rung no
    /// source here, so its paths mean nothing until it is given a step.
    /// </summary>
    static SceneObject Rung(int day) => Kit.Group($"Step{day}",
        Kit.Card(day == Config.MaxDailyRewardDays ? Tone.Purple : Tone.Slate).Fill(),
        Kit.Card(Tone.Gold).Fill().Shines().Named("Today").OnTap(nameof(Step.FetchCommand)).ShownWhen(nameof(Step.IsCanFetch)),
        Kit.Group("Face",
            Kit.Pill(Kit.Label(Bound(nameof(Step.Day)).In("DayFormat"), 24).OnOneLine().Fill(10, 0, 10, 0))
                .At(Anchor.Left, 12, 2, 110, 46),
            Gifts.Picture(nameof(Step.Icon), nameof(Step.Count), 80).At(Anchor.Left, 132, 3),
            Kit.Label(BoundKey(nameof(Step.Name)), 23).Aligned(Anchor.Left).OnOneLine().At(Anchor.Left, 224, 19, 220, 34),
            Gifts.Count(nameof(Step.Count), 29).TintedWhen(nameof(Step.IsCanFetch), Color.White, Palette.Gold)
                .Aligned(Anchor.Left).At(Anchor.Left, 224, -13, 220, 42),
            Kit.Tag(Tone.Green, "Package_Today").At(Anchor.Right, -14, 2, 120, 44).Pulses().ShownWhen(nameof(Step.IsCanFetch)),
            Kit.Icon(Icons.Lock, 46).At(Anchor.Right, -50, 2).ShownWhen(nameof(Step.CurRewardState), Step.RewardState.UnFetch))
            .Untouchable(),
        Gifts.Taken(Anchor.Right, -44, 2, size: 58).ShownWhen(nameof(Step.IsFetched)))
        .Sized(580, StepHeight).Reads(null);

    /// <summary>
    /// One condition per nested group, so just one thing fills the corner. With IsCanFetch true,
    /// IsHide false and AD true it is the video button; with IsHide true it is the notice; with
    /// IsCanFetch false it is the countdown.
    /// </summary>
    static SceneObject FreeGold() => Gifts.Offer(Bound(nameof(Offer.Icon)), BoundKey(nameof(Offer.Name)), nameof(Offer.Count),
        Kit.Group("Ready",
            Kit.Group("Buttons",
                Take(Kit.Button(Tone.Green, "Free", 224, 78)).HiddenWhen(nameof(Offer.AD)),
                Take(Kit.PriceButton(Tone.Green, Icons.Video, "Offers_Watch", 224, 78)).ShownWhen(nameof(Offer.AD)))
                .HiddenWhen(nameof(Offer.IsHide)),
            Gifts.Notice("Package_NoVideo", 224).ShownWhen(nameof(Offer.IsHide)))
            .ShownWhen(nameof(Offer.IsCanFetch)),
        Kit.Countdown(nameof(Offer.CD), 224).HiddenWhen(nameof(Offer.IsCanFetch)))
        .NamedBy(nameof(Offer.ID));

    /// <summary>
    /// Both looks of the button share a name and a command, so AD changes only what the player
    /// sees.
    /// </summary>
    static SceneObject Take(SceneObject button) => button.Named("Take").OnTap(nameof(Offer.FetchCommand));
}
