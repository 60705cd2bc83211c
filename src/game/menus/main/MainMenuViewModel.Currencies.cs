namespace Vorlane.Tovalin;

public sealed partial class MainMenuViewModel
{
    const float CountUpSeconds = 1;

    Tween? goldCountUp;
    Tween? diamondCountUp;

    /// <summary>The displayed amount, which counts towards the player's.</summary>
    public int Gold { get; set => SetProperty(ref field, value); }

    /// <inheritdoc cref="Gold"/>
    public int Diamond { get; set => SetProperty(ref field, value); }

    public AnimatorTrigger GoldGrowEffect { get; } = new();
    public AnimatorTrigger DiamondGrowEffect { get; } = new();

    static void CountUp(ref Tween? running, int shown, long owned, Action<int> show, AnimatorTrigger effect)
    {
        running?.Kill();
        if (shown == owned)
            return;

        running = Tween.To(() => shown, show, int.CreateSaturating(owned), CountUpSeconds);
        effect.SetTrigger();
    }

    void FollowCurrencies()
    {
        CountUpCurrencies();
        Client.ReplyModifyMoneyEvent += Instance_ReplyModifyMoneyEvent;
        Client.ReplyEquipmentUogradeEvent += Instance_ReplyModifyMoneyEvent;
        Client.RelayPurchaseEquipmentEvent += Instance_ReplyModifyMoneyEvent;
        Client.ReplyBuyShopItemEvent += (_, _, _) => CountUpCurrencies();
        Client.ReplyBuyItemEvent += (_, _, _) => CountUpCurrencies();
        Client.ReplyOpenGachaBoxEvent += (_, _) => CountUpCurrencies();
        Client.ReplyClaimDailyRewardEvent += (_, _) => CountUpCurrencies();
        Client.ReplyClaimDailyMissionEvent += _ => CountUpCurrencies();
        Client.ReplyClaimPlayerLevelRewardEvent += (_, _) => CountUpCurrencies();
        Client.ReplyEndStoryLevelEvent += _ => CountUpCurrencies();
        Client.ReplyViewAdEvent += (_, _) => CountUpCurrencies();
    }

    void Instance_ReplyModifyMoneyEvent(ModifyResult result)
    {
        if (result == ModifyResult.Success)
            CountUpCurrencies();
    }

    void CountUpCurrencies()
    {
        CountUp(ref goldCountUp, Gold, Player.Gold, amount => Gold = amount, GoldGrowEffect);
        CountUp(ref diamondCountUp, Diamond, Player.Diamond, amount => Diamond = amount, DiamondGrowEffect);
    }
}
