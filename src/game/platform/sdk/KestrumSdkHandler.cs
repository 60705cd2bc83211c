/*
 * Starts the publisher's services when its object is created, then follows the session. OnCreate
 * starts ads, analytics and the publisher's module in that order, loads the stored progress into
 * the shared Counters and counts this start. After that each frame drives the ads, and pausing and
 * resuming measure the online time.
 */
using System.Globalization;

namespace Vorlane.Tovalin;

/// <summary>
/// Starts the ads, the analytics and the publisher's module, and reports the life of the game to the publisher.
/// </summary>
public sealed partial class KestrumSdkHandler : Component
{
    /// <summary>
    /// These keys address values already stored on devices, so renaming one loses that progress.
    /// CreateTimeKey is also a field of every report, and SecondDayKey the name of a tracked event.
    /// </summary>
    const string CreateTimeKey = "usercreatetime";
    const string SecondDayKey = "2days_login";
    const string StepKey = "newbieguide_step";
    const string SubStepKey = "newbieguide_substep";
    const string LoginTimesKey = "logintimes";
    const string BattleTimesKey = "battletimes";

    const int SessionSeconds = 300;

    static readonly RunLocal<Counters> counters = new(() => new());

    static Counters State => counters.Value;

    // The publisher's stored values count in tenths of a second, although its "second day" bounds read like seconds.
    static int Tenths => unchecked((int)(Clock.Now.Ticks / 1_000_000));

    /// <summary>
    /// The cast keeps only the low 32 bits, so a single value means little. Differences taken
    /// unchecked stay right across a wrap.
    /// </summary>
    static int Seconds => unchecked((int)(Clock.Now.Ticks / TimeSpan.TicksPerSecond));

    protected override void OnCreate()
    {
        State.EnableDebug = false;
        State.LoginTime = Seconds;
        Object.KeepAcrossScenes();
        AdvertisementManager.Instance.Init();

        string appId = AppSettings.GetString("PublisherAppId"), appKey = AppSettings.GetString("PublisherAppKey");
        AnalyticsManager.Instance.Init(appId, appKey);
        // Needs the analytics started, because it may track an event, and must precede
        // ReportLogin, because it fills the creation time which that report carries.
        TrackFirstOrSecondDay();
        State.CurStepId = StoredSettings.GetInt(StepKey);
        State.CurSubStepId = StoredSettings.GetInt(SubStepKey);

        KestrumSDKManager.Instance.Init(appId, appKey, AppSettings.GetString("PublisherConfigUrl"));
        ReportLogin();

        int earlierStarts = StoredSettings.GetInt(LoginTimesKey);
        StoredSettings.SetInt(LoginTimesKey, earlierStarts + 1);
        // The stored count excludes this start, so 4 means the fifth.
        if (earlierStarts is 4 or 9)
            Track(earlierStarts == 4 ? "5_sessions" : "10_sessions");
    }

    protected override void OnUpdate() => AdvertisementManager.Instance.Update();

    protected override void OnPause(bool paused)
    {
        libNativeKestrumSDK.KestrumSDKManagerOnApplicationPause(paused);
        int online = unchecked(Seconds - State.LoginTime);
        // Only the first pause of a session reports. If it comes at 100 s, 100 is sent; a resume
        // at 200 s keeps the session, so a pause at 250 s sends nothing. A resume after more than
        // 300 s starts a new session from zero. Time spent paused counts towards that limit, since
        // LoginTime stays put.
        if (paused && !State.HasReportOnlineTime)
        {
            ReportOnlineTime(online);
            State.HasReportOnlineTime = true;
        }
        else if (!paused && (!State.HasReportOnlineTime || online > SessionSeconds))
        {
            State.HasReportOnlineTime = false;
            State.LoginTime = Seconds;
        }
    }

    static void TrackFirstOrSecondDay()
    {
        State.UserCreateTime = StoredSettings.GetString(CreateTimeKey);
        if (State.UserCreateTime is "")
        {
            State.UserCreateTime = Tenths.ToString(CultureInfo.InvariantCulture);
            StoredSettings.SetString(CreateTimeKey, State.UserCreateTime);
            Track("login");
        }
        else if (!StoredSettings.HasKey(SecondDayKey)
            && unchecked(Tenths - StoredSettings.GetInt(CreateTimeKey)) is >= 86_400 and var age)
        {
            // An age of 100,000 tracks the event and stores 1; an age of 200,000 only stores 0.
            bool inTime = age <= 172_800;
            if (inTime)
                Track(SecondDayKey);
            // Written in both cases, because the key's mere presence ends this check for later
            // starts.
            StoredSettings.SetInt(SecondDayKey, inTime ? 1 : 0);
        }
    }

    static void Track(string eventName) => AnalyticsManager.Instance.TrackEvent(eventName, "");

    sealed class Counters
    {
        public string UserCreateTime { get; set; } = "";
        public int CurStepId { get; set; }
        public int CurSubStepId { get; set; }
        public bool HasReportOnlineTime { get; set; }
        public int LoginTime { get; set; }
        public bool EnableDebug { get; set; }
    }
}
