/*
 * Walks the start of the game and the boxes laid over its screens, and in a second tour the error
 * box that ends a start. The first tour goes from splash to main menu by tapping, then raises the
 * toast and the reward directly through their view models. The second never waits for the main
 * menu, because its prepared save stops the start earlier.
 */
using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tools;

/// <summary>From the splash to the main menu, and the boxes that every screen shares.</summary>
public sealed class ShellTour : Tour
{
    public override DriverOptions Options => new DriverOptions().PastTutorial();

    protected override void Play(Driver game)
    {
        game.Wait(0.5f);
        Shot("splash");
        game.WaitForScene(StartScene.Name);
        // A null Instance makes the comparison false, so the wait goes on until the controller
        // exists and has passed 0.6.
        game.WaitUntil(() => StartupController.Instance?.Progress > 0.6f);
        Shot("loading");
        game.WaitForMainMenu();
        game.OpenTab("Mail");
        Shot("mail");

        game.Tap("Settings");
        game.Tap("SettingPanel/SoundSwitch");
        game.Wait(0.5f);
        Shot("settings");
        game.Escape();
        game.Escape();
        // The next Escape raises the quit box only from the arena menu, so the tour must be back
        // there first.
        game.WaitFor(ScreenPanelsContainer.ArenaMenu);
        game.Escape();
        game.Wait(0.5f);
        Shot("quit");
        game.Tap("SelectedMessageBox/No");

        ToastViewModel.Instance?.ShowText(Localization.Text(TranslationID.NoNetWork));
        game.Wait(0.5f);
        Shot("toast");
        // Otherwise the toast could still show in the reward shot.
        game.WaitUntilGone(ToastViewModel.BindingName);

        RewardMssagemodel.Instance?.Show(
            "Gold_3", GlobalStaticVariable.Gold, 1500, UIItemFlyManager.TargetType.GoldReward, GachaBoxItemModel.RewardType.Gold);
        game.Wait(1);
        Shot("reward");
    }
}

/// <summary>The box that stops a start on the save of a newer game.</summary>
public sealed class NewerSaveTour : Tour
{
    public override DriverOptions Options => new() { Prepare = _ => PreparedSave.OfVersion("1.0.2") };

    protected override void Play(Driver game)
    {
        game.WaitFor(StartScene.ErrorBox);
        game.Wait(0.5f);
        Shot("box");
    }
}
