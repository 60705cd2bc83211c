namespace Vorlane.Tovalin;

/// <summary>The local player's, or a side's, result of a round, a match or a level.</summary>
public enum RoundResult
{
    /// <summary>Not played yet.</summary>
    Base,
    Winner,
    Loser,
}

/// <summary>
/// What a match and a story level share: the cancel area, the way out, and an end panel whose gold an ad can double.
/// </summary>
public abstract class RewardedScreenModel<TSelf> : ShootingScreenModel<TSelf> where TSelf : RewardedScreenModel<TSelf>
{
    protected const float EndPanelDelay = 0.1f;

    const float CountUpSeconds = 0.8f;

    Tween? goldGrowAnim;
    bool doubled;

    /// <summary>An arrow is on its way, or the turn is being handed over. The clock stands still.</summary>
    public bool IsShooting { get; set => SetProperty(ref field, value); }

    /// <summary>The reward as far as it has been counted up.</summary>
    public int RewardGold { get; set => SetProperty(ref field, value); }

    public bool WinGoldEffectShow { get; set => SetProperty(ref field, value); }
    public bool IsShowDoubleReward { get; set => SetProperty(ref field, value); }
    public AnimatorTrigger WinEffectTrigger { get; } = new();
    public AnimatorTrigger GoldGrowTrigger { get; } = new();

    /// <summary>The end panel's ads cannot be shown.</summary>
    public abstract bool IsNetworkOff { get; }

    public ICommand BackCommand => field ??= new RelayCommand(BackCommandHandle);
    public ICommand CommitExitCommand => field ??= new RelayCommand(CommitExitCommandHandle);
    public ICommand DoubleRewardCommand => field ??= new RelayCommand(OfferDoubleReward);

    /// <summary>The finger entered the cancel area.</summary>
    public ICommand CanvelEnterCommand => field ??= new RelayCommand(() => SetOverCancelArea(true));

    /// <summary>The finger left the cancel area.</summary>
    public ICommand CanvelExitCommand => field ??= new RelayCommand(() => SetOverCancelArea(false));

    /// <summary>The reward before any doubling, and before a match's fee.</summary>
    protected int curRewardGold { get; set; }

    protected abstract AdCategory DoubleRewardAd { get; }

    protected static void LoadMainMenu() => Scenes.LoadAsync(SceneIndex.MainMenu);

    /// <summary>Puts a yes-or-no question in the battle's own dialog.</summary>
    protected static void Ask(int questionId, Action yes, Action? no = null) => BattleSelectedMessageModel.Instance?.Show(
        Localization.Text(questionId), Localization.Text(TranslationID.Yes), Localization.Text(TranslationID.No), false,
        (answer, _) => (answer switch { MessageBoxResult.Yes => yes, MessageBoxResult.No => no, _ => null })?.Invoke());

    protected static void RaiseCancel(bool isCancel) =>
        EventManager.Instance?.TriggerEvent(new CancelShooteEvent { isCancel = isCancel });

    protected static void PlaySound(string name) => GameAudioManager.Instance?.PlaySingleAudio(name, false);

    protected override void OnSetUp()
    {
        base.OnSetUp();
        Battle.WindAnimOver = true;
        EventManager.Listen<ShootEvent>(this, _ => IsShooting = true);
        EventManager.Listen<ShooteCompleteClearEvent>(this, _ => OnArrowComplete());
    }

    // Leaving with the pointer over the cancel area would let the next scene's buttons start drags.
    protected override void OnDestroy() => DragProcessor.IsIgnorePointOver = false;

    protected abstract void OnArrowComplete();

    protected abstract void BackCommandHandle();

    protected abstract void CommitExitCommandHandle();

    /// <summary>Tells the player why an ad gave nothing.</summary>
    protected abstract void ShowText(string text);

    protected abstract void OnRewardDoubled();

    protected virtual void LeaveCancelArea() => RaiseCancel(false);

    /// <summary>Counts the end panel's gold up from nothing.</summary>
    protected void ShowRewardCounting()
    {
        if (!doubled)
            CountRewardUp(0, curRewardGold);
        WinGoldEffectShow = true;
    }

    protected void ShowRewardedAd(AdCategory category, int unfinishedTextId, Action reward) =>
        TovalinUtility.ShowRewardedVideo(category, reward, result =>
        {
            ShowText(Localization.Text(result.ReasonText(unfinishedTextId)));
            NotifyPropertyChanged(nameof(IsNetworkOff));
        });

    void OfferDoubleReward() => ShowRewardedAd(DoubleRewardAd, TranslationID.AdNoOver_NoFetchDoubleGold, () =>
    {
        if (doubled)
            return;

        doubled = true;
        LocalServerService.Instance.ModifyMoney(CurrencyType.Gold, curRewardGold);
        CountRewardUp(RewardGold, 2 * curRewardGold);
        GoldGrowTrigger.SetTrigger();
        OnRewardDoubled();
    });

    void CountRewardUp(int from, int to)
    {
        goldGrowAnim?.Kill();
        goldGrowAnim = Tween.To(() => from, shown => RewardGold = shown, to, CountUpSeconds).OwnedBy(this);
    }

    void SetOverCancelArea(bool over)
    {
        DragProcessor.IsIgnorePointOver = over;
        if (over)
            RaiseCancel(true);
        else
            LeaveCancelArea();
    }
}
