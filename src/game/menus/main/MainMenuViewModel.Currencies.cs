namespace Vorlane.Tovalin;

public sealed partial class MainMenuViewModel
{
    const float CountUpSeconds = 1;

    // Money that the player owns already but that a screen shows arriving later, such as a box's coins that are still
    // on their cards; the saved balance holds it all along.
    readonly Dictionary<CurrencyType, long> withheld = [];

    Tween? goldCountUp;
    Tween? diamondCountUp;

    /// <summary>The displayed amount, which counts towards the player's, less what is withheld.</summary>
    public int Gold { get; set => SetProperty(ref field, value); }

    /// <inheritdoc cref="Gold"/>
    public int Diamond { get; set => SetProperty(ref field, value); }

    public AnimatorTrigger GoldGrowEffect { get; } = new();
    public AnimatorTrigger DiamondGrowEffect { get; } = new();

    /// <summary>Keeps an amount that the player owns out of the counters until it is released.</summary>
    public void Withhold(CurrencyType currency, long amount)
    {
        withheld[currency] = withheld.GetValueOrDefault(currency) + amount;
        CountUpCurrencies();
    }

    /// <summary>Lets the counters count up to an amount that was withheld.</summary>
    public void Release(CurrencyType currency, long amount) => Withhold(currency, -amount);

    static void CountUp(ref Tween? running, int shown, long owned, Action<int> show, AnimatorTrigger effect)
    {
        running?.Kill();
        if (shown == owned)
            return;

        running = Tween.To(() => shown, show, int.CreateSaturating(owned), CountUpSeconds);
        effect.SetTrigger();
    }

    // The opening of a box is not followed here: its money reply follows, when the opening screen already withholds
    // what is still on the cards, and a count-up started before that would run towards it.
    void FollowCurrencies()
    {
        CountUpCurrencies();
        Client.ReplyModifyMoneyEvent += Instance_ReplyModifyMoneyEvent;
        Client.ReplyEquipmentUogradeEvent += Instance_ReplyModifyMoneyEvent;
        Client.RelayPurchaseEquipmentEvent += Instance_ReplyModifyMoneyEvent;
        Client.ReplyBuyShopItemEvent += (_, _, _) => CountUpCurrencies();
        Client.ReplyBuyItemEvent += (_, _, _) => CountUpCurrencies();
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
        CountUp(ref goldCountUp, Gold, Shown(CurrencyType.Gold), amount => Gold = amount, GoldGrowEffect);
        CountUp(ref diamondCountUp, Diamond, Shown(CurrencyType.Diamond), amount => Diamond = amount, DiamondGrowEffect);
    }

    long Shown(CurrencyType currency) =>
        (currency == CurrencyType.Gold ? Player.Gold : Player.Diamond) - withheld.GetValueOrDefault(currency);
}
