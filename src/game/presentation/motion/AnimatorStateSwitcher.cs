namespace Vorlane.Tovalin;

/// <summary>Fires an animator's trigger again and again, after waits of random length.</summary>
public sealed class AnimatorStateSwitcher : Component
{
    public required Animator animator;

    /// <summary>The shortest and the longest wait, in seconds.</summary>
    public Vector2 during;

    public string stateTrigger = "";

    /// <summary>The wait drawn for the present round.</summary>
    public float currentDuring;

    /// <summary>Seconds since the trigger last fired.</summary>
    public float timer;

    protected override void OnStart() => currentDuring = DrawWait();

    protected override void OnUpdate()
    {
        if (timer >= currentDuring)
        {
            animator.SetTrigger(stateTrigger);
            currentDuring = DrawWait();
            timer = 0;
        }

        timer += Time.Delta;
    }

    float DrawWait() => Rng.Range(during.X, during.Y);
}
