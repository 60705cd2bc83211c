/*
 * Assembles the screen of a versus match and wires it to its model in both directions. AddTo
 * registers the model, gives it the reticle and the turn hint to steer, and binds the rest by
 * property path. The play group disappears at GameOver, while the end panel beside it on the same
 * canvas waits for its own trigger. Participant builds both halves of the top bar from a Side,
 * which gathers the property paths of one bow. The round slots there are also the targets that the
 * flying cups head for.
 */
using Model = Vorlane.Tovalin.RealBattlePanelModel;
using TargetType = Vorlane.Tovalin.UIItemFlyManager.TargetType;

namespace Vorlane.Tovalin.Content;

/// <summary>The screen of a versus match. Its left side shows the left bow, wherever the player stands.</summary>
static class MatchHud
{
    /// <summary>
    /// The Self properties are paired with the left bow here, even when the local player has the
    /// right one. The sign of -1 mirrors the layout.
    /// </summary>
    static readonly Side left = new(-1, nameof(Model.SelfRoleName), nameof(Model.SelfRoleIcon), nameof(Model.SelfRoundScore),
        [nameof(Model.SelfRoundOne), nameof(Model.SelfRoundTwo), nameof(Model.SelfRoundThree)], TargetType.LeftOne);

    /// <summary>
    /// The first target and the two values after it must stand for this side's three slots in
    /// order, since Participant reaches them by adding the round's index.
    /// </summary>
    static readonly Side right = new(1, nameof(Model.RivalRoleName), nameof(Model.RivalRoleIcon), nameof(Model.RivalRoundScore),
        [nameof(Model.RivalRoundOne), nameof(Model.RivalRoundTwo), nameof(Model.RivalRoundThree)], TargetType.RightOne);

    /// <summary>
    /// The set-up must already hold both bows, because the drag guide and the participants take
    /// them during the build.
    /// </summary>
    public static void AddTo(ShellFrame frame, BattleScreenPropertyLoad setUp)
    {
        var model = frame.Model(new Model());
        // The time ring is passed in as a part of the reticle, so it moves and hides along with
        // it.
        var reticle = ShootingHud.Reticle(model, TimeRing());
        model.gunsight = reticle.RectTransform;
        // Starts hidden and is kept by the model, which can show it when needed. It leaves by
        // itself after 1.3 seconds.
        model.inputHintObj = ShootingHud.Notice("Battle_WaitTurn", Icons.Clock).Sized(440, 72).LeavesAfter(1.3f).Hidden();

        // The raised sight swaps two pieces: the shooting hint gives way to the area that cancels
        // the shot. The hint also needs it to be the local player's turn.
        var playing = Kit.Group("Playing",
            reticle,
            ShootingHud.DragGuide(setUp.leftPlayer, setUp.rightPlayer),
            TopBar(setUp),
            ShootingHud.BackButton(nameof(Model.BackCommand)).ShownWhen(nameof(Model.IsShowReturnBtn)),
            ShootingHud.Wind(model),
            ShootingHud.Score(model),
            TurnBanner(),
            RoundBanner(),
            Alarm(),
            Kit.Group("OwnTurn", ShootingHud.HowToShoot().HiddenWhen(nameof(Model.IsShowSightBread)))
                .ShownWhen(nameof(Model.IsLocalShooter)),
            ShootingHud.CancelArea(model).ShownWhen(nameof(Model.IsShowSightBread)),
            model.inputHintObj,
            Cup(nameof(Model.LeftTriggerEvent), nameof(Model.LeftFlyItemType), nameof(Model.LeftFlyDown)),
            Cup(nameof(Model.RightTriggerEvent), nameof(Model.RightFlyItemType), nameof(Model.RightFlyDown)));

        // Kept outside the play group, which is hidden at GameOver and would take the panel with
        // it.
        var endPanel = MatchEndPanel.Build(model);
        frame.Add(Kit.Canvas("MatchHud", ShootingHud.SortingOrder, playing.HiddenWhen(nameof(Model.GameOver)), endPanel)
            .Reads(Model.BindName));
        // Comes after the end panel is built, because the tutorial is handed that panel.
        MatchTutorial.AddTo(frame, endPanel);
        frame.Add(BattleDialog.Build());
    }

    /// <summary>
    /// The round's number and the extra time label share one place, and IsExtraTimeGame shows just
    /// one of them.
    /// </summary>
    static SceneObject TopBar(BattleScreenPropertyLoad setUp) => ShootingHud.TopBar(
        Participant(left, setUp.leftPlayer),
        Participant(right, setUp.rightPlayer),
        Kit.Note(Bound(nameof(Model.Round)).In("RoundFormat"), 22).OnOneLine().At(Anchor.Top, 0, -8, 190, 30).Named("Round")
            .HiddenWhen(nameof(Model.IsExtraTimeGame)),
        Kit.Label("RealBattlePanel_Info_bottom_Round_ExtraTimeGame", 22, Palette.Gold).OnOneLine().At(Anchor.Top, 0, -8, 190, 30)
            .ShownWhen(nameof(Model.IsExtraTimeGame)),
        Kit.Label(Plain(":"), 48).At(Anchor.Centre, 0, 10, 30, 70),
        Clock());

    /// <summary>
    /// One layout serves both halves. Offsets from the edge are multiplied by -Sign so that they
    /// point inwards: the portrait lies at 16 on the left and at -16 on the right.
    /// </summary>
    static SceneObject Participant(Side side, Shooter bow)
    {
        var edge = side.Sign < 0 ? Anchor.Left : Anchor.Right;
        // Lit when the turn and the bow agree on being local. On the rival's turn both are false
        // for the rival's bow, so its portrait lights up without a property of its own.
        var turn = Kit.Highlight(24).Hidden();
        // The score reaches the label through this counter, which is bound to the side's score
        // path.
        var count = new CountUp();
        var score = Kit.Label(Plain(""), 56).OnOneLine().At(Anchor.Centre, side.Sign * 55, 6, 80, 76).Named("Score").With(count);
        var name = Kit.Label(Bound(side.Name), 26).OnOneLine().Verbatim().Aligned(edge).At(edge, -side.Sign * 118, 28, 130, 38)
            .Named("Name");

        // The seats are drawn after the screen is built, so the player's side takes its colour later.
        return Kit.Group(side.Sign < 0 ? "Left" : "Right",
            Kit.Portrait(side.Icon, 92).At(edge, -side.Sign * 16, 4).With(turn),
            name,
            Kit.Row(2, [.. side.Rounds.Select((path, round) => RoundSlot(path).FlyTarget(side.FirstCup + round))])
                .At(edge, -side.Sign * 116, -18, 124, 40),
            score.Bind(side.Score, count, nameof(CountUp.Value)),
            new Cue(0, () => score.Part<Text>().color = name.Part<Text>().color = bow.IsLocalPlayer ? Palette.Gold : Color.White))
            .OnValue<bool>(nameof(Model.IsLocalPlayerReady), isLocal => turn.Active = isLocal == bow.IsLocalPlayer);
    }

    /// <summary>
    /// The path holds the result as a number, hence the casts. While it equals neither winner nor
    /// loser the slot stays an empty ring.
    /// </summary>
    static SceneObject RoundSlot(string path) => Kit.Pill(
        Kit.Icon(Icons.Cup, 42).ShownWhen(path, (int)RoundResult.Winner).PopsIn(),
        Kit.Icon(Icons.Cross, 22).Tinted(Palette.Faint).ShownWhen(path, (int)RoundResult.Loser).PopsIn())
        .Set<Shape>(slot => (slot.Outline, slot.OutlineWidth) = (Tone.Panel.Top, 2)).Sized(40, 40).Named(path);

    /// <summary>
    /// Two bars of fixed colour lie on each other and read the same progress. CountDownEffect swaps
    /// green for red, and the seconds are hidden while a shot is under way.
    /// </summary>
    static SceneObject Clock() => Kit.Group("Clock",
        Kit.Progress(Tone.Green, nameof(Model.SightProcess), width: 190, height: 22).HiddenWhen(nameof(Model.CountDownEffect)),
        Kit.Progress(Tone.Red, nameof(Model.SightProcess), width: 190, height: 22).ShownWhen(nameof(Model.CountDownEffect)),
        Kit.Label(Bound(nameof(Model.CountDownTime)), 22).OnOneLine().Sized(60, 32).HiddenWhen(nameof(Model.IsShooting)))
        .At(Anchor.Bottom, 0, 19, 190, 22);

    /// <summary>The turn's time again, where the player is looking.</summary>
    static SceneObject TimeRing()
    {
        var arc = new UICircle { Thickness = 7, RoundCaps = true };
        // The progress is a fraction and the arc wants a percentage, so 0.25 left fills 25. The
        // inset scales with the reticle.
        return Kit.Group("TimeRing", arc).Fill(ShootingHud.ReticleSize * 0.02f)
            .OnValue<float>(nameof(Model.SightProcess), left => arc.FillPercent = left * 100)
            .TintedWhen(nameof(Model.CountDownEffect), Palette.Red, Palette.Green);
    }

    /// <summary>
    /// A red rim around the whole screen and a large pulsing clock, on the same flag that turns the
    /// bar and the ring red. It takes no touches, so the player can still aim.
    /// </summary>
    static SceneObject Alarm() => Kit.Group("Alarm",
        Kit.Highlight(28).Fill(-10).Set<Shape>(rim => (rim.Outline, rim.OutlineWidth) = (Tone.Red.Bottom.WithAlpha(0.7f), 22)),
        Kit.Amount(Icons.Clock, Bound(nameof(Model.CountDownTime)), 76, Palette.Red).At(0, 290).Pulses(0.14f))
        .Untouchable().ShownWhen(nameof(Model.CountDownEffect));

    static SceneObject TurnBanner()
    {
        // Both ribbons are built and IsLocalPlayerReady picks one, so the banner can be reused for
        // each turn. The extra tag appears only in the JiaShi state.
        var banner = Kit.Group("Turn",
            Kit.Ribbon("RealBattlePanel_Info_top_Score_Text", "Green").ShownWhen(nameof(Model.IsLocalPlayerReady)),
            Kit.Ribbon("RealBattlePanel_Info_top_Score_Text__2_", "Red").HiddenWhen(nameof(Model.IsLocalPlayerReady)),
            Kit.Tag(Tone.Gold, "RealBattlePanel_Info_bottom_Round_ExtraTimeGame").Sized(240, 46).At(0, 76)
                .ShownWhen(nameof(Model.CurRoundState), RoundState.JiaShi))
            .Sized(0, 0).At(0, -250).Scaled(0.85f).LeavesAfter(1.3f).Untouchable();
        // ShownOn returns the object that waits for the trigger. That one has to go into the play
        // group, while the banner itself is switched on and off.
        var listener = banner.ShownOn(nameof(Model.ShowRoundTrigger));

        // The first hand-over begins before the screen is bound.
        banner.Active = true;
        return listener;
    }

    /// <summary>
    /// Two properties work together: RoundResultInfo chooses the ribbon and IsShowRoundResult
    /// decides whether the banner is seen at all.
    /// </summary>
    static SceneObject RoundBanner() => Kit.Group("RoundResult",
        Kit.Ribbon("Battle_RoundWon", "Gold").ShownWhen(nameof(Model.RoundResultInfo), RoundResult.Winner),
        Kit.Ribbon("Battle_RoundLost", "Blue").ShownWhen(nameof(Model.RoundResultInfo), RoundResult.Loser))
        .Sized(0, 0).At(0, -90).PopsIn().Untouchable().ShownWhen(nameof(Model.IsShowRoundResult));

    /// <summary>
    /// The target path names the slot to fly to, one of those that Participant marked with
    /// FlyTarget. The landed path is handed over as the flight's donePath, by which the model can
    /// learn of the arrival.
    /// </summary>
    static SceneObject Cup(string trigger, string target, string landed) => Flights.Burst(trigger, Bound(nameof(Model.CupIcon)),
        size: 170, spread: 0, targetPath: target, countPath: nameof(Model.FlyCount), donePath: landed).At(0, 80);

    /// <summary>The properties that speak of one bow.</summary>
    sealed record Side(int Sign, string Name, string Icon, string Score, string[] Rounds, TargetType FirstCup);
}
