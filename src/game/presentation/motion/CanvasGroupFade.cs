namespace Vorlane.Tovalin;

/// <summary>Drives a group's alpha along a curve each time it is enabled. The curve decides the direction.</summary>
public abstract class CanvasGroupFade : Component
{
    public float duration = 0.5f;
    public Curve curve = Curve.Linear;

    /// <summary>The group beside it unless set.</summary>
    public CanvasGroup? canvasGroup;

    Timer timer;
    bool enableFade;

    CanvasGroup Group => canvasGroup ??= Require<CanvasGroup>();

    protected void Restart() => (enableFade, timer, Group.alpha) = (true, new(duration), 0);

    protected virtual void OnFaded()
    {
    }

    protected override void OnEnable() => Restart();

    protected override void OnUpdate()
    {
        if (!enableFade)
            return;

        timer.Update();
        Group.alpha = curve.Evaluate(timer.NormalizedTime);
        enableFade = !timer.IsEnd;
        if (timer.IsEnd)
            OnFaded();
    }
}

public sealed class CanvasGroupFadeIn : CanvasGroupFade
{
    public void TriggerFadeIn() => Restart();
}

/// <summary>Hides its object when the fade is over.</summary>
public sealed class CanvasGroupFadeOut : CanvasGroupFade
{
    public CanvasGroupFadeOut() => curve = new((0, 1), (1, 0));

    protected override void OnFaded() => Object.Active = false;
}
