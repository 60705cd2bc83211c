namespace Vorlane.Engine;

public sealed partial class Run
{
    /// <summary>The length of one logic step, whatever the display does.</summary>
    public const float StepSeconds = 1f / StepsPerSecond;

    public const int StepsPerSecond = 60;

    /// <summary>Advances the game by one frame.</summary>
    public void Step()
    {
        Time.Advance();
        for (int count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Log.Guard(action);
        World.StartPending();

        Input.Sample();
        Ui.Current.Events.Update();

        World.Update();
        Routines.Resume();
        Tweens.Advance();
        World.LateUpdate();
        Ui.Current.Layouts.RebuildPending();
        Routines.ResumeAtFrameEnd();

        World.DestroyPending();
        Scenes.Advance();

        // What a new scene gave up while it was being created is neither started nor drawn.
        World.DestroyPending();

        // Whatever was made during this frame starts before the frame is drawn.
        World.StartPending();

        // The settings change seldom, so a write that failed would otherwise wait for the next change or the quit.
        StoredSettings.RetryFailedSave();
    }

    /// <summary>Counts real time that passed without steps: in the background, or on a machine too slow to catch up.</summary>
    public void SkipRealTime(double seconds) => Time.Skipped += seconds;
}
