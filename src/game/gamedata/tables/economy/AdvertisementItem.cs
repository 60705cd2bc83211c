/*
 * Holds the advertisement table as init-only rows that Newtonsoft.Json fills. JsonRequired makes
 * loading fail when the list is missing or null, while a row's own fields are optional and keep
 * their defaults.
 */
using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The table "Common/AdvertisementData".</summary>
public sealed class AdvertisementContainer
{
    [JsonRequired]
    public List<AdvertisementItem> AdvertisementItems { get; init; } = [];
}

/// <summary>An advertisement placement; each category has one.</summary>
public sealed class AdvertisementItem
{
    [DisplayName("Id")]
    public string ItemID { get; init; } = "";

    [DisplayName("Situation")]
    public AdCategory Category { get; init; }

    /// <summary>
    /// A row that omits this reads as BannerAds, the member numbered 0, because None is -1 in
    /// SAdsType.
    /// </summary>
    [DisplayName("Form")]
    public SAdsType ItemAdsType { get; init; }

    [DisplayName("Ad scene id")]
    public string AdSceneID { get; init; } = "";

    [DisplayName("Icon sprite")]
    public string ItemIcon { get; init; } = "";

    [DisplayName("Has a cool-down")]
    public bool EnableCountdown { get; init; }

    /// <summary>
    /// Read it together with EnableCountdown, since the span can be set while the flag is false; an
    /// omitted span is zero.
    /// </summary>
    [DisplayName("Cool-down")]
    public TimeSpan CountDown { get; init; }

    [DisplayName("Has a daily limit")]
    public bool EnableDailyCount { get; init; }

    [DisplayName("Views a day")]
    public int DailyCount { get; init; }

    [DisplayName("Reward for a completed view")]
    public List<Reward> RewardItems { get; init; } = [];

    [DisplayName("Description")]
    public string Description { get; init; } = "";

    [DisplayName("Placement id of the mediation service")]
    public string PlacementId { get; init; } = "";
}
