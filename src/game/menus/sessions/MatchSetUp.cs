/*
 * Fills the battle manager in two steps, first the mode, arena and local player, then a made-up
 * rival.
 */
namespace Vorlane.Tovalin;

/// <summary>What the menus settle before a match's scene loads.</summary>
static class MatchSetUp
{
    extension(BattleManager battle)
    {
        public void ChooseArena(SessionItem arena)
        {
            battle.CurBattleMode = BattleMode.P2A;
            battle.CurSessionItem = arena;
            battle.LocalPlayer = PlayerCharacter.Instance.UserID;
        }

        public void ChooseRival(string name, string icon)
        {
            // A new id per call, so rivals sharing a name still differ.
            battle.RivalPlayer = Guid.NewGuid().ToString();
            (battle.AIPlayerUsername, battle.AIPlayerRoleIcon) = (name, icon);
        }
    }
}
