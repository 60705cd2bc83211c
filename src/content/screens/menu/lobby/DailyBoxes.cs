/*
 * Builds two cards from one layout. Free and ForMatches supply the paths, the command and two
 * status views, and Card shows one of three phases: waiting, ready to fetch, or over for the day.
 * The icon and the status follow the same state path, so they change together.
 */
using Model = Vorlane.Tovalin.ArenaMenuViewModel;
using Phase = Vorlane.Tovalin.ArenaMenuViewModel.GachaBoxState;

namespace Vorlane.Tovalin.Content;

/// <summary>The two cards at the top of the lobby: the box that time brings, and the box that matches earn.</summary>
static class DailyBoxes
{
    const float StatusWidth = 200;

    public static SceneObject Free() => Card(
        "FreeBox", nameof(TranslationID.ArenaMenu_Content_Top_Left_Text), nameof(Model.FreeGachaBoxIcon),
        nameof(Model.FreeGachaBoxFetchState), nameof(Model.FetchFreeGachaBoxCommand),
        waiting: Kit.Countdown(nameof(Model.FreeGachaBoxTime), StatusWidth, 42),
        open: Kit.PriceButton(Tone.Green, Icons.Video, nameof(TranslationID.ArenaMenu_Content_Top_Left_Fetch), StatusWidth, 54))
        .With(UiEffects.SparkleBurst(70).At(Anchor.Left, 62, 0).PlaysOn(nameof(Model.FreeGachaEffect)));

    /// <summary>
    /// The count is laid over the bar as three labels, the number of battles, a separator and the
    /// number needed, each 26 wide and set without gaps. Two digits have to fit in each.
    /// </summary>
    public static SceneObject ForMatches() => Card(
        "DayBox", nameof(TranslationID.ArenaMenu_Content_Top_Right_Text), nameof(Model.DayBattleGachaBoxIcon),
        nameof(Model.DayBattleGachaBoxFetchState), nameof(Model.FetchDayBattleGachaBoxCommand),
        waiting: Kit.Progress(Tone.Gold, nameof(Model.DayGachaBoxProgress), width: StatusWidth, height: 38).With(Kit.Row(0,
            Figure(Bound(nameof(Model.DayGachaBoxBattleNum))),
            Figure(nameof(TranslationID.ArenaMenu_Content_Top_Right_Line)),
            Figure(Bound(nameof(Model.DayGachaBoxNeedBattleNum))))),
        open: Kit.Button(Tone.Green, nameof(TranslationID.ArenaMenu_Content_Top_Right_Fetch), StatusWidth, 54));

    static SceneObject Figure(Source text) => Kit.Label(text, 24).OnOneLine().Sized(26, 38);

    /// <summary>
    /// Takes over both status views: it adds their visibility, and gives the command to the open
    /// one alone, so a tap can fetch only in the Fetch phase. In the Over phase both cards share
    /// the opened wooden box and the same note, whatever their own icon. The title reaches 14 + 208
    /// = 222 in from the right of a card 342 wide, which leaves 6 beside the box that ends at 114.
    /// </summary>
    static SceneObject Card(
        string name, string title, string iconPath, string statePath, string command, SceneObject waiting, SceneObject open) =>
        Kit.Card(Tone.Panel,
            Kit.Group("Box",
                Kit.Icon(Bound(iconPath), 104).ShownWhen(statePath, Phase.Normal),
                Kit.Group("Ready", Kit.Glow(150), Kit.Icon(Bound(iconPath), 104).Wiggles()).ShownWhen(statePath, Phase.Fetch),
                Kit.Icon("Box_Wood_Open", 104).With(new CanvasGroup { Grey = true }).ShownWhen(statePath, Phase.Over))
                .At(Anchor.Left, 10, 4, 104, 104),
            Kit.Label(title, 26).OnOneLine().At(Anchor.TopRight, -14, -8, StatusWidth + 8, 38),
            Kit.Group("Status",
                waiting.ShownWhen(statePath, Phase.Normal),
                open.Named("Open").OnTap(command).ShownWhen(statePath, Phase.Fetch),
                Kit.Note(nameof(TranslationID.ArenaMenu_Content_Top_Left_Over)).Fill().ShownWhen(statePath, Phase.Over))
                .At(Anchor.BottomRight, -18, 14, StatusWidth, 54))
            .Sized(342, 114).Named(name);
}
