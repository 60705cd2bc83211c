namespace Vorlane.Tovalin;

/// <summary>Fires an animator's trigger again and again, after waits of random length.</summary>
public sealed class AnimatorStateSwitcher : Component
{
    public required Animator animator;

    /// <summary>The shortest and the longest wait, in seconds.</summary>
    public Vector2 during;

    public string stateTrigger = "";

    Timer timer;

    protected override void OnStart() => DrawWait();

    protected override void OnUpdate()
    {
        if (timer.IsEnd)
        {
            animator.SetTrigger(stateTrigger);
            DrawWait();
        }

        timer.Update();
    }

    void DrawWait() => timer = new(Rng.Range(during.X, during.Y));
}
