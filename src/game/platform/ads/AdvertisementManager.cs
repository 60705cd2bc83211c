namespace Vorlane.Tovalin;

/// <summary>The one way to show an advertisement. The game is silent while a video plays.</summary>
public sealed class AdvertisementManager
{
    static readonly RunLocal<AdvertisementManager> instance = new(() => new());

    readonly List<IAdProvider> providerList = [];
    int currentProviderIndex;
    Action<AdsResult>? callback;
    bool mutedForVideo;

    public bool enableDebug = true;

    AdvertisementManager()
    {
        var mediation = new TopOnProvider();
        mediation.CloseEvent += OnCloseEvent;
        mediation.VideoEnded += RestoreAudio;
        providerList.Add(mediation);
        SelectProvider(0);
    }

    public enum AdProviderType
    {
        YoMob,
    }

    public static AdvertisementManager Instance => instance.Value;

    public bool IsReady => currentProvider.IsReady;

    public AdProviderType CurrentProviderType => (AdProviderType)currentProviderIndex;

    IAdProvider currentProvider => providerList[currentProviderIndex];

    public void Init() => providerList.ForEach(provider => provider.Init());

    public void Update() => currentProvider.Update();

    public bool IsRewardVideoAvailable(string adGroupID) => currentProvider.IsRewardVideoAvailable(adGroupID);

    public void Load(string adSceneID, int adType) => currentProvider.Load(adSceneID, adType);

    /// <summary>Only a rewarded video is sure to answer: never wait for the callback of another type.</summary>
    public void Show(string adSceneID, int adType, Action<AdsResult>? callback)
    {
        if (callback is null)
        {
            Log.Error("callback is null");
            return;
        }

        if (!Application.IsReachable || !IsReady)
        {
            callback(Application.IsReachable ? AdsResult.NotReady : AdsResult.NetworkNotReachable);
            return;
        }

        this.callback = callback;
        currentProvider.Show(adSceneID, adType);

        // A video that is not loaded has been refused by now, and no other type makes a sound.
        if (this.callback is not null && adType == (int)SAdsType.RewardedVideo)
        {
            mutedForVideo = true;
            GameAudioManager.Instance?.ADMuteAllAudio();
        }
    }

    public void ShowImmediately(string adSceneID, int adType)
    {
        if (Application.IsReachable && IsReady)
            currentProvider.ShowImmediately(adSceneID, adType);
    }

    public void CloseImmediately(string adSceneID) => currentProvider.CloseImmediately(adSceneID);

    void OnCloseEvent(AdsResult result)
    {
        RestoreAudio();

        // Cleared first, so that the callback may ask for another ad.
        var waiting = callback;
        callback = null;
        waiting?.Invoke(result);
        SelectProvider((currentProviderIndex + 1) % providerList.Count);
    }

    void RestoreAudio()
    {
        if (mutedForVideo)
            GameAudioManager.Instance?.ADOpenAllAudio();
        mutedForVideo = false;
    }

    void SelectProvider(int index)
    {
        currentProviderIndex = index;
        if (enableDebug)
            Log.Info($"Current provider {CurrentProviderType}");
    }
}
