using TargetType = Vorlane.Tovalin.UIItemFlyManager.TargetType;

namespace Vorlane.Tovalin.Content;

/// <summary>
/// Rewards that fly across the screen: the layer they fly in, the places they leave from and the places they land.
/// </summary>
public static class Flights
{
    /// <summary>The root that a scene needs for any flight.</summary>
    public static SceneObject Layer()
    {
        var elsewhere = new SceneObject("Elsewhere", RectTransform.At(Anchor.Top, 0, 60, 0, 0));
        var types = Enum.GetValues<TargetType>().Except([TargetType.None]);
        var manager = new UIItemFlyManager
        {
            maxFlyDuration = 0.6f,
            rewardTarget = [.. types.Select(type => new UIItemFlyManager.RewardTargetConfig { type = type })],
        };

        return Kit.Canvas("Flights", ShellFrame.FlyOrder, manager, new FlyTargets(manager, elsewhere.Transform), elsewhere);
    }

    /// <summary>
    /// A point from which icons fly whenever the view model invokes its event. It must be active a frame before that.
    /// </summary>
    /// <param name="icon">A sprite's name, or a bound one.</param>
    /// <param name="donePath">Is set to true when the first icon lands.</param>
    /// <param name="allDonePath">An action to call when the burst is over.</param>
    public static SceneObject Burst(
        string triggerPath, Source icon, TargetType target = TargetType.GoldReward,
        int count = 10, float size = 64, float spread = 90,
        string targetPath = "", string countPath = "", string donePath = "", string allDonePath = "") => new("Burst",
        RectTransform.Centred(0, 0),
        new UIFlyItemBinder
        {
            sourcePath = triggerPath,
            numberPath = countPath,
            iconNamePath = icon.Kind == SourceKind.Bound ? icon.Value : "",
            targetTypePath = targetPath,
            callbackPath = donePath,
            allFlyCompletePath = allDonePath,
            flyItemTemplate = new("FlyItem", () => Item(icon, size)),
            targetType = target,
            Number = count,
            positionRange = spread,
            holdSpan = 0.05f,
            moveSpeed = 1100,
        });

    /// <summary>Makes the piece the landing place of those rewards. It gives a little jump at each landing.</summary>
    public static SceneObject FlyTarget(this SceneObject piece, TargetType type)
    {
        var jump = Track.Of<Transform>("", (mark, scale) => mark.Parent?.LocalScale = new(scale),
            (0, 1.28f), (0.18f, 1, Ease.OutQuad));
        return piece.With(new SceneObject(nameof(FlyTarget), RectTransform.Centred(0, 0), new FlyTarget(type), new Animator
        {
            States = [new AnimationClip("Rest"), new AnimationClip("Jump", jump)],
            Transitions = [new(null, "Jump", Condition.Trigger("Scale")), new("Jump", "Rest")],
            UseUnscaledTime = true,
        }));
    }

    /// <summary>Makes a counter's icon the landing place of those rewards.</summary>
    public static SceneObject Receives(this SceneObject counter, TargetType type)
    {
        (counter.FindDeep("Icon") ?? counter).FlyTarget(type);
        return counter;
    }

    static SceneObject Item(Source icon, float size)
    {
        var picture = new Image
        {
            Sprite = icon.Kind == SourceKind.Bound ? null : SpriteTables.Find(icon.Value),
            PreserveAspect = true,
            RaycastTarget = false,
        };

        return new("FlyItem", RectTransform.Centred(size, size), Kit.Group("Picture", picture).PopsIn(), new UIFlyItem
        {
            icon = picture,
            valueConverterName = nameof(SpriteNameConverter),
            holdTime = 0.25f,
            handleInRange = new(-220, 220),
            constValue = -140,
            enableScale = true,
            targetScale = new(MathF.Min(1, 56 / size)),
        });
    }
}
