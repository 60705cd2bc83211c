namespace Vorlane.Tovalin;

/// <summary>Marks a target with a face for each side. Without it both bows shoot at the same one.</summary>
public sealed class BattleTargetManager : Component
{
    public Transform leftTarget = null!;
    public Transform rightTarget = null!;
}
