namespace Vorlane.Tovalin.Content;

/// <summary>The lobby's row of small buttons, each the way into a screen of its own. It has room for six.</summary>
public static class LobbyShortcuts
{
    // One line for each, from left to right.
    public static SceneObject Build() => Kit.Row(4,
        Shortcut("Looks", "Icon_Avatar_Wren", "Looks_Title", nameof(AvatarViewModel.OpenCommand),
            source: AvatarViewModel.BindingName),
        Shortcut("LuckyPlate", Icons.Wheel, "Lobby_Plate", nameof(ArenaMenuViewModel.FetchLuckyPlateCommand),
            nameof(ArenaMenuViewModel.LuckyPlateValid)),
        Shortcut("LuckyPackage", Icons.Gift, "Lobby_Gifts", nameof(ArenaMenuViewModel.OpenLuckyPackageCommand),
            nameof(ArenaMenuViewModel.PlayLuckyPackageAnim)),
        Shortcut("SignIn", Icons.Calendar, "Lobby_SignIn", nameof(DailyRewardViewModel.OpenCommand),
            nameof(DailyRewardViewModel.CanGetAward), DailyRewardViewModel.BindName),
        Shortcut("Missions", Icons.Missions, "Missions", nameof(DailyMissionViewModel.OpenCommand),
            nameof(DailyMissionViewModel.HasAward), DailyMissionViewModel.BindingName),
        Shortcut("Offers", Icons.Video, "Lobby_Offers", nameof(AdvertisementViewModel.OpenCommand),
            nameof(AdvertisementViewModel.HasOffer), AdvertisementViewModel.BindingName))
        .Named("Shortcuts");

    /// <param name="waitingPath">True while there is something to fetch: the button then wears a red dot.</param>
    /// <param name="source">The view model that the paths name, unless it is the lobby's.</param>
    static SceneObject Shortcut(
        string name, string icon, string caption, string command, string? waitingPath = null, string? source = null)
    {
        var button = Kit.Group(name,
            Kit.Card(Tone.Panel, Kit.Icon(icon, 68).At(0, 8)).At(Anchor.Top, 0, -4, 88, 84),
            Kit.Label(caption, 21).OnOneLine().Along(Anchor.Bottom, 30, margin: 2),
            waitingPath is null ? null : Kit.Badge().At(Anchor.TopRight, -6, 2).ShownWhen(waitingPath))
            .Sized(112, 104).OnTap(command);
        return source is null ? button : button.Reads(source);
    }
}
