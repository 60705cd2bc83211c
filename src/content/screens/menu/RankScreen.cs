/*
 * Shows a list of ranked players with the player's own entry fixed beneath it. Row and OwnRow both
 * build on Entry, whose paths are named after RankItemModel. In the list they are read from each
 * item of RankModels, and in the own row from the panel's view model, so renaming a member on one
 * side breaks the other.
 */
using Model = Vorlane.Tovalin.RankPanelViewModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The rank tab: the richest archers, and the player's own place beneath them.</summary>
public static class RankScreen
{
    /// <summary>
    /// Places 1 to 3 show a medal, and the number appears from Medals + 1 = 4 upwards. A rank of 0
    /// matches neither, which leaves the place empty.
    /// </summary>
    const int Medals = 3;

    public static void AddTo(ShellFrame frame)
    {
        // The sprite table is set as the model is created, so it is in place before the screen is
        // registered.
        frame.Model(new Model { spriteTable = SpriteTables.Of("heads") });
        frame.Screen(Kit.Screen(ScreenPanelsContainer.RankPanel, Model.BindingName,
            Kit.Panel(Tone.Night,
                Kit.List(nameof(Model.RankModels), Row, "Loading", spacing: 8).Fill(6, 62, 6, 158),
                OwnRow().At(Anchor.Bottom, 0, 24),
                Kit.Ribbon("Rank_Title", "Gold").Sized(540, 117).At(Anchor.Top, 0, 48))
                .Fill(20, 176, 20, 152).SlidesIn(0, -40)));
    }

    static SceneObject Row() =>
        Entry(Tone.Slate, 96).With(Kit.Highlight(22).Fill().ShownWhen(nameof(RankItemModel.IsLocalPlayer)));

    static SceneObject OwnRow() => Entry(Tone.Blue, 108).Named("OwnRank").With(
        Kit.Tag(Tone.Gold, nameof(TranslationID.RankPanel_Content_SelfRank_Button_Text)).At(Anchor.Top, -30, 20, 190, 38));

    // The view model names the player's own values as a row does, so one entry serves both.
    static SceneObject Entry(Tone tone, float height) => Kit.Card(tone,
        Kit.Group("Place",
            Kit.Label(Bound(nameof(RankItemModel.Rank)), 38).OnOneLine().Fill().ShownFrom(nameof(RankItemModel.Rank), Medals + 1),
            Kit.Group("Medals", [.. Enumerable.Range(1, Medals).Select(Medal)]))
            .At(Anchor.Left, 12, 2, 88, 80),
        Kit.Portrait(nameof(RankItemModel.Icon), 74).At(Anchor.Left, 108, 2),
        Kit.Label(Bound(nameof(RankItemModel.Name)), 30).Aligned(Anchor.Left).OnOneLine().Verbatim()
            .At(Anchor.Left, 198, 2, 200, 48),
        Kit.Pill(
            Kit.Label(Bound(nameof(RankItemModel.Gold), Thousands), 28, Palette.Gold).OnOneLine().Fill(48, 0, 14, 0)
                .Named("Gold"),
            Kit.Icon(Icons.Gold, 54).At(Anchor.Left, -6, 0))
            .At(Anchor.Right, -18, 2, 196, 48))
        .Sized(632, height);

    /// <summary>
    /// Each entry holds all the medals, and the one whose place equals Rank shows: rank 2 gives
    /// Icon_Rank_2. Raising Medals to 4 would therefore also need a sprite named Icon_Rank_4.
    /// </summary>
    static SceneObject Medal(int place) => Kit.Icon($"Icon_Rank_{place}", 80).ShownWhen(nameof(RankItemModel.Rank), place);
}
