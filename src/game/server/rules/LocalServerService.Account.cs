/*
 * Answers the client's account and data requests in process, by raising reply events on
 * clientService or running the Sync methods; ModifyPlayerIconAndName changes the player document
 * and commits it before it answers.
 */
namespace Vorlane.Tovalin;

public sealed partial class LocalServerService
{
    public void CreateAccount(string username, string password) =>
        clientService.RaiseReplyCreateAccountEvent(AccountResult.Success, "");

    public void Login(string username, string password) => clientService.RaiseReplyLoginEvent(LoginResult.Success, "");

    public void Logout() => clientService.RaiseReplyLogoutEvent(LoginResult.Success);

    public void GetPlayerData() => SyncPlayer();

    public void GetInventoryData() => SyncInventory();

    public void GetStateData() => SyncState();

    public void ModifyPlayerIconAndName(string? icon, string? name)
    {
        if (string.IsNullOrEmpty(icon) && string.IsNullOrEmpty(name))
        {
            clientService.RaiseRelayModifyPlayerIconAndNameEvent(ModifyPlayerResult.Fail);
            return;
        }

        // Fail stands when the one value given equals the current one. For a player named "Ann", a
        // null icon with the name "Ann" gives Fail, and with "Bea" gives Name.
        var result = ModifyPlayerResult.Fail;
        if (!string.IsNullOrEmpty(icon) && icon != player.UserIcon)
            (player.UserIcon, result) = (icon, ModifyPlayerResult.Icon);
        if (!string.IsNullOrEmpty(name) && name != player.Username)
            (player.Username, result) = (name, ModifyPlayerResult.Name);
        if (!string.IsNullOrEmpty(icon) && !string.IsNullOrEmpty(name))
            result = ModifyPlayerResult.All;

        Commit(player);
        clientService.RaiseRelayModifyPlayerIconAndNameEvent(result);
    }
}
