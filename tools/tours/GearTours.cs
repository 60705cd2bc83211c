/*
 * Captures the gear, shop, looks and profile screens. Each tour sets up its starting save in
 * Options, so that the wanted states exist from the start, and Play then taps through them from
 * the main menu. Boxes are closed before the script taps what lies behind them.
 */
namespace Vorlane.Tovalin.Tools;

/// <summary>The gear tab in each of its states, and an upgrade from question to finish.</summary>
public sealed class GearTour : Tour
{
    public override DriverOptions Options => new DriverOptions
    {
        Prepare = _ =>
        {
            PreparedSave.Own("Bow_Sun", 7);
            PreparedSave.Own("Arrow_Viper", 1);
            PreparedSave.Own("Sight_Star", 3, level: 10);
        },
    }.PastTutorial();

    protected override void Play(Driver game)
    {
        game.WaitForMainMenu();
        game.OpenTab("Gear");
        Shot("first");
        // Bow_Sun has to stay last: the upgrade below names no piece and so applies to the one
        // shown at the end of the loop.
        foreach (string id in (string[])["Arrow_Viper", "Sight_Star", "Bead_Jade", "Skin_Leather", "Bow_Sun"])
        {
            game.ShowPiece(id);
            Shot(id);
        }

        game.Tap("EquipmentMenu/Upgrade");
        game.Wait(0.4f);
        Shot("question");
        game.Agree();
        // The two waits add up: the first shot falls 0.6 seconds after agreeing, in the middle of
        // the upgrade, and the second at 3.3 seconds, when it has finished.
        game.Wait(0.6f);
        Shot("upgrading");
        game.Wait(2.7f);
        Shot("upgraded");
        game.Tap("Continue");
        game.Tap("EquipmentMenu/Info");
        game.Wait(0.4f);
        Shot("buffs");
    }
}

/// <summary>The shop tab and the shop box.</summary>
public sealed class ShopTour : Tour
{
    public override DriverOptions Options => new DriverOptions().PastTutorial();

    protected override void Play(Driver game)
    {
        game.WaitForMainMenu();
        game.OpenTab("Shop");
        Shot("top");
        game.Tap("Shop_TopUp");
        game.Wait(0.5f);
        Shot("treasury");
        game.Tap("RemoveAdsIteModel/Buy");
        game.Tap("FreeDiamondItemModel/Buy");
        game.Wait(5);
        Shot("treasury-taken");
        // The treasury box must be closed before the shop behind it can be scrolled.
        game.Escape();
        game.ScrollTo("ShopMenu/Scroll", "ShopMenu/Sight_Star");
        Shot("gear");
        game.PickOffer("Arrow_Kingfisher");
        game.Wait(0.4f);
        Shot("question");
    }
}

/// <summary>Every avatar, trail and road, and the three faces of the preview box.</summary>
public sealed class LooksTour : Tour
{
    public override DriverOptions Options =>
        new DriverOptions { Prepare = _ => PreparedSave.PastTutorial(diamonds: 240) }.PastTutorial();

    protected override void Play(Driver game)
    {
        game.WaitForMainMenu();
        game.OpenShortcut("Looks");
        var bag = BagManager.Instance;
        // Each name serves twice: "Trails" becomes the tap target Looks_Trails and the shot name
        // "trails".
        var tabs = new[] { ("Avatars", bag.AvaterItemList), ("Trails", bag.TailItemList), ("Roads", bag.RoadItemList) };
        foreach (var (tab, items) in tabs)
        {
            game.Tap($"Looks_{tab}");
            game.Wait(1.2f);
            Shot(tab.ToLowerInvariant());
            // Owned items are passed over, since only the others are tapped for the preview box.
            // Escape closes that box before the next item is tapped.
            foreach (var item in items.Where(item => !item.IsOwn))
            {
                game.Tap($"AvatarPanel/{item.CharacterData.ItemID}");
                game.Wait(1.2f);
                Shot(item.CharacterData.ItemID);
                game.Escape();
            }
        }
    }
}

/// <summary>A new level's reward, the profile and the ranking.</summary>
public sealed class ProfileTour : Tour
{
    public override DriverOptions Options => new DriverOptions
    {
        Prepare = _ =>
        {
            // The general save comes first and the next line changes single fields on top of it;
            // in the other order the general values could overwrite them.
            PreparedSave.PastTutorial(gold: 42_000, level: 9);
            PreparedSave.Write((player, _, _) => (player.Empirical, player.ClaimPlayerLevelFlag) = (70, true));
            GameSettingViewModel.SettingsSetBool(PlayerViewModel.NeedPopLadderRewardKey, true);
        },
    }.PastTutorial();

    protected override void Play(Driver game)
    {
        game.WaitForMainMenu();
        // The reward box comes up by itself from the prepared save, so no tap opens it. It has to
        // be claimed before the tabs are used.
        game.Wait(0.6f);
        Shot("level-up");
        game.Tap("LadderRewardMessagebox/Claim");
        game.Wait(0.5f);
        Shot("claimed");
        game.OpenTab("Rank");
        game.Wait(1);
        Shot("ranking");
        game.Tap("TopBar/Profile");
        game.Wait(0.4f);
        Shot("box");
        game.Tap("RoleHeadIconBox/Head_09");
        game.Tap("RoleHeadIconBox/Rename");
        Shot("renaming");
        game.Tap("RoleHeadIconBox/Level");
        game.Wait(0.4f);
        Shot("next-level");
    }
}
