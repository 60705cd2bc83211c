using Phase = Vorlane.Tovalin.GachaBoxViewModel.GachaPanelState;

namespace Vorlane.Tovalin.Tools;

/// <summary>The lobby's pages, and the opening of a box.</summary>
public static class LobbyDriving
{
    extension(Driver game)
    {
        /// <summary>Closes whatever has opened by itself over the lobby.</summary>
        public void CloseBoxes()
        {
            for (game.Wait(1); MessageBoxManager.Instance?.MsgboxNameStack is [.., var box]; game.Wait(1))
                game.Tap($"{box}/Close");
        }

        /// <summary>Turns the lobby's pages with their arrows.</summary>
        public void TurnTo(SessionType arena) => game.TurnPages("ArenaMenu", (int)arena);

        /// <summary>Turns to an arena and clicks its play button.</summary>
        public void EnterArena(SessionType arena)
        {
            game.TurnTo(arena);
            game.Tap("ArenaMenu/Play");
        }

        /// <summary>On the opening screen: clicks the box and waits until every card lies face down.</summary>
        public void BurstBox()
        {
            game.Tap("GachaBoxMenu/OpenBox");
            game.WaitUntil(() => GachaBoxViewModel.Instance is { CurrentPanelState: Phase.WaitOpendDetail } screen
                && screen.GachaBoxList.All(card => card.IsShowBackEffect));
        }

        /// <summary>On the opening screen: opens the box, turns each card and collects them.</summary>
        public void EmptyBox()
        {
            game.BurstBox();
            for (int card = 0; card < GachaBoxViewModel.Instance?.RewardCount; card++)
                game.Tap($"Card{card}/Turn");
            game.Tap("GachaBoxMenu/Collect");
            game.Wait(0.4f);
        }
    }
}
