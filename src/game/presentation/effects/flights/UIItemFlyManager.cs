/*
 * Serves two sides of a reward flight. A caller asks for the target transform and finish effect of
 * a kind, and registers the object it launches; a screen that must end early calls
 * ClearFlyInstance to settle the flights at once. The targets come from rewardTarget and are
 * indexed once at creation, so later edits to that array go unseen.
 */
namespace Vorlane.Tovalin;

/// <summary>Knows where each kind of reward flies to, and holds the icons that are on their way.</summary>
public sealed class UIItemFlyManager : Component
{
    public Transform? flyItemParent;
    public RewardTargetConfig[] rewardTarget = [];
    public float maxFlyDuration = 1;

    readonly List<SceneObject> currentActiveContainer = [];
    readonly Dictionary<TargetType, RewardTargetConfig> targetTransformDic = [];

    public enum TargetType
    {
        GachaBoxReward,
        GoldReward,
        DiamondReward,
        LeftOne,
        LeftTwo,
        LeftThree,
        RightOne,
        RightTwo,
        RightThree,
        None,
        LeftSessionCost,
        RightSessionCost,
    }

    public static UIItemFlyManager? Instance => SceneInstance<UIItemFlyManager>.FindOrLog();

    /// <param name="powerUpItemName">Has no effect.</param>
    public Transform? GetTarget(TargetType targetType, string? powerUpItemName = null) =>
        targetTransformDic.GetValueOrDefault(targetType)?.targetTransform.OrNull();

    public ParticleSystem? GetTargetFx(TargetType targetType, string? powerUpItemName = null) =>
        targetTransformDic.GetValueOrDefault(targetType)?.finishFX;

    /// <summary>
    /// Kinds outside this list stay silent; a gacha box reward, for example, arrives without this
    /// sound.
    /// </summary>
    public void PlayFlyDoneAudio(TargetType type)
    {
        if (type is TargetType.GoldReward or TargetType.DiamondReward
            or TargetType.LeftSessionCost or TargetType.RightSessionCost)
            GameAudioManager.Instance?.PlaySingleAudio(AudioName.FlyGold, false);
    }

    public void RegisterFlyItem(SceneObject instance) => currentActiveContainer.Add(instance);

    public void ClearFlyInstance()
    {
        // FindAll returns a separate list, so a completion action may register a new item without
        // breaking the loop. The action runs before the destruction, so a flight that is cut short
        // still reports its end.
        foreach (var instance in currentActiveContainer.FindAll(instance => instance.IsAlive()))
        {
            instance.GetComponent<ViewFlyItem>()?.CompleteAction?.Invoke();
            instance.Destroy();
        }

        currentActiveContainer.Clear();
    }

    // The targets are known from creation on: a burst launched in the scene's first frame must not find none.
    protected override void OnCreate()
    {
        SceneInstance<UIItemFlyManager>.Registered = this;
        // Add throws on a repeated key, so a type may occur only once in rewardTarget.
        foreach (var config in rewardTarget)
            targetTransformDic.Add(config.type, config);
    }

    /// <summary>
    /// Drops only destroyed items; one that was merely hidden or recycled stays listed until
    /// ClearFlyInstance.
    /// </summary>
    protected override void OnUpdate() => currentActiveContainer.RemoveAll(static instance => instance.IsDestroyed);

    protected override void OnDisable() => SceneInstance<UIItemFlyManager>.Unregister(this);

    public sealed class RewardTargetConfig
    {
        public TargetType type;
        public Transform? targetTransform;
        public ParticleSystem? finishFX;
    }
}
