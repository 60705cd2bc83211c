using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tools;

/// <summary>The steps that the wheel, the gifts and the offers share.</summary>
public static class GiftDriving
{
    extension(Driver game)
    {
        /// <summary>Taps one of the lobby's shortcuts, and waits until its screen has come to rest.</summary>
        public void OpenShortcut(string name)
        {
            game.Tap($"Shortcuts/{name}");
            game.Wait(0.5f);
        }

        /// <summary>Taps a button that starts a video, and sits through it.</summary>
        public void WatchVideo(string button)
        {
            game.Tap(button);
            game.WaitFor(nameof(AdCard));
            game.WaitUntilGone(nameof(AdCard));
            game.Wait(0.2f);
        }

        /// <summary>Waits for the reward pop-up and taps it away.</summary>
        /// <returns>What it showed, as "Gold ×300".</returns>
        public string CollectReward()
        {
            const string Popup = ScreenPanelsContainer.RewardMessageBox;
            game.WaitFor(Popup);
            game.Wait(0.6f);
            string shown = $"{game.TextOf($"{Popup}/Name")} {game.TextOf($"{Popup}/Count")}";
            game.Tap($"{Popup}/Collect");
            game.WaitUntilGone(Popup);
            return shown;
        }
    }
}
