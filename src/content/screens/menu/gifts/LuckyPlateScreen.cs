/*
 * Builds the prize wheel with its lights, pointer and spin buttons, and hands the model what it
 * needs to run them. The empty sectors group is the shared piece: the model gets its transform as
 * parent along with the template for a sector, and the pointer reads its angle to know when a
 * spoke goes by. The lights and the controls follow the model's bound values instead, above all
 * IsTruning, which sets the lights chasing and locks the buttons.
 */
using Model = Vorlane.Tovalin.LuckyPlateVideModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The wheel of prizes, on its stand and in its ring of lights.</summary>
public static class LuckyPlateScreen
{
    const float Radius = 276;
    /// <summary>
    /// 26 outside the wheel's edge, which puts the bulbs on the rim picture, whose half width is
    /// 340.
    /// </summary>
    const float LightsRadius = 302;

    // The wheel begins with the pointer on the jackpot.
    const float RestAngle = -67.5f;

    // While the wheel turns, three comets of this many lights chase round it.
    const int CometLength = 3;

    static readonly Color Unlit = Color.Hex(0xb8742c);

    /// <summary>
    /// Share of the turn against share of the time: 12% of the way is done in the first 8%, and the
    /// rest slows down to the end.
    /// </summary>
    static readonly Curve WindUpAndCoast = new((0, 0), (0.08f, 0.12f, Ease.InQuad), (1, 1, Ease.OutCubic));

    public static void AddTo(ShellFrame frame)
    {
        // Made first, because the pointer and the model must hold the same transform.
        var sectors = Kit.Group("Sectors").Sized(2 * Radius, 2 * Radius).Turned(RestAngle);
        frame.Screen(Kit.Screen(ScreenPanelsContainer.LuckyPlate, Model.BindingName,
            Kit.Icon("Rays", 1000).Tinted(Palette.Gold.WithAlpha(0.55f)).At(0, 50),
            Kit.Picture("Plate_Stand", 440, 220).At(0, -290),
            Wheel(sectors).At(Anchor.Centre, 0, 50, 680, 680).PopsIn(from: 0.7f),
            Kit.Ribbon("Plate_Title").Sized(540, 117).At(0, 462),
            Controls().At(Anchor.Bottom, 0, 40, 440, 180),
            Kit.BackButton().At(Anchor.BottomLeft, 20, 52).OnTap(nameof(Model.BackCommand)))
            .OnEscape(nameof(Model.BackCommand)));
        frame.Model(new Model
        {
            parent = sectors.Transform,
            template = new("Sector", Sector),
            plateColors = [Color.Hex(0xf2564d), Color.Hex(0x2f9bf0), Color.Hex(0xa45cf0), Color.Hex(0x4fc244)],
            turnAnimCurve = WindUpAndCoast,
        });
    }

    static SceneObject Wheel(SceneObject sectors) => Kit.Group("Wheel",
        sectors,
        Kit.Picture("Plate_Rim", 680, 680),
        Kit.Group("Lights", [.. Enumerable.Range(0, Model.LightCount).Select(Light)]),
        Kit.Icon("Plate_Hub", 132),
        Pointer(sectors.Transform));

    // A sector lies to the left of the middle, so its face is turned to have the rim above it.
    static SceneObject Sector() => Kit.Group("Sector",
        new UILuckyPlateCircle { RaycastTarget = false },
        Kit.Group("Spoke", new Shape { Fill = Palette.Ink, RaycastTarget = false }).At(Anchor.Left, 0, -2, Radius, 4),
        Kit.Group(Model.ContentName, Kit.Group("Face",
            Kit.Glow(170, Color.White.WithAlpha(0.5f)).At(0, 153),
            Gifts.Picture(nameof(LuckyItemModel.Icon), nameof(LuckyItemModel.Detail), 96).At(0, 153),
            Kit.Label(BoundKey(nameof(LuckyItemModel.Detail)), 38).At(Anchor.Centre, 0, 231, 154, 58).Named("Detail")
                .Set<Text>(detail => (detail.MinSize, detail.LineSpacing) = (20, 0.85f)))
            .Turned(90)))
        .Reads(null);

    static SceneObject Light(int place)
    {
        // The half step puts the top of the ring between two lights. With the minus before the
        // sine below, places count anticlockwise from there.
        var (sin, cos) = MathF.SinCos((place + 0.5f) * MathF.Tau / Model.LightCount);
        var bulb = Kit.Icon("Plate_Bulb", 40);
        var halo = Kit.Glow(84, Palette.Gold);
        // Each light keeps the last value of all three bindings, since a change brings only one of
        // them and Shine needs the whole set.
        var (turning, one, order) = (false, false, 0);
        return Kit.Group("Light", halo, bulb).At(Anchor.Centre, -sin * LightsRadius, cos * LightsRadius, 40, 40)
            .OnValue<bool>(nameof(Model.IsTruning), value => Shine(turning = value, one, order))
            .OnValue<bool>(nameof(Model.One), value => Shine(turning, one = value, order))
            .OnValue<int>(nameof(Model.Order), value => Shine(turning, one, order = value));

        void Shine(bool chasing, bool evenOnes, int leader)
        {
            // Chasing lights the places 0 to 2 behind a leader, in each third of the ring. With 24
            // lights and leader 2, places 2, 1 and 0 are lit, and so are 10 to 8 and 18 to 16.
            // Adding LightCount keeps the remainder from going negative when place is ahead of
            // leader. At rest, evenOnes picks the even or the odd places.
            halo.Active = chasing
                ? (Model.LightCount + leader - place) % (Model.LightCount / 3) < CometLength
                : place % 2 == 0 == evenOnes;
            // Reads the halo's state, so it has to come after the line that sets it.
            bulb.Require<Image>().color = halo.Active ? Color.White : Unlit;
        }
    }

    /// <summary>Each spoke that passes knocks it aside.</summary>
    static SceneObject Pointer(Transform sectors) => Kit.Picture("Plate_Pointer", 78, 104).At(0, 312).Named("Pointer").Moves(_ =>
    {
        // At least 1, as the group is empty until sectors are added and the division would fail.
        float sector = 360f / Math.Max(1, sectors.Children.Count);
        // Spokes lie to the left and the pointer is at the top, a quarter turn away, hence the 90.
        // With eight sectors the rest angle gives 22.5 / 45 = 0.5, midway between spokes.
        float pastSpoke = Maths.Repeat(sectors.LocalEulerAngles.Z + 90, sector) / sector;
        // The knock rises within the first 4% of a sector, to about -19.5, and has died away by
        // 35%.
        return new(Turn: -22 * Maths.Clamp01(1 - pastSpoke / 0.35f) * Maths.Clamp01(pastSpoke / 0.04f));
    });

    static SceneObject Controls()
    {
        var free = Kit.Group("Free",
            Status(Bound(nameof(Model.LuckyPlateCount)).In("Plate_TurnsLeft")).HiddenWhen(nameof(Model.IsDisableAd)),
            Status("TranslationID.ViewAdResult_NotReady").ShownWhen(nameof(Model.IsDisableAd)),
            SpinButton(Kit.Button(Tone.Gold, "Plate_Spin", 400, 112), nameof(Model.TrunCommand))
                .GreyWhen(nameof(Model.IsDisableAd)));
        var forVideo = Kit.Group("ForVideo",
            Status("Plate_ForVideo").ShownWhen(nameof(Model.IsAdCDOver)),
            Kit.Countdown(nameof(Model.LuckyPlateCDTime), 250, 56).At(Anchor.Top).HiddenWhen(nameof(Model.IsAdCDOver)),
            SpinButton(Kit.PriceButton(Tone.Green, Icons.Video, "Plate_Spin", 400, 112), nameof(Model.ADTrunCommand)));
        // The CanvasGroup is what the binding below switches, so one change locks and greys both
        // sets of buttons while the wheel turns.
        var controls = Kit.Group("Controls",
            new CanvasGroup(), free.ShownWhen(nameof(Model.IsFreeTurn)), forVideo.HiddenWhen(nameof(Model.IsFreeTurn)));
        return controls.OnValue<bool>(nameof(Model.IsTruning), turning =>
            controls.Set<CanvasGroup>(group => (group.Interactable, group.Grey) = (!turning, turning)));
    }

    static SceneObject Status(Source text) => Kit.Label(text, 30).OnOneLine().At(Anchor.Top, 0, 0, 660, 56).Named("Status");

    static SceneObject SpinButton(SceneObject button, string command) => button.Named("Spin").At(Anchor.Bottom).OnTap(command);
}
