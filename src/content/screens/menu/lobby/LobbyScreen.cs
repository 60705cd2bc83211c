/*
 * Assembles the front page and wires it to its models. The pager and the slots are built first and
 * kept in variables, because the lobby's model needs their transforms and scroll components. The
 * pages group starts empty here and goes to the model as childParent.
 */
using Model = Vorlane.Tovalin.ArenaMenuViewModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The game's front page: the day's boxes, the shortcuts, a page for each arena, and the four slots.</summary>
public static class LobbyScreen
{
    public static void AddTo(ShellFrame frame)
    {
        // The session type's number is used as the page index, so the pages must stand in the
        // order of the SessionType values.
        var pager = Kit.Pager(Kit.Group("Pages").Keep(out var pages), ArenaPage.Step)
            .Set<HorizontalScrollSnap>(snap => snap.StartingPage = (int)LastPlayed);
        var slots = BoxSlots.Build();
        // The offsets form a stack. From the top, the boxes end at 126 + 114 = 240 and the
        // shortcuts start at 244; from the bottom, the slots end at 148 + 168 = 316, the dots sit
        // at 322 and the pager starts at 344. Changing one height means moving its neighbours.
        frame.Screen(Kit.Screen(ScreenPanelsContainer.ArenaMenu, Model.BindingName,
            DailyBoxes.Free().At(Anchor.TopLeft, 12, -126),
            DailyBoxes.ForMatches().At(Anchor.TopRight, -12, -126),
            LobbyShortcuts.Build().Along(Anchor.Top, 104, 244),
            Kit.Group("Arenas", pager, Kit.PageArrows(pager).Fill(-6, 0, -6, 60))
                .Along(Anchor.Bottom, ArenaPage.Height + 14, 344),
            Kit.PageDots(pager).At(Anchor.Bottom, 0, 322),
            slots.Along(Anchor.Bottom, BoxSlots.Height, 148)));
        frame.Model(new Model
        {
            battleGachaBoxContainer = slots.Transform,
            childParent = pages.Transform,
            curScrollSnap = pager.Require<HorizontalScrollSnap>(),
            curScrollRect = pager.Require<ScrollRect>(),
        });
        frame.Model(new SessionPanelModel());
        frame.Model(new SessionDetailMessageModel());
        frame.Box(RulesBox());
    }

    /// <summary>The lobby opens on the page that the player last left it by.</summary>
    static SessionType LastPlayed => BattleManager.Instance is { CurBattleMode: BattleMode.Single }
        ? SessionType.Train
        : BattleManager.Instance.CurSessionItem?.type ?? SessionType.Amateur;

    static SceneObject RulesBox() => Kit.Box(
        ScreenPanelsContainer.SessionDetailMessageBox, SessionDetailMessageModel.BindingName, "Lobby_Rules",
        nameof(SessionDetailMessageModel.CancelCommand), 470,
        Kit.Well(Kit.Label(Bound(nameof(SessionDetailMessageModel.Content)), 30).Aligned(Anchor.Left).Fill(26, 16, 26, 16))
            .Fill(0, 0, 0, 112),
        Kit.Button(Tone.Green, "OK").At(Anchor.Bottom).OnTap(nameof(SessionDetailMessageModel.CancelCommand)));
}
