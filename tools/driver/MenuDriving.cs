using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tools;

/// <summary>The way into the main menu, where most drives begin.</summary>
public static class MenuDriving
{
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
        public void WaitForMainMenu()
        {
            game.WaitForScene(MainMenuScene.Name);
            game.Wait(1.6f);
        }

        /// <param name="tab">"Mail", "Gear", "Arena", "Rank" or "Shop".</param>
        public void OpenTab(string tab)
        {
            game.Tap($"{MainMenuStateName.MainMenuPanel}/BottomBar/{tab}");
            game.Wait(0.4f);
        }
    }
}
