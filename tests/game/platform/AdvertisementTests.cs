/*
 * Drives AdvertisementManager against a scripted ad wrapper and watches the callback results, the
 * wrapper's calls and whether the music is muted. A request to load reaches the wrapper on a step;
 * the wrapper keeps a delegate that answers it, and the tests invoke that delegate on another
 * thread, then step again so the game can react. Showing a video needs an earlier load, because
 * its callbacks come through the listener that was handed over when loading.
 */
using Vorlane.Tovalin.Content;
using Vorlane.Tovalin.Desktop;

namespace Vorlane.Tovalin.Tests;

public sealed class AdvertisementTests : RunTest
{
    const int Video = (int)SAdsType.RewardedVideo;

    readonly ScriptedWrapper wrapper = new();
    readonly AudioSource music = new() { Clip = new("music", new short[100], 1, 100) };
    readonly List<AdsResult> results = [];

    public AdvertisementTests()
    {
        PhoneServices.Install(Run);
        // Provided before the services spawn, so that their calls land in the script.
        Run.Provide<IAdWrapper>(wrapper);
        GameDataSet.Instance.Init();
        PlatformContent.Services().Spawn();
        Spawn(new GameAudioManager(), new SceneObject("music", music)).Require<GameAudioManager>()
            .PlaySingleLoopAudio("music", true);
    }

    static AdvertisementManager Ads => AdvertisementManager.Instance;

    [Fact]
    public void LoadsGoOneAtATimeWithoutRepeats()
    {
        // Four requests with one repeat make three loads. Each waits for an answer to the one
        // before, and a failure moves the queue on just as a success does.
        foreach (string id in (string[])["FreeGold", "LuckyPlate", "LuckyPlate", "SessionCost"])
            Ads.Load(id, Video);
        Step(5);
        Assert.Equal(["load free_gold"], wrapper.Calls);

        Answer("onFailed");
        Answer("onLoaded");
        Answer("onLoaded");
        Assert.Equal(["load free_gold", "load lucky_plate", "load session_cost"], wrapper.Calls);
    }

    [Fact]
    public void AnAdThatDoesNotPlayLeavesTheSoundOn()
    {
        // Nothing is ready here. The first two calls leave one NotReady between them, the third
        // meets the missing network, and the fourth has no callback to tell, so it is only logged.
        Ads.Show("FreeGold", Video, results.Add);
        Ads.Show("Pause", (int)SAdsType.InterstitialAds, results.Add);
        Application.IsReachable = false;
        Ads.Show("FreeGold", Video, results.Add);
        Ads.Show("FreeGold", Video, null);

        ExpectLog("callback is null");
        Assert.Equal([AdsResult.NotReady, AdsResult.NetworkNotReachable], results);
        Assert.False(music.Mute);
    }

    /// <summary>
    /// A null result means that the callback is not called at all, as for an unknown callback name
    /// or onPlayFailed. The rows with onClosed load the video again, so a load is the last call; in
    /// the others it is still the show.
    /// </summary>
    [Theory]
    [InlineData("onPlayStart onReward onClosed", AdsResult.Finished, true)]
    [InlineData("onFailed", AdsResult.Failed, false)]
    [InlineData("onPlayStart onSomethingNew onClosed", null, true)]
    [InlineData("onPlayFailed", null, false)]
    public void HoweverAVideoEndsTheSoundComesBack(string callbacks, AdsResult? result, bool reloads)
    {
        Preload();
        Ads.Show("FreeGold", Video, results.Add);
        Assert.True(music.Mute);

        Answer(callbacks.Split(' '));
        Assert.False(music.Mute);
        Assert.Equal(result is { } told ? [told] : [], results);
        Assert.Equal(reloads ? "load free_gold" : "show free_gold", wrapper.Calls[^1]);
    }

    [Fact]
    public void APreloadThatFailsWhileAVideoPlaysLeavesTheVideoItsReward()
    {
        Preload();
        Ads.Load("LuckyPlate", Video);
        Ads.Load("SessionCost", Video);
        Step();
        Ads.Show("FreeGold", Video, results.Add);

        // The failure belongs to another placement, so it may only start the next queued load; the
        // playing video keeps its callback and its silence.
        AnswerFor("lucky_plate", "onFailed");
        Assert.Empty(results);
        Assert.True(music.Mute);
        Assert.Equal(["load lucky_plate", "show free_gold", "load session_cost"], wrapper.Calls[^3..]);

        AnswerFor("free_gold", "onPlayStart", "onReward", "onClosed");
        Assert.Equal([AdsResult.Finished], results);
        Assert.False(music.Mute);
    }

    [Fact]
    public void ACallbackMayAskForTheNextVideo()
    {
        Preload();
        // The outer callback ignores its own result and asks again while it is being delivered.
        // The single Finished therefore comes from the second answer, which has to find the new
        // callback in place of the spent one.
        Ads.Show("FreeGold", Video, _ => Ads.Show("FreeGold", Video, results.Add));
        Answer("onReward");
        Answer("onReward");
        Assert.Equal([AdsResult.Finished], results);
    }

    [Fact]
    public void ABannerShownOutsideTheMainMenuIsHiddenAgain()
    {
        Ads.Load("MainMenuBanner", (int)SAdsType.BannerAds);
        Step();
        // No main menu is open in this test, so onShow must lead to a hide, which names the ad
        // type and not the placement.
        Ads.ShowImmediately("MainMenuBanner", (int)SAdsType.BannerAds);
        Answer("onShow");
        Assert.Equal(["load main_menu_banner", "show main_menu_banner", "hide banner"], wrapper.Calls);
    }

    [Fact]
    public void ButtonsFollowAvailabilityWhenEnabled()
    {
        SceneObject ready = new(), unready = new();
        // Has to come before the component is hosted, since availability is read when it is
        // enabled.
        Preload();
        Host(new ADButtonHide
        {
            hideItems = [new() { ID = "FreeGold", hideList = [ready] }, new() { ID = "?", hideList = [unready] }],
        });
        Assert.Equal((true, false), (ready.Active, unready.Active));
    }

    /// <summary>
    /// Leaves FreeGold loaded and ready. The step sends the load to the wrapper; without it Answer
    /// would have nothing to reply to.
    /// </summary>
    void Preload()
    {
        Ads.Load("FreeGold", Video);
        Step();
        wrapper.Ready = true;
        Answer("onLoaded");
    }

    void Answer(params string[] callbacks) => AnswerOnWrapperThread(callbacks, wrapper.AnswerLatestLoad);

    void AnswerFor(string placement, params string[] callbacks) =>
        AnswerOnWrapperThread(callbacks, wrapper.AnswerLoadOf[placement]);

    /// <summary>
    /// Callbacks arrive off the game's thread. Join makes sure that all were given before the step
    /// in which the game handles them.
    /// </summary>
    void AnswerOnWrapperThread(string[] callbacks, Action<string> answer)
    {
        var thread = new Thread(() => Array.ForEach(callbacks, answer));
        thread.Start();
        thread.Join();
        Step();
    }

    sealed class ScriptedWrapper : IAdWrapper
    {
        public List<string> Calls { get; } = [];
        /// <summary>
        /// One flag for all placements, so a test cannot have one ready and another not.
        /// </summary>
        public bool Ready { get; set; }
        public Action<string> AnswerLatestLoad { get; private set; } = _ => Assert.Fail("Nothing was loaded.");
        public Dictionary<string, Action<string>> AnswerLoadOf { get; } = [];

        public void LoadAd(IAndroidActivity activity, string adsType, string placementId, IAdWrapperListener listener)
        {
            Calls.Add($"load {placementId}");
            // Both ways of answering share this delegate, which repeats the type and placement of
            // its own load. Loading a placement again replaces its entry.
            AnswerLatestLoad = AnswerLoadOf[placementId] = callback => listener.onCallback(adsType, placementId, callback, "");
        }

        public bool IsAdReady(string adsType, string placementId) => Ready;
        public void ShowAd(string adsType, string placementId) => Calls.Add($"show {placementId}");
        public void HideAd(string adsType) => Calls.Add($"hide {adsType}");
        public void Init(IAndroidActivity activity, string receiverName, string appId, string appKey, bool debug) { }
        public void SetTopValue(int position, float length) { }
        public void DestroyAd(string adsType) { }
        public void OnApplicationPause(bool pause) { }
    }
}
