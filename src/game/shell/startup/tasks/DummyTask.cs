/*
 * Fills time while raising the progress: stepNumber 4 and duration 2 report 0, 0.25, 0.5 and 0.75
 * for half a second each, then finish.
 */
namespace Vorlane.Tovalin;

/// <summary>Only waits, in equal steps of game time.</summary>
public sealed class DummyTask : StartupTask
{
    public int stepNumber;
    public float duration;

    public override void StartTask() => StartRoutine(WaitInSteps());

    IEnumerator<Wait> WaitInSteps()
    {
        // With stepNumber 0 the body is skipped, so neither division runs and the task finishes
        // without waiting.
        for (var i = 0; i < stepNumber; i++)
        {
            Progress = (float)i / stepNumber;
            yield return Wait.Seconds(duration / stepNumber);
        }

        Finish();
    }
}
