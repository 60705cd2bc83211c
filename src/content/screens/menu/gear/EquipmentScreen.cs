/*
 * Builds the gear tab around one view model, which is created first because Stage and Cards both
 * write scene objects into it: the turntable, the camera path and the scroll snap. The type tabs
 * change CurSelectedType, the cards below offer the pieces in EquipmentModels, and the panel
 * between them shows the current piece through bound paths. EquipmentFunction decides which
 * actions are on offer. AddTo also registers the upgrade and buff boxes that belong to this tab.
 */
using Model = Vorlane.Tovalin.EquipmentViewModel;
using Piece = Vorlane.Tovalin.EquipmentItemModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The gear tab: a tab for each type, the current piece on show with its buffs, and the others on cards.</summary>
public static class EquipmentScreen
{
    public static void AddTo(ShellFrame frame)
    {
        // The layout calls below run as arguments, so the model has its scene references before
        // the finished screen reaches the frame.
        var model = frame.Model(new Model());
        frame.Screen(Kit.Screen(ScreenPanelsContainer.EquipmentMenu, Model.BindingName,
            Types().Along(Anchor.Top, 104, 130),
            Kit.Panel(
                Stage(model).Along(Anchor.Top, 424, 14, 14),
                Buffs().Along(Anchor.Top, 92, 448, 14),
                Actions().Along(Anchor.Bottom, 96, 22, 14))
                .At(Anchor.Top, 0, -244, 688, 672).SlidesIn(0, -40),
            Cards(model).Along(Anchor.Bottom, 222, 138)));
        UpgradeBox.AddTo(frame);
        BuffBox.AddTo(frame);
    }

    /// <summary>
    /// Each type has its own command and its own count path, so a new type needs both on the view
    /// model as well as an entry here.
    /// </summary>
    static SceneObject Types() => Kit.Row(7,
        Type(Enum_EquipType.Bow, "Icon_Bow_Sun", nameof(Model.ChangeBowCommand), nameof(Model.BowNewNum)),
        Type(Enum_EquipType.Arrow, "Icon_Arrow_Kingfisher", nameof(Model.ChangeArrowCommand), nameof(Model.ArrowNewNum)),
        Type(Enum_EquipType.GunSight, "Icon_Sight_Brass", nameof(Model.ChangeGunSightCommand), nameof(Model.GunSightNewNum)),
        Type(Enum_EquipType.SightBead, "Icon_Bead_Jade", nameof(Model.ChangeSightBeadCommand), nameof(Model.SightBeadNewNum)),
        Type(Enum_EquipType.Skin, "Icon_Skin_Leather", nameof(Model.ChangeSkinCommand), nameof(Model.SkinNewNum))).Named("Types");

    /// <summary>
    /// The badge is shown from a count of 1, so a type with nothing new carries none. The caption
    /// comes from the enum value through Localization, while the object's name is the bare enum
    /// name.
    /// </summary>
    static SceneObject Type(Enum_EquipType type, string icon, string command, string newCountPath) =>
        Kit.IconTab(icon, Localization.GetEnumKey(type), 132).Named($"{type}")
            .SelectedWhen(nameof(Model.CurSelectedType), type).OnTap(command)
            .With(Kit.Badge(Bound(newCountPath)).ShownFrom(newCountPath, 1));

    static SceneObject Stage(Model model)
    {
        // The panel hands out the stage behind the picture, which the model needs as the parent
        // for its equipment models and for the camera's approach.
        var picture = Showcase.Panel(520, 370, out var stage).At(0, -24);
        (model.modelParent, model.cameraPath) = (stage.Turntable, Approach(stage));
        // The turntable goes back to its unturned pose when the name changes, so a new piece does
        // not inherit the angle the last one was left at. The light setter is an out value of
        // Spotlight, which is why the quality handler is chained after that call and can use it.
        return Kit.Spotlight(out var light,
            picture.OnValue<string>(nameof(Model.Name), _ => stage.Turntable.LocalRotation = Quaternion.Identity),
            Kit.Title(BoundKey(nameof(Model.Name)), 40).OnOneLine().At(Anchor.Top, 0, -8, 480, 56).Named("Name"),
            Kit.Tag(Tone.Blue, Bound(nameof(Model.Level)).In("LevelFormat")).At(Anchor.BottomLeft, 14, 14, 150, 44).Named("Level")
                .ShownWhen(nameof(Model.EquipmentFunction), EquipmentState.Have, EquipmentState.Equip),
            Kit.IconButton(Tone.Blue, Icons.Question, 64).At(Anchor.TopRight, -12, -12).Named("Info")
                .OnTap(nameof(Model.BuffIntorCommand)))
            .OnValue<EquipmentQuality>(nameof(Model.Quality), quality => light(Palette.Of(quality)));
    }

    // The view model stands the camera much further off than a stage's own, so the models grow to match.
    static Orvel_CameraPath Approach(ModelStage stage)
    {
        var camera = stage.Camera.Transform;
        // Position minus LocalPosition gives the world position of the camera's parent, as long as
        // that parent is neither turned nor scaled. Adding CameraRest turns the model's local
        // resting point into the world point the path needs.
        var rest = camera.Position - camera.LocalPosition + Model.CameraRest;
        // Scales by the ratio of the two distances: a camera standing three times as far off makes
        // the models three times as large, so they fill the picture about as before. The camera's
        // own Z must not be 0, and it has to be read before the path moves the camera.
        stage.Turntable.LocalScale = new(Model.CameraRest.Z / camera.LocalPosition.Z);
        // The camera starts 6 units behind its resting point on Z and moves straight to it. The
        // first handle points 4 units along the way and the last one is zero, so the curve never
        // leaves that line or runs past the end.
        return camera.Object.Add(new Orvel_CameraPath
        {
            playOnAwakeTime = 0.45f,
            points =
            [
                new(rest + new Vector3(0, 0, -6), Quaternion.Identity) { handlenext = new(0, 0, 4) },
                new(rest, Quaternion.Identity) { handleprev = default },
            ],
        });
    }

    /// <summary>
    /// The row makes one entry for each buff model. The well with the note shows only at a count of
    /// 0, so the space is not left blank for a piece without buffs.
    /// </summary>
    static SceneObject Buffs() => Kit.Group("Buffs",
        Kit.Row(12).Repeats(nameof(Model.BuffModels), Buff),
        Kit.Well(Kit.Note("Gear_NoBuffs", 26).Fill(12)).Fill()
            .ShownWhen($"{nameof(Model.BuffModels)}.{nameof(Model.BuffModels.Count)}", 0));

    /// <summary>
    /// Two entries fill the panel exactly: 2 × 324 + 12 = 660, which is its width of 688 less 14 on
    /// either side. A third would not fit at this size.
    /// </summary>
    static SceneObject Buff() => Kit.Well(
        Kit.Icon(Bound(nameof(EquipmentBuffItemModel.Icon)), 66).At(Anchor.Left, 10, 0),
        Kit.Label(BoundKey(nameof(EquipmentBuffItemModel.BuffName)), 24).Aligned(Anchor.Left).OnOneLine()
            .At(Anchor.Left, 84, 19, 152, 36),
        Kit.Label(Bound(nameof(EquipmentBuffItemModel.CurValue)), 28, Palette.Gold).Aligned(Anchor.Right).OnOneLine()
            .At(Anchor.Right, -14, 19, 72, 38).Named("Value"),
        Kit.Progress(Tone.Gold, nameof(EquipmentBuffItemModel.Progress), width: 230, height: 24).At(Anchor.Left, 82, -19))
        .Sized(324, 92).Named("Buff");

    /// <summary>
    /// The three ownership states share this strip. Have gives the upgrade part and the equip
    /// button, Equip gives the upgrade part and the tick, and NoHave gives the note and the way to
    /// the shop. Equipping and going to buy run the same FetchEquipmentCommand, so the view model
    /// has to tell them apart by state. At the top level one well replaces the meter and the
    /// upgrade button, with their joint width of 196 + 226 = 422.
    /// </summary>
    static SceneObject Actions() => Kit.Group("Actions",
        Kit.Group("Owned",
            Kit.Group("Growing", CardsMeter().At(Anchor.Left, 18, 2), Upgrade().At(Anchor.Left, 196, 0))
                .HiddenWhen(nameof(Model.IsMaxLevel)),
            Kit.Well(Kit.Amount(Icons.Crown, "Gear_MaxLevel", 30, Palette.Gold).Fill(12)).At(Anchor.Left, 0, 0, 422, 92)
                .ShownWhen(nameof(Model.IsMaxLevel)))
            .ShownWhen(nameof(Model.EquipmentFunction), EquipmentState.Have, EquipmentState.Equip),
        Kit.Button(Tone.Green, "Equip", 226).At(Anchor.Right).OnTap(nameof(Model.FetchEquipmentCommand))
            .ShownWhen(nameof(Model.EquipmentFunction), EquipmentState.Have),
        Kit.Well(Kit.Amount(Icons.Tick, "Equipped", 26, Palette.Green).Fill(10)).At(Anchor.Right, 0, 0, 226, 92).Named("Equipped")
            .ShownWhen(nameof(Model.EquipmentFunction), EquipmentState.Equip),
        Kit.Group("Lacking",
            Kit.Note("Gear_NotOwned", 26).Aligned(Anchor.Left).At(Anchor.Left, 12, 2, 320, 88),
            Kit.PriceButton(Tone.Gold, Icons.Shop, nameof(TranslationID.GoToBuy), 310).At(Anchor.Right)
                .OnTap(nameof(Model.FetchEquipmentCommand)))
            .ShownWhen(nameof(Model.EquipmentFunction), EquipmentState.NoHave));

    /// <summary>
    /// Starts at 18 in its group, so a width of 166 ends at 184 and leaves 12 before the upgrade
    /// button at 196.
    /// </summary>
    static SceneObject CardsMeter() =>
        Kit.CardsMeter(nameof(Model.Progress), nameof(Model.HaveMats), nameof(Model.NeedMats), width: 166);

    static SceneObject Upgrade() => Kit.ButtonOf(Tone.Gold, 226, 92,
        Kit.Label("Upgrade", 26).OnOneLine().Along(Anchor.Top, 38, 3),
        Kit.Amount(Icons.Gold, Bound(nameof(Model.NeedGolds), Thousands), 26).Along(Anchor.Bottom, 40, 1))
        .Named("Upgrade").OnTap(nameof(Model.UpgradeCommand));

    static SceneObject Cards(Model model)
    {
        var pages = Kit.Group("Pages").Repeats(nameof(Model.EquipmentModels), Card)
            .Set<CollectionBinder>(list => list.collectionViewPath = nameof(Model.CollectionView));
        // The step is the card's width of 140 plus a gap of 16, so a wider card needs a larger
        // step. The binder links the pager to the model both ways by path, through ChangePage and
        // ChangeEndPage.
        var pager = Kit.Pager(pages, step: 156)
            .With(new HorizontalScrollSnapBinder
            {
                sourcePath = nameof(Model.ChangeEndPage),
                changeSourcePath = nameof(Model.ChangePage),
            });
        // The model also holds the scroll snap itself, besides the bound paths, so the pager must
        // be complete before this line asks for its component.
        model.scrollSnap = pager.Require<HorizontalScrollSnap>();
        model.scrollSnap.TransitionSpeed = 16;
        // The pager is inset by 122 on both sides and the arrows by 34, which leaves the arrows
        // room beside the cards instead of over them.
        return Kit.Group("Cards",
            Kit.Well().Fill(16, 6, 16, 6), pager.Fill(122, 0, 122, 0), Kit.PageArrows(pager).Fill(34, 0, 34, 0));
    }

    static SceneObject Card()
    {
        var card = Kit.ItemCard(
            Bound(nameof(Piece.FrameIcon), "Frame_{0}"), Bound(nameof(Piece.Icon)),
            Bound(nameof(Piece.Level)).In("LevelFormat"), 140);
        // The tap sits on the outer group without any condition on ownership, so a card the player
        // lacks carries the same select command. Each overlay follows its own flag and several can
        // show at once, which is why they keep to different corners and edges. The object is named
        // by the item's id, reached through NestData.
        return Kit.Group("Card", card).Sized(140, 175).OnTap(nameof(Piece.SelectEquipmentCommand)).With(
            Kit.Group("Lacking", new Shape { Fill = Palette.Well.WithAlpha(0.55f), Radius = 20, Inset = new(4) },
                Kit.Icon(Icons.Lock, 52).At(Anchor.TopRight, -4, -8)).ShownWhen(nameof(Piece.State), EquipmentState.NoHave),
            Kit.Highlight(24).Fill(-3).ShownWhen(nameof(Piece.IsCurrent)),
            Kit.TickMark().At(Anchor.TopLeft, -8, 10).ShownWhen(nameof(Piece.IsEquipSelf)),
            Kit.Icon(Icons.Upgrade, 48).At(Anchor.Right, 10, -18).Bobs(4, 1).ShownWhen(nameof(Piece.IsCanUpgrade)),
            Kit.Tag(Tone.Red, "New").At(Anchor.TopRight, 8, 12, 84, 34).ShownWhen(nameof(Piece.IsNewFlag)))
            .NamedBy($"{nameof(Piece.NestData)}.{nameof(EquipmentItemData.id)}");
    }
}
