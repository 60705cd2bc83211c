namespace Vorlane.Tovalin;

/// <summary>A background thread that runs its action when woken. Wake-ups during a round add up to one more round.</summary>
public sealed class WorkerThread(Action action)
{
    readonly AutoResetEvent runEvent = new(false);
    readonly ManualResetEvent quitEvent = new(false);
    Thread? thread;

    public bool enableDebug;

    public void Start()
    {
        Trace("Start BackgroundWorker");
        quitEvent.Reset();
        thread = new Thread(Proc) { Name = "Worker", IsBackground = true };
        thread.Start();
    }

    public void DoWork() => runEvent.Set();

    /// <summary>Waits for the thread to end; a wake-up that came before this call is served first.</summary>
    public void Stop()
    {
        Trace("Stop BackgroundWorker");
        quitEvent.Set();
        thread?.Join();
    }

    void Proc()
    {
        Trace("Begin Proc");

        // With both events set the lower index wins, which is what drains the work before quitting.
        WaitHandle[] events = [runEvent, quitEvent];
        while (WaitHandle.WaitAny(events) == 0)
            Log.Guard(action);

        Trace("End Proc");
    }

    void Trace(string line)
    {
        if (enableDebug)
            Log.Info(line);
    }
}
