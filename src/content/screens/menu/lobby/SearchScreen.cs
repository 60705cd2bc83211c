/*
 * Shows the search from the spinning portrait to the filled pot, driven by SearchBattleViewModel.
 * While SearchOver is false the rival's card shows a spinner; once it is true, the details and the
 * versus sign appear. The sign's animation then calls PlayGoldEffect, and the two Stake bursts,
 * each started by its own trigger in the model, fly from the cards to the pot. CurGoldIconState
 * picks how the pot looks along the way.
 */
using Model = Vorlane.Tovalin.SearchBattleViewModel;
using Pot = Vorlane.Tovalin.SearchBattleViewModel.GoldIconState;
using TargetType = Vorlane.Tovalin.UIItemFlyManager.TargetType;

namespace Vorlane.Tovalin.Content;

/// <summary>The search for a rival: two cards face to face over the arena, and the pot beneath them.</summary>
public static class SearchScreen
{
    /// <summary>
    /// Cards are 290 wide, so their inner edges lie 45 from the middle, and the versus sign, 170
    /// wide, overlaps each by 40.
    /// </summary>
    const float CardX = 190;
    /// <summary>
    /// The cards reach down to 110 - 205 = -95, just clear of the pile of gold, whose top is at
    /// -244 + 120 = -124.
    /// </summary>
    const float CardY = 110;

    // Once the rival has been seen for a moment, the stakes set off.
    static readonly AnimationClip Present = new("Present",
        Track.Scale("", (0, 2.6f), (0.22f, 1, Ease.InQuad), (0.3f, 1.15f), (0.42f, 1)))
    {
        // The scale comes to rest at 0.42, but the clip must outlast the event at 0.7, or the
        // stakes would not set off.
        Length = 0.8f,
        Events = [new(0.7f, nameof(SearchBattlePlayGoldEffect.PlayGoldEffect))],
    };

    public static void AddTo(ShellFrame frame)
    {
        // One portrait with two users: the roulette changes its image, and the rival's card
        // displays it. It is made here so that the model can be given the roulette.
        var face = Kit.Icon("Head_02", 190).Named("Portrait");
        var roulette = face.Add(new RandomSprite
        {
            spriteTable = SpriteTables.Of("heads"),
            image = face.Require<Image>(),
            turnTime = 0.09f,
            during = new(1.6f, 2.6f),
        });
        frame.Model(new Model { randomSprite = roulette });
        // Only the left stake reports back through FlyDone, so the model hears of one finished
        // flight, not two.
        frame.Screen(Kit.Screen(ScreenPanelsContainer.SearchBattleMenu, Model.BindingName,
            Arena(),
            Own().At(-CardX, CardY).SlidesIn(-360, 0),
            Rival(face).At(CardX, CardY).SlidesIn(360, 0),
            Versus().At(0, CardY + 40),
            Prize().At(0, -244),
            Stake(nameof(Model.LeftTriggerEvent), TargetType.LeftSessionCost, nameof(Model.FlyDone)).At(-CardX, CardY),
            Stake(nameof(Model.RightTriggerEvent), TargetType.RightSessionCost).At(CardX, CardY),
            Kit.Button(Tone.Red, "Cancel").At(Anchor.Bottom, 0, 44).Sounding(ButtonSound.Back).OnTap(nameof(Model.BackCommand))
                .HiddenWhen(nameof(Model.IsHideBackBtn)))
            .OnEscape(nameof(Model.BackCommand)));
    }

    /// <summary>
    /// Drawn back to front. Dusk fades from clear to the very colour that Night begins with, which
    /// hides the picture's lower edge.
    /// </summary>
    static SceneObject Arena() => Kit.Group("Arena",
        Kit.Group("Night", new Shape { Top = Tone.Night.Bottom, Bottom = Tone.Night.Lip }).Along(Anchor.Bottom, 570),
        Kit.Picture(Bound(nameof(Model.screenIcon)), 900, 600).At(Anchor.Top, 0, -Kit.BarHeight),
        Kit.Group("Dusk", new Shape { Top = Tone.Night.Bottom.WithAlpha(0), Bottom = Tone.Night.Bottom })
            .Along(Anchor.Top, 400, 314),
        Kit.Ribbon(BoundKey(nameof(Model.sessionDetail)), "Blue").Sized(540, 117).At(Anchor.Top, 0, -140).PopsIn());

    static SceneObject Own() => Card("Player", Tone.Blue, Kit.Portrait(nameof(Model.roleIcon), 190),
        Details(nameof(Model.name), nameof(Model.playerLevel), nameof(Model.title)));

    /// <summary>
    /// The portrait stays visible throughout; only what lies in the well beneath it changes with
    /// SearchOver.
    /// </summary>
    static SceneObject Rival(SceneObject face) => Card("Rival", Tone.Red, face,
        Kit.Column(8,
            Kit.Spinner(56),
            Kit.Label(nameof(TranslationID.SearchBattleMenu_Top_Right_SearchBefore_Name), 28).OnOneLine().Sized(240, 44))
            .HiddenWhen(nameof(Model.SearchOver)),
        Details(nameof(Model.RivalName), nameof(Model.RivalLevel), nameof(Model.rivalTitle)).PopsIn()
            .ShownWhen(nameof(Model.SearchOver)));

    /// <summary>
    /// The portrait ends at 26 + 190 = 216, above the well that starts at 230. That leaves the well
    /// 410 - 230 - 24 = 156, enough for the 132 that Details takes up.
    /// </summary>
    static SceneObject Card(string name, Tone tone, SceneObject portrait, params ReadOnlySpan<ScenePart> details) =>
        Kit.Panel(tone, portrait.At(Anchor.Top, 0, -26), Kit.Well(details).Fill(16, 230, 16, 24)).Sized(290, 410).Named(name);

    static SceneObject Details(string namePath, string levelPath, string titlePath) => Kit.Column(2,
        Kit.Label(Bound(namePath), 38).OnOneLine().Verbatim().Sized(240, 52).Named("Name"),
        Kit.Label(Bound(levelPath).In(nameof(TranslationID.SearchBattleMenu_Top_Left_role_Image__1__Level)), 28, Palette.Gold)
            .Sized(240, 40),
        Kit.Note(BoundKey(titlePath)).OnOneLine().Sized(240, 36));

    static SceneObject Versus() => Kit.Group("Versus",
        UiEffects.SparkleBurst(240),
        Kit.Icon(Icons.Versus, 170)
            .With(new Animation { Clips = [Present], AutoPlay = Present.Name }, new SearchBattlePlayGoldEffect()))
        .Sized(170, 170).ShownWhen(nameof(Model.SearchOver));

    /// <summary>
    /// Before shows the first icon alone, Middle adds the rays behind it, and After keeps the rays
    /// but swaps in the larger icon. Both stakes aim at the same pile, so it is registered under
    /// both target types.
    /// </summary>
    static SceneObject Prize() => Kit.Group("Pot",
        Kit.Rays(480).PopsIn().ShownWhen(nameof(Model.CurGoldIconState), Pot.Middle, Pot.After),
        Kit.Group("Pile",
            Kit.Icon(Bound(nameof(Model.BeforeIcon)), 200).ShownWhen(nameof(Model.CurGoldIconState), Pot.Before, Pot.Middle),
            Kit.Icon(Bound(nameof(Model.AfterIcon)), 240).PopsIn(from: 0.7f).ShownWhen(nameof(Model.CurGoldIconState), Pot.After))
            .Sized(240, 240).FlyTarget(TargetType.LeftSessionCost).FlyTarget(TargetType.RightSessionCost),
        UiEffects.SparkleBurst().PlaysOn(nameof(Model.GoldIconChangeEffect)),
        Kit.Pill(
            Kit.Note(nameof(TranslationID.SearchBattleMenu_Bottom_Basket_Image_Money), 26).OnOneLine()
                .At(Anchor.Left, 20, 0, 120, 44),
            Kit.Amount(Icons.Gold, Bound(nameof(Model.RewardGold), Thousands), 40, Palette.Gold).Fill(140, 0, 20, 0)
                .Named("Prize"))
            .Sized(400, 72).At(0, -144))
        .Sized(480, 480);

    /// <summary>
    /// The amount of coins comes from FlyCount for both sides; an empty donePath is for a burst
    /// whose end nobody waits for.
    /// </summary>
    static SceneObject Stake(string trigger, TargetType target, string donePath = "") =>
        Flights.Burst(trigger, Bound(nameof(Model.GoldIcon)), target, countPath: nameof(Model.FlyCount), donePath: donePath);
}
