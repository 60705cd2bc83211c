namespace Vorlane.Tovalin;

/// <summary>Starts a particle system, after a delay if wanted, and lets its particles run out before hiding it.</summary>
public sealed class ParticleSmoothStop : Component
{
    /// <summary>How long after a stop the object is hidden.</summary>
    public float scheduleTime;

    public ParticleSystem? fx;
    public bool enableDelay;
    public float delayTime;

    public void Play()
    {
        StopAllRoutines();
        if (enableDelay)
            CallLater(delayTime, Begin);
        else
            Begin();
    }

    public void Stop()
    {
        if (!Object.IsActiveInTree)
            return;

        StopAllRoutines();
        fx?.Stop();
        StartRoutine(Object.DeactivateAfter(scheduleTime));
    }

    void Begin()
    {
        Object.Active = true;
        fx?.Clear();
        fx?.Play();
    }
}
