namespace Vorlane.Tovalin;

/// <summary>Sets up the shooting lesson. The bow takes no touch until the lesson allows it.</summary>
public sealed class TutorialScreenPropertyLoad : Component
{
    public Shooter shoote = null!;
    public TargetContainer targetContainer = null!;

    protected override void OnCreate()
    {
        var (user, battle) = (UserManager.Instance.LocalUser, BattleManager.Instance);
        shoote.M_TargetContainer = targetContainer;
        shoote.SetPlayer(user.playerData);
        (battle.CurPlayer, battle.CurBattleMode, battle.WindAnimOver) = (user.ID, BattleMode.Single, false);
    }
}
