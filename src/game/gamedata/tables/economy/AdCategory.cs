namespace Vorlane.Tovalin;

/// <summary>The situations in which the game shows an advertisement.</summary>
public enum AdCategory
{
    None,
    LuckyPlate,
    SessionCost,
    BattleGachaBox,
    FreeGachaBox,
    MainMenuBanner,
    BackGame,
    FreeGold,
    SingleModeDoubleReward,
    DoubleBattleDoubleReward,
    ExitGame,
    Pause,
    LevelFailMFZS,
    Skin,
    LevelAccount,
    FreeReward,
    FreeDayReward,
    PlayAgain,
}

/// <summary>The forms an advertisement takes.</summary>
public enum SAdsType
{
    None = -1,
    BannerAds,
    RewardedVideo,
    InterstitialAds,
    NativeAd,
}
