namespace Vorlane.Tovalin;

/// <summary>Plays a particle system, and an animator's state with it, when a view model's trigger fires.</summary>
public sealed class ParticlePlayBinder : Binder
{
    public string sourcePath = "";
    public required ParticleSystem fx;

    /// <summary>The effect is hidden at first, and again <see cref="delayTime"/> after each trigger.</summary>
    public bool isUseDelayTime;

    public float delayTime;
    public Animator? animator;
    public string stateName = "";

    /// <summary>Despite its name: the delay also runs out in unscaled time.</summary>
    public bool isScaledTime;

    float lastTime;

    public AnimatorTrigger? TriggerEvent { get; set => AnimatorTrigger.Follow(ref field, value, OnSet, OnReset); }

    protected override void OnStart()
    {
        Bind(sourcePath, this, nameof(TriggerEvent));
        if (isUseDelayTime)
            fx.Object.Active = false;
    }

    protected override void OnUpdate()
    {
        if (isScaledTime && isUseDelayTime && Time.Unscaled - lastTime > delayTime)
            fx.Object.Active = false;
    }

    protected override void OnDestroy() => TriggerEvent = null;

    void OnSet()
    {
        lastTime = Time.Unscaled;
        Play(true);
    }

    void OnReset() => Play(false);

    void Play(bool value)
    {
        if (isUseDelayTime)
            fx.Object.Active = true;

        if (value)
        {
            ParticlePlayer.PlayFx(fx);
            animator?.Play(stateName);
            animator?.Evaluate(0);
        }
        else
        {
            ParticlePlayer.StopFx(fx);
        }

        if (isUseDelayTime && Object.IsActiveInTree)
            StartRoutine(fx.Object.DeactivateAfter(delayTime));
    }
}
