namespace Vorlane.Tovalin;

/// <summary>Turns its scene into the chosen story level: one bow, no stake and no turns.</summary>
public sealed class ScreenPropertyLoad : RangeSetUp
{
    public Shooter shoote = null!;

    protected override void OnCreate()
    {
        var user = UserManager.Instance.LocalUser;
        var level = user.CurLevelData ?? throw new InvalidOperationException("No level was chosen.");
        PlaceTarget(level.targetTemplate, level.distance);
        AssignTargets(shoote, targetObject.Transform);
        shoote.SetPlayer(user.playerData);
        BattleManager.Instance.CurPlayer = user.ID;
        TovalinUtility.OpenBannerAd();
    }
}
