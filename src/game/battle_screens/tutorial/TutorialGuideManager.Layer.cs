namespace Vorlane.Tovalin;

public sealed partial class TutorialGuideManager
{
    /// <summary>The content panel's animator parameter.</summary>
    public const string OpenParameter = "Open";

    /// <summary>The canvas above every screen that targets are lifted onto. The mask is its first child.</summary>
    public Transform renderRoot = null!;
    public Transform hand = null!;
    public Graphic mask = null!;
    public SceneObject contentPanel = null!;
    public Text contentText = null!;

    /// <summary>The depth that lifted views are put at.</summary>
    public float distance;
    public float delayExitContentTime = 0.5f;
    public bool useOpaqueMask;

    Color maskColor;
    ITutorialItem? currentProcessingItem;
    bool unlockingSystem;

    /// <summary>While set, the mask shields the screen and targets wait to register.</summary>
    public bool UnlockingSystem
    {
        set
        {
            unlockingSystem = value;
            mask.Object.Active = value;
            EnableTransparenMask(value && !useOpaqueMask);
            while (!value && deferredItems.TryDequeue(out var item))
                RegisterTutorialChildNode(item);
        }
    }

    /// <summary>The camera that draws the tutorial layer; none for a layer drawn in screen space, as the game's is.</summary>
    public Camera? renderCamera;

    /// <summary>
    /// Where a point lies on the tutorial layer. A point of a canvas needs no camera: it is a screen point already.
    /// </summary>
    public Vector3 TransformPosition(Vector3 position, Camera? camera)
    {
        var screen = camera?.WorldToScreenPoint(position) ?? position;
        var onLayer = renderCamera?.ScreenToWorldPoint(screen with { Z = 0 }) ?? screen;
        return onLayer with { Z = distance };
    }

    /// <summary>Puts a view just above the mask and points the hand at its pivot, or as far from it as it is told.</summary>
    /// <param name="handOffset">In the layer's units, so that the hand can leave the text beside its target readable.</param>
    public void SetPositionData(Vector3 position, Transform other, Vector2 handOffset = default)
    {
        SetPositionIgnoreHand(position, other, beforeContent: false);
        hand.Position = position;
        hand.LocalPosition += new Vector3(handOffset, 0);
        if (!hand.Object.Active)
            hand.Object.Active = mask.Object.Active = true;
    }

    /// <summary>Puts a view on the tutorial layer: just above the mask, or above the content panel too.</summary>
    public void SetPositionIgnoreHand(Vector3 position, Transform other, bool beforeContent)
    {
        if (other.Parent != renderRoot)
        {
            other.SetParent(renderRoot);
            other.SiblingIndex = beforeContent ? int.MaxValue : 1;
            foreach (var node in other.Object.SelfAndDescendants())
                node.Layer = renderRoot.Object.Layer;
        }

        other.Position = position;
        other.LocalScale = Vector3.One;
    }

    public void DisableHand() => hand.Object.Active = mask.Object.Active = false;

    public void EnableTransparenMask(bool flag) => mask.color = flag ? maskColor with { A = 0 } : maskColor;

    /// <summary>Shows the target's text until <see cref="DelayExitContentPanel"/>.</summary>
    public void EnableContentPanel(ITutorialItem item)
    {
        currentProcessingItem = item;
        contentPanel.Active = true;
        contentText.Content = Localization.Text(item.Content);
        DisableHand();
        SetContentOpen(true);
        if (item.EnableHightLight)
            item.EnableHightLight = true;
    }

    /// <summary>Closes the content panel, and then goes on with the target that it spoke of.</summary>
    public void DelayExitContentPanel()
    {
        if (currentProcessingItem is not { } item)
            return;

        currentProcessingItem = null;
        SetContentOpen(false);
        CallLater(delayExitContentTime, () => ExitContentPanel(item));
    }

    void ExitContentPanel(ITutorialItem item)
    {
        // Another step may have opened the panel again meanwhile.
        contentPanel.Active = currentProcessingItem is not null;
        if (item.EnableHightLight)
            item.EnableHightLight = false;
        else
            item.EnableTutorial = true;

        if (item.DisableView)
        {
            CompleteTutorialStageState(item, force: true);
            item.EnableTutorial = false;
        }
    }

    void SetContentOpen(bool open) => contentPanel.GetComponentInChildren<Animator>()?.SetBool(OpenParameter, open);
}
