using TargetType = Vorlane.Tovalin.UIItemFlyManager.TargetType;

namespace Vorlane.Tovalin;

/// <summary>
/// Sends a burst of icons from its own place to a reward target when the view model's event fires, and reports the first
/// arrival and the end of the burst. Screens wait for that report before they go on.
/// </summary>
public sealed class UIFlyItemBinder : Binder
{
    public string sourcePath = "";
    public string numberPath = "";
    public string iconNamePath = "";
    public string targetTypePath = "";
    public string callbackPath = "";
    public string allFlyCompletePath = "";
    public string powerUpItemNamePath = "";

    /// <summary>It must carry a <see cref="UIFlyItem"/>.</summary>
    public required Template flyItemTemplate;

    public TargetType targetType;
    public Vector3 offset;
    public float positionRange;

    /// <summary>The seconds between two icons of a burst.</summary>
    public float holdSpan;

    public float moveSpeed = 10;

    Binding? flyDoneBinding;

    public BooleanEvent? TriggerEvent
    {
        get;
        set
        {
            field?.RemoveListener(SetTrigger);
            field = value;
            field?.AddListener(SetTrigger);
        }
    }

    public int Number { get; set; }

    public string? IconName { get; set; }

    public TargetType TargetType { get => targetType; set => targetType = value; }

    public string? PowerUpItemName { get; set; }

    /// <summary>True from the first arrival of a burst until the next burst.</summary>
    public bool FlyDone
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (flyDoneBinding is { IsBound: true })
                flyDoneBinding.UpdateSource();
        }
    }

    /// <summary>Raised on the binder's own schedule, which may be before the last icon lands.</summary>
    public Action? AllFlyCompleteEvent { get; set; }

    public void DoFly() => SetTrigger(true);

    public void SetTrigger(bool value)
    {
        if (!value || UIItemFlyManager.Instance is not { } manager
            || manager.GetTarget(targetType, PowerUpItemName) is not { } target)
            return;

        FlyDone = false;
        float lastFlight = manager.maxFlyDuration;
        for (int i = 0; i < Number; i++)
            lastFlight = Launch(manager, target, i).duration;
        Tween.Delay(lastFlight + Number * holdSpan, () => AllFlyCompleteEvent?.Invoke()).OwnedBy(this);
    }

    protected override void OnStart()
    {
        Bind(sourcePath, this, nameof(TriggerEvent));
        BindIfSet(numberPath, this, nameof(Number));
        BindIfSet(iconNamePath, this, nameof(IconName));
        BindIfSet(targetTypePath, this, nameof(TargetType));
        flyDoneBinding = BindIfSet(callbackPath, this, nameof(FlyDone));
        BindIfSet(powerUpItemNamePath, this, nameof(PowerUpItemName));
        BindIfSet(allFlyCompletePath, this, nameof(AllFlyCompleteEvent));
    }

    protected override void OnDestroy() => (TriggerEvent, AllFlyCompleteEvent) = (null, null);

    UIFlyItem Launch(UIItemFlyManager manager, Transform target, int index)
    {
        var item = flyItemTemplate.Instantiate(manager.flyItemParent ?? manager.Transform).Require<UIFlyItem>();
        var start = Transform.Position + Rng.InsideUnitSphere * positionRange;
        item.Transform.LocalScale = Vector3.One;
        (item.delayTime, item.indexOffset) = (index * holdSpan, index);
        item.duration = MathF.Min(Vector3.Distance(start, target.Position) / moveSpeed, manager.maxFlyDuration);
        item.StartFlyingFromUI2UI(start + offset, target.Position + offset, () => Arrive(manager, target), enablePrepare: true);

        target.GetComponent<Animator>()?.SetTrigger("Enable");
        if (iconNamePath is not "")
            item.SetIcon(IconName);
        return item;
    }

    void Arrive(UIItemFlyManager manager, Transform target)
    {
        FlyDone = true;
        manager.PlayFlyDoneAudio(targetType);
        target.OrNull()?.GetComponentInChildren<Animator>()?.SetTrigger("Scale");
    }
}
