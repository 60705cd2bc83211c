using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Desktop;

/// <summary>
/// The ad wrapper of an edition without advertisements. Every load succeeds, a rewarded video is a card that says so and
/// then grants the reward, and a banner draws nothing. No answer comes during the call that asked for it.
/// </summary>
public sealed class AdFreeWrapper : Component, IAdWrapper
{
    public const float VideoSeconds = 2;

    const string RewardedVideo = nameof(AdsType.rewardedVideo);

    // A placement stays ready once it has loaded: there is no video to use up.
    readonly Dictionary<(string AdsType, string Placement), IAdWrapperListener> loaded = [];
    Routine? video;

    bool IsPlaying => video is { IsDone: false };

    public void LoadAd(IAndroidActivity activity, string adsType, string placementId, IAdWrapperListener listener) =>
        Run.Current.Post(() =>
        {
            loaded[(adsType, placementId)] = listener;
            listener.onCallback(adsType, placementId, "onLoaded", "{}");
        });

    public bool IsAdReady(string adsType, string placementId) => loaded.ContainsKey((adsType, placementId));

    public void ShowAd(string adsType, string placementId)
    {
        if (adsType == RewardedVideo && !IsPlaying && loaded.TryGetValue((adsType, placementId), out var listener))
            video = StartRoutine(PlayVideo(placementId, listener));
    }

    public void Init(IAndroidActivity activity, string receiverName, string appId, string appKey, bool debug) { }

    public void SetTopValue(int position, float length) { }

    public void HideAd(string adsType) { }

    public void DestroyAd(string adsType) { }

    public void OnApplicationPause(bool pause) { }

    // This object is older than any scene, so it updates first and the screen beneath the card never sees the key.
    protected override void OnUpdate()
    {
        if (IsPlaying)
            Input.Consume(Key.Escape);
    }

    IEnumerator<Wait> PlayVideo(string placementId, IAdWrapperListener listener)
    {
        var card = Object.Add(AdCard.Build(VideoSeconds));
        yield return Wait.RealSeconds(VideoSeconds);
        card.Destroy();
        foreach (string callback in (string[])["onPlayStart", "onPlayEnd", "onReward", "onClosed"])
            listener.onCallback(RewardedVideo, placementId, callback, "{}");
    }
}
