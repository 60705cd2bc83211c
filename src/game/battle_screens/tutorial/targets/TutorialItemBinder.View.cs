namespace Vorlane.Tovalin;

public sealed partial class TutorialItemBinder
{
    /// <summary>What is lifted above the mask; the element itself when not set. It must keep its size under any parent.</summary>
    public Transform? targetView;

    /// <summary>Set for an element of the 3D world.</summary>
    public Camera? canvasCamera;

    /// <summary>Shown while the step is active.</summary>
    public SceneObject[] trueTargets = [];

    /// <summary>Hidden while the step is active.</summary>
    public SceneObject[] falseTargets = [];
    public bool disableTutorialView;
    public bool useTransparentMask;

    /// <summary>Where the hand points from the view's pivot, so that it does not cover the words the step speaks of.</summary>
    public Vector2 handOffset;

    /// <summary>The element is lifted beside the content panel, without the hand, instead of after it.</summary>
    public bool enableHightLight;

    /// <summary>Set while a view is lifted.</summary>
    Placement? home;

    public bool EnableTutorial
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            foreach (var target in trueTargets)
                target.Active = value;
            foreach (var target in falseTargets)
                target.Active = !value;
            if (disableTutorialView || enableHightLight)
                return;

            SetLifted(value, targetView ?? Transform);
            if (!value)
                Driver?.DisableHand();
            if (useTransparentMask)
                Driver?.EnableTransparenMask(value);
        }
    }

    public bool EnableHightLight
    {
        get => enableHightLight;
        set
        {
            if (enableHightLight)
                SetLifted(value, Transform);
        }
    }

    protected override void OnLateUpdate()
    {
        if (home is { Parent.Object.IsActiveInTree: true })
            Follow(home);
        else if (home is not null)
            Withdraw();
    }

    protected override void OnDestroy()
    {
        if (home is not null)
            Withdraw();
    }

    // A target whose screen has gone must not leave the mask up over the next one.
    void Withdraw() => EnableTutorial = EnableHightLight = false;

    void SetLifted(bool lifted, Transform view)
    {
        if (lifted && home is null && view.Parent is { } parent)
        {
            home = new Placement(view, parent);
            SetLayoutEnabled(parent, false);
            Follow(home);
        }
        else if (!lifted && home is { } placement)
        {
            home = null;
            placement.Restore();
            SetLayoutEnabled(placement.Parent, true);
        }
    }

    // Keeps the view over its place when the screen beneath scrolls or moves.
    void Follow(Placement placement)
    {
        if (Driver is not { } driver)
            return;

        var position = driver.TransformPosition(placement.Position, canvasCamera);
        if (enableHightLight)
            driver.SetPositionIgnoreHand(position, placement.View, beforeContent: true);
        else
            driver.SetPositionData(position, placement.View, handOffset);
    }

    // A list would close the gap that the lifted view leaves.
    void SetLayoutEnabled(Transform parent, bool enabled)
    {
        if ((pivot ?? parent).GetComponent<LinearLayoutGroup>() is { } layout && layout.IsAlive())
            layout.Enabled = enabled;
    }
}
