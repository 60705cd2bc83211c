/*
 * Builds the page template that the catalog holds under TemplatePath. One template serves both
 * kinds of page: IsSingeMode swaps the arena's crowd and prize for the story's training button.
 * Build keeps the card and its controls apart so that PageFocus can shrink the first and fade the
 * second as the page moves aside.
 */
using Model = Vorlane.Tovalin.SessionItemModel;

namespace Vorlane.Tovalin.Content;

/// <summary>One page of the lobby: an arena with its stake and prize, or the story's road.</summary>
public static class ArenaPage
{
    public const string TemplatePath = "Lobby/SessionItem";
    /// <summary>
    /// Wider than Step by 20, so neighbours at full size would overlap; one step from the middle,
    /// PageFocus has the card down to 0.88, or 528.
    /// </summary>
    public const float Width = 600;
    public const float Height = 570;

    /// <summary>From the middle of one page to the next.</summary>
    public const float Step = 580;
    /// <summary>
    /// The height of the play button's middle above the page's foot, not the button's own height:
    /// it is 104 tall and starts at 68 - 52 = 16.
    /// </summary>
    const float PlayHeight = 68;

    public static void Register(ContentCatalog catalog) => catalog.AddTemplate(TemplatePath, Build);

    static SceneObject Build()
    {
        var controls = Controls();
        var card = Kit.Panel(Kit.Framed(Bound(nameof(Model.SceneIcon)), 570, 380).At(Anchor.Top, 0, -62), controls).Fill();
        var page = Kit.Group("Page", card, new PageFocus(card.Transform, controls.Add<CanvasGroup>())).Sized(Width, Height)
            .Reads(null);

        // The tutorial's hand points at the pivot, which is on the play button.
        page.RectTransform.Pivot = new(0.5f, PlayHeight / Height);
        // Makes up for the moved pivot: at 68 - 285 = -217, with 68 of the page below the pivot
        // and 502 above, the page still reaches 285 either way.
        page.RectTransform.anchoredPosition = new(0, PlayHeight - Height / 2);
        return page.NamedBy(nameof(Model.Detail));
    }

    /// <summary>
    /// The prize and the training button share one corner and size, so their conditions must stay
    /// opposite. Free entry needs both its own flag and the Extras group's, which hides it while
    /// the player is guided.
    /// </summary>
    static SceneObject Controls() => Kit.Group("Controls",
        Kit.Title(BoundKey(nameof(Model.Detail)), 38).OnOneLine().At(Anchor.Top, 0, -6, 440, 56),
        Crowd(),
        Kit.Group("Extras",
            Kit.IconButton(Tone.Blue, Icons.Info, 56).Named("Rules").At(Anchor.TopRight, -26, -74)
                .OnTap(nameof(Model.ShowDetailCommand)),
            Kit.PriceButton(Tone.Green, Icons.Video, "Lobby_FreeEntry", 224, 58).Named("FreeEntry")
                .At(Anchor.BottomRight, -26, 138)
                .OnTap(nameof(Model.WatchAdCommand)).ShownWhen(nameof(Model.WatchAdFreeBattle)))
            .ShownWhile(() => !ArenaMenuViewModel.IsGuided),
        Figure(nameof(TranslationID.SessionItem_Image__3__JoinCost), Bound(nameof(Model.BattleCost)), Color.White)
            .At(Anchor.BottomLeft, 16, 24),
        Figure(nameof(TranslationID.SessionItem_Image__4__Text__1_), Bound(nameof(Model.RewardGold), Thousands), Palette.Gold)
            .At(Anchor.BottomRight, -16, 24).HiddenWhen(nameof(Model.IsSingeMode)),
        Kit.Group("Story", Training()).ShownWhen(nameof(Model.IsSingeMode)),
        Kit.Button(Tone.Gold, "Play", 224, 104).At(Anchor.Bottom, 0, PlayHeight - 52).Shines()
            .OnTap(nameof(Model.BeginBattleCommand)));

    static SceneObject Figure(string caption, Source amount, Color color) => Kit.Well(
        Kit.Note(caption, 22).OnOneLine().Along(Anchor.Top, 32, 4, 6),
        Kit.Amount(Icons.Gold, amount, 28, color).Along(Anchor.Bottom, 46, 6, 6))
        .Sized(164, 90).Named("Figure");

    static SceneObject Crowd() =>
        Kit.Pill(Kit.Amount(Icons.Profile, Bound(nameof(Model.OnlinePeopleNum), Thousands), 22).Fill(8, 0, 8, 0))
            .At(Anchor.TopLeft, 26, -74, 136, 40).HiddenWhen(nameof(Model.IsSingeMode));

    /// <summary>
    /// OpenNormalSession belongs to SessionPanelModel, not to the page's item, hence a source of
    /// its own.
    /// </summary>
    static SceneObject Training() =>
        Kit.Button(Tone.Blue, "Lobby_Training", 164, 90).Named("Training").At(Anchor.BottomRight, -16, 24)
            .Reads(SessionPanelModel.BindName).OnTap(nameof(SessionPanelModel.OpenNormalSession));
}
