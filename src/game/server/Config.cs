namespace Vorlane.Tovalin;

/// <summary>The server's constants.</summary>
public static class Config
{
    public const int UnitLevelAmount = 10;
    public const int DailyAdsGachaboxAmount = 2;
    public const int DailyAdsGacahboxPayment = 15;

    /// <summary>Length of the sign-in cycle and of the day-reward ladder.</summary>
    public const int MaxDailyRewardDays = 7;

    public const int PlayerHPAmount = 3;
    public const int MaxPlayerLevel = 3;
    public const int gachaBoxPrice = 10;
}
