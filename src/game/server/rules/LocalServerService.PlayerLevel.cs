/*
 * Raises the player's level and pays the reward for it. A level is gained either by experience in
 * AddPlayerEmpircle or by ladder score in CheckPlayerLevelUpgrade, which a completed player level
 * mission calls. Both end in RaisePlayerLevel, which sets the flag that ClaimPlayerLevelReward
 * needs and clears. The battle and score requests only record their numbers.
 */
namespace Vorlane.Tovalin;

public sealed partial class LocalServerService
{
    /// <summary>Adds experience, raising at most one level. At the top level it does nothing and is not answered.</summary>
    public void AddPlayerEmpircle(int empircle)
    {
        if (gameData.GetPlayerLevelItem(player.PlayerLevel) is not { needEmpirical: >= 0 } level)
            return;

        player.Empirical += empircle;
        if (player.Empirical >= level.needEmpirical)
        {
            // The remainder carries over: with 100 needed, 80 held and 50 gained, the sum of 130
            // leaves 30 at the new level.
            player.Empirical -= level.needEmpirical;
            RaisePlayerLevel();
        }

        Commit(player);
        clientService.RaiseReplyAddPlayerEmpircleEvent();
    }

    public void ClaimPlayerLevelReward(int newPlayerLevel)
    {
        if (!player.ClaimPlayerLevelFlag || gameData.GetPlayerLevelData(newPlayerLevel) is not { } level)
        {
            clientService.RaiseReplyClaimPlayerLevelRewardEvent(newPlayerLevel, MissionResult.InvalidMissionID);
            return;
        }

        player.ClaimPlayerLevelFlag = false;
        AddItems(level.Rewards);
        Commit(state, inventory, player);
        clientService.RaiseReplyClaimPlayerLevelRewardEvent(newPlayerLevel, MissionResult.Success);
    }

    public void AddLocalPlayerScore(string type, int score)
    {
        if (!Enum.TryParse<SessionType>(type, out _))
        {
            logger.Warn("Invalid sessionType {0}", type);
            return;
        }

        // The parse only tests the name; the inventory gets the text itself.
        inventory.AddLocalPlayerScore(type, score);
        Commit(inventory);
    }

    public void WinBattle()
    {
        player.DayWinCount++;
        Commit(player);
        clientService.RaiseReplyWinBattleEvent();
    }

    /// <summary>The other way up: enough ladder score, and the next level's mission done if it has one.</summary>
    void CheckPlayerLevelUpgrade()
    {
        if (gameData.GetPlayerLevelData(player.PlayerLevel + 1) is not { } next || player.LadderScore < next.Score)
            return;
        // A level without a mission record yields null, which does not match the pattern, so the
        // score alone decides.
        if (state.PlayerLevelMissions.GetValueOrDefault(next.MissionID) is { State: not MissionState.Completed })
            return;

        // Ladder score beyond the requirement is dropped, unlike surplus experience.
        player.LadderScore = 0;
        RaisePlayerLevel();
    }

    void RaisePlayerLevel()
    {
        player.PlayerLevel++;
        player.ClaimPlayerLevelFlag = true;
    }
}
