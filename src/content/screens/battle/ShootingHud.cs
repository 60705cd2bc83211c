namespace Vorlane.Tovalin.Content;

/// <summary>The pieces that every screen with a bow shows. None of them keeps the pointer from the bow.</summary>
static class ShootingHud
{
    public const int SortingOrder = -5;

    /// <summary>The reticle's sprite, sized so that its ring lies on the frame of the drawn bow's sight.</summary>
    public static readonly float ReticleSize = 128f / 52 * SightModel.Radius / Seat.EyeToBead
        * Screen.Height / 2 / MathF.Tan(Seat.DrawnFieldOfView / 2 * Maths.DegToRad);

    static readonly Vector2[] beadPath = [new(-16, 22), new(12, -9), new(-5, -4), new(0, 0)];

    public static SceneObject Reticle<T>(ShootingScreenModel<T> model, params ReadOnlySpan<ScenePart> parts)
        where T : ShootingScreenModel<T>
    {
        var bead = Kit.Icon(Bound(nameof(model.SightBread)), 20).Named("Bead");
        var path = Kit.Group("BeadPath", [.. beadPath.Select(point => Kit.Group("Point").Sized(0, 0).At(point.X, point.Y))]);
        (model.sightBreadNode, model.sightBreadPathP) = (bead.Transform, path.Transform);
        return Kit.Icon(Bound(nameof(model.GunSight)), ReticleSize).Named("Reticle").With(bead, path).With(parts)
            .Untouchable().ShownWhen(nameof(model.IsShowSightBread));
    }

    /// <summary>A new wind is announced above the target, and then moves up under the top bar.</summary>
    public static SceneObject Wind<T>(ShootingScreenModel<T> model) where T : ShootingScreenModel<T>
    {
        // The mark is turned to where the wind comes from, and its arrow points the way that a shot will drift.
        var mark = Kit.Group("Mark", Kit.Icon(Icons.WindArrow, 58).Turned(180)).Between(0.24f, 0.53f, 0.24f, 0.53f);
        (model.windMarkRT, model.animTime) = (mark.RectTransform, 0.6f);
        var panel = Kit.Card(Tone.Night, mark,
            Kit.Note("Wind", 20).OnOneLine().At(Anchor.Top, 42, -5, 104, 26),
            Kit.Label(Bound(nameof(model.WindFactor)), 34).Named("Strength").At(Anchor.Bottom, 42, 7, 104, 46));
        return Kit.Group("Wind", panel.Sized(208, 80).At(0, 190)).Sized(0, 0).At(0, 240)
            .Untouchable().ShownWhen(nameof(model.IsShowWind));
    }

    /// <summary>Each arrow's score, clear of the arrow in the middle of the picture.</summary>
    public static SceneObject Score<T>(ShootingScreenModel<T> model) where T : ShootingScreenModel<T>
    {
        const float Seconds = 2;
        var badge = Kit.Icon(Bound(nameof(model.ScoreBGIcon)), 220).Named("ScoreBadge").At(0, 262).With(
            Kit.Icon(Bound(nameof(model.ScoreIcon)), 146),
            Kit.Label("Battle_Miss", 44).At(0, -128).ShownWhen(nameof(model.ScoreIcon), "Btn_Jiesuan_0"));
        badge.LeavesAfter(Seconds).After(0.15f, model.ShowPrefectEffect).After(0.15f, model.ShowBaoTouEffect);

        return Kit.Group("Scores",
            Kit.Rays(520).At(0, 262).LeavesAfter(Seconds).ShownOn(nameof(model.PrefectTrigger)),
            Kit.Rays(520, Palette.Red).At(0, 262).LeavesAfter(Seconds).ShownOn(nameof(model.BaoTouTrigger)),
            badge.ShownOn(nameof(model.ScoreEffectTrigger)),
            Cheer("Battle_Bullseye", "Gold").ShownOn(nameof(model.PrefectTrigger)),
            Cheer("Battle_HeadShot", "Red").ShownOn(nameof(model.BaoTouTrigger))).Untouchable();

        static SceneObject Cheer(string text, string colour) =>
            Kit.Ribbon(text, colour).With(UiEffects.SparkleBurst(300)).Named("Cheer").At(0, -330).LeavesAfter(Seconds);
    }

    /// <summary>Marks the anchor of the drag, since it is the distance from there that turns the aim.</summary>
    public static SceneObject DragGuide(params Shooter[] bows)
    {
        var tether = Kit.Group("Tether", new Shape { Fill = Color.White.WithAlpha(0.45f), Radius = Kit.Round })
            .At(Anchor.Left, 18, 0, 0, 5);
        var anchor = Kit.Group("Anchor", Disc(rim: 3), tether).Sized(36, 36).Hidden();
        return Kit.Group("DragGuide", anchor, new EachFrame(() =>
        {
            var bow = Array.Find(bows, static bow => bow.IsReadyed);
            anchor.Active = bow is not null;
            if (bow is null)
                return;
            var pull = InputHelper.TouchPos - bow.DragAnchor;
            anchor.Transform.Position = bow.DragAnchor;
            anchor.Transform.LocalEulerAngles = new(0, 0, TovalinUtility.Dir2Angle(pull));
            tether.RectTransform.sizeDelta = new(pull.Length(), 5);
        })).Untouchable();
    }

    /// <summary>A release over it lowers the bow.</summary>
    public static SceneObject CancelArea<T>(RewardedScreenModel<T> model) where T : RewardedScreenModel<T>
    {
        var disc = Disc(rim: 4);
        var idle = disc.Top;
        return Kit.Group("CancelArea", disc,
            Kit.Icon(Icons.Cross, 54).At(0, 24),
            Kit.Label("Cancel", 22).OnOneLine().At(Anchor.Centre, 0, -26, 130, 32),
            new CustomButton { onPointerEnter = () => disc.Fill = Tone.Red.Bottom, onPointerExit = () => disc.Fill = idle },
            new Cue(0, () => disc.Fill = idle),
            new ButtonBinderEx
            {
                enterClickPath = nameof(model.CanvelEnterCommand),
                exitClickPath = nameof(model.CanvelExitCommand),
            })
            .At(Anchor.BottomLeft, 30, 46, 148, 148);
    }

    /// <summary>Says how to shoot to a player who hesitates.</summary>
    public static SceneObject HowToShoot() => Kit.Group("HowToShoot",
        Notice(nameof(TranslationID.RealBattlePanel_InputHint_Text), Icons.Mouse).PopsIn(delay: 1.5f));

    public static SceneObject Notice(Source text, string icon) =>
        Kit.Pill(Kit.Icon(icon, 48).At(Anchor.Left, 18, 0), Kit.Label(text, 26).Fill(74, 4, 24, 4))
            .At(Anchor.Bottom, 0, 84, 620, 72).Named("Notice").Untouchable();

    /// <summary>The way out of a battle, which Escape takes too.</summary>
    public static SceneObject BackButton(string command) =>
        Kit.BackButton().Sized(84, 74).At(Anchor.TopLeft, 14, -172).OnTap(command).With(new EscapeShortcut());

    /// <summary>The card along the top.</summary>
    public static SceneObject TopBar(params ReadOnlySpan<ScenePart> parts) =>
        Kit.Panel(Tone.Night, parts).Along(Anchor.Top, 144, 14, 12).Named("TopBar").Untouchable();

    static Shape Disc(float rim) =>
        new() { Fill = Palette.Well.WithAlpha(0.4f), Radius = Kit.Round, Outline = Palette.Muted, OutlineWidth = rim };
}
