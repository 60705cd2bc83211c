/*
 * Keeps a scene clock that each update advances by the frame's delta times a factor, and reads it
 * relative to a movable start. Delayed callbacks wait in one list, which a repeating poll checks
 * against Time.Now and not against that clock, so setting the clock does not shift them. Slow
 * motion is separate again: a routine writes Time.Scale, and the former value is kept so that it
 * can be put back.
 */
namespace Vorlane.Tovalin;

/// <summary>A battle scene's own clock, its delayed callbacks and its slow motion.</summary>
public sealed class TovalinTimer : Component
{
    const float PollSeconds = 0.01f;

    readonly List<TimeData> pending = [];
    Routine? poll;
    float m_fStartTime;
    float m_fTotalTime;
    float m_fTimeScaleValue = 1;
    float m_fRoundStartTime;
    float m_backupTimeScale = 1;
    bool isChangeTimeScale;

    public static TovalinTimer? Instance => SceneInstance<TovalinTimer>.FindOrLog();

    public float GetGameTime() => m_fTotalTime - m_fStartTime;

    public float GetScaleValue() => m_fTimeScaleValue;

    /// <summary>Makes the clock read that time.</summary>
    public void SetStartTime(float time)
    {
        // A non-zero time moves the total: with a start of 5, passing 30 makes it 35, so
        // GetGameTime gives 30. Zero moves the start up to the total instead, so the reading
        // becomes 0.
        if (time != 0)
            m_fTotalTime = m_fStartTime + time;
        else
            m_fStartTime = m_fTotalTime;
        m_fTimeScaleValue = 1;
    }

    public void SetRoundTime() => m_fRoundStartTime = GetGameTime();

    public float GetRoundStartTime() => m_fRoundStartTime;

    /// <summary>
    /// Carries a moment over from another clock by keeping its distance from the round start:
    /// target 12, net start 10 and local start 50 give 52.
    /// </summary>
    public float GetNetSyncTime(float target, float net_round_start) => target - net_round_start + m_fRoundStartTime;

    public void AddTimerEvent(CommonDefines.Int1Delegate callback, float delay, int arg)
    {
        pending.Add(new(callback, Time.Now, delay, arg));
        if (poll is not { IsDone: false })
            poll = CallRepeating(0, PollSeconds, IvkUpdate);
    }

    public bool IsExist(CommonDefines.Int1Delegate callback) => pending.Exists(entry => entry.func == callback);

    public void Clear(CommonDefines.Int1Delegate callback)
    {
        // Delegates match by method and target, so one call drops every waiting entry of the
        // callback, whatever its argument.
        pending.RemoveAll(entry => entry.func == callback);
        if (pending.Count == 0)
            poll?.Stop();
    }

    public void ClearAll()
    {
        poll?.Stop();
        pending.Clear();
        OnRestoreTimeScale();
        m_fTimeScaleValue = 1;
    }

    /// <summary>Slow motion for a duration of real time.</summary>
    public void OnStartTimeScale(float timeScale, float duration, bool is_enough_far) =>
        ChangeTimeScale(SlowMotion(timeScale, duration, is_enough_far));

    /// <summary>Switches to the second time scale after one real second; the other two arguments have no effect.</summary>
    public void OnStartTimeScale(float fromTimeScale, float toTimeScale, float duration) =>
        ChangeTimeScale(SwitchLater(toTimeScale));

    public void OnRestoreTimeScale()
    {
        // Without the flag, the backup's initial 1 would overwrite a scale that was set elsewhere.
        if (isChangeTimeScale)
            Time.Scale = m_backupTimeScale;
        isChangeTimeScale = false;
    }

    public void SetTargetsAniCtrl(bool stop) =>
        EventManager.Instance?.TriggerEvent(new ChagnePlayTimeScaleEvent { timeScale = stop ? 0 : 1 });

    protected override void OnCreate() => SceneInstance<TovalinTimer>.Registered = this;

    protected override void OnUpdate() => m_fTotalTime += m_fTimeScaleValue * Time.Delta;

    protected override void OnDisable() => SceneInstance<TovalinTimer>.Unregister(this);

    // Leaving in the middle of a slow motion must not leave the next scene slowed.
    protected override void OnDestroy() => OnRestoreTimeScale();

    void IvkUpdate()
    {
        while (pending.Find(static entry => Time.Now - entry.start_time >= entry.delay) is { } due)
        {
            // Removed before the call, so the callback may add or clear entries; the search then
            // starts again from the head of the list.
            pending.Remove(due);
            due.func(due.arg);
        }
    }

    void ChangeTimeScale(IEnumerator<Wait> change)
    {
        isChangeTimeScale = true;
        // Read before the routine starts, because the first step of SlowMotion overwrites it.
        m_backupTimeScale = Time.Scale;
        StartRoutine(change);
    }

    IEnumerator<Wait> SlowMotion(float timeScale, float duration, bool isEnoughFar)
    {
        Time.Scale = timeScale;
        // Real time, since game time is itself slowed: at a scale of 0.5, two game seconds would
        // last four.
        yield return Wait.RealSeconds(duration);
        Time.Scale = m_backupTimeScale;
        EventManager.Instance?.TriggerEvent(new EndSlowTimeEvent { is_enough_far = isEnoughFar });
    }

    static IEnumerator<Wait> SwitchLater(float timeScale)
    {
        yield return Wait.RealSeconds(1);
        Time.Scale = timeScale;
    }

    public sealed record TimeData(CommonDefines.Int1Delegate func, float start_time, float delay, int arg);
}
