namespace Vorlane.Tovalin;

/// <summary>The real-time limit on one awaited answer. It ends with its owner.</summary>
sealed class ReplyTimeout(Component owner, ILogger logger)
{
    Routine? timeoutTask;

    public bool IsArmed => timeoutTask is { IsDone: false };

    /// <summary>Arming it a second time replaces the first limit, which would otherwise fire into the new attempt.</summary>
    public void Start(float seconds, Action expired)
    {
        logger.Info("StartTimeout");
        if (IsArmed)
            logger.Error("Task is already started");

        timeoutTask?.Stop();
        timeoutTask = owner.StartRoutine(Expire(seconds, expired));
    }

    public void Stop()
    {
        logger.Info("StopTimeout");
        timeoutTask?.Stop();
    }

    IEnumerator<Wait> Expire(float seconds, Action expired)
    {
        yield return Wait.RealSeconds(seconds);
        timeoutTask = null;
        expired();
    }
}
