using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tools;

/// <summary>The way into the main menu, where most drives begin.</summary>
public static class MenuDriving
{
    static readonly string[] GiftBoxes = [MainMenuStateName.DailyRewardMessageBox, ScreenPanelsContainer.LuckyPackageMessageBox];

    extension(DriverOptions options)
    {
        /// <summary>
        /// These options for a player who has finished the tutorial. Their own preparation runs on that player's save.
        /// </summary>
        public DriverOptions PastTutorial() => options with
        {
            Prepare = run =>
            {
                // A restart must find the save that the game left.
                if (File.Exists(Path.Combine(run.Options.DataFolder, "Version.json")))
                    return;

                PreparedSave.PastTutorial();
                options.Prepare?.Invoke(run);
            },
        };
    }

    extension(Driver game)
    {
        /// <summary>Starts the real game for a player who has finished the tutorial, and waits for the main menu.</summary>
        public static Driver AtMainMenu(DriverOptions? options = null)
        {
            var started = new Driver((options ?? new()).PastTutorial());
            try
            {
                started.WaitForMainMenu();
                return started;
            }
            catch
            {
                started.Dispose();
                throw;
            }
        }

        /// <summary>Waits until the menu has opened its first screen and its balances have counted up.</summary>
        /// <param name="keepGifts">Leaves open the boxes of the day's gifts, which greet the player once in a run.</param>
        public void WaitForMainMenu(bool keepGifts = false)
        {
            game.WaitForScene(MainMenuScene.Name);
            game.Wait(0.8f);
            foreach (string box in keepGifts ? [] : GiftBoxes)
            {
                if (MessageBoxManager.Instance?.IsOpen(box) == true)
                    MessageBoxManager.Instance.Close(box);
            }

            game.Wait(0.8f);
        }

        /// <param name="tab">"Mail", "Gear", "Arena", "Rank" or "Shop".</param>
        public void OpenTab(string tab)
        {
            game.Tap($"{MainMenuStateName.MainMenuPanel}/BottomBar/{tab}");
            game.Wait(0.4f);
        }

        /// <summary>Turns a screen's pager to a page with its arrows, and waits until it rests.</summary>
        public void TurnPages(string screen, int page)
        {
            var pager = game.Find($"{screen}/Pager").Require<HorizontalScrollSnap>();
            while (pager.CurrentPage != page)
                game.Tap($"{screen}/{(pager.CurrentPage < page ? Icons.Right : Icons.Left)}");
            game.Wait(0.8f);
        }

        /// <summary>Says yes in the confirm box.</summary>
        public void Agree() => game.Tap($"{ScreenPanelsContainer.SelectedMessageBox}/Yes");
    }
}
