/*
 * Runs two daily boxes: one is earned by waiting and then watching a video, the other by winning
 * battles. The player's saved index picks each box's table row, which sets its icon and state;
 * when there is no row, the state is Over. Fetches go to LocalServerService, and the reply
 * handlers reload the state from the player's data before they show the box that was fetched.
 */
namespace Vorlane.Tovalin;

public sealed partial class ArenaMenuViewModel
{
    Timer freeGachaBoxTimer;
    ClockText freeGachaBoxClock;

    /// <summary>Still being waited or played for, ready, or all taken for today.</summary>
    public enum GachaBoxState { Normal, Fetch, Over }

    public string FreeGachaBoxTime { get; set => SetProperty(ref field, value); } = "";

    public string FreeGachaBoxIcon { get; set => SetProperty(ref field, value); } = "";

    public GachaBoxState FreeGachaBoxFetchState { get; set => SetProperty(ref field, value); }

    public AnimatorTrigger FreeGachaEffect { get; } = new();

    public string DayBattleGachaBoxIcon { get; set => SetProperty(ref field, value); } = "";

    public GachaBoxState DayBattleGachaBoxFetchState
    {
        get;
        set
        {
            // Fills the bar here because RefreshDayBattleBox returns before working out a progress
            // when no box is left.
            if (value == GachaBoxState.Over)
                DayGachaBoxProgress = 1;
            SetProperty(ref field, value);
        }
    }

    /// <summary>Not clamped: more wins than needed take it past 1.</summary>
    public float DayGachaBoxProgress { get; set => SetProperty(ref field, value); }

    public int DayGachaBoxBattleNum { get; set => SetProperty(ref field, value); }

    public int DayGachaBoxNeedBattleNum { get; set => SetProperty(ref field, value); }

    public ICommand FetchFreeGachaBoxCommand => field ??= new RelayCommand(FetchFreeBox);

    public ICommand FetchDayBattleGachaBoxCommand => field ??= new RelayCommand(FetchDayBattleBox);

    /// <summary>
    /// An index below 1 reads the first row, so a player whose index is 0 starts with box 1.
    /// </summary>
    static FreeGachaBox? FreeBoxAt(int index) => Tables.GetFreeGachaBox(Math.Max(1, index));

    static DayBattleMissionGachaBox? DayBattleBoxAt(int index) => Tables.GetDayBattleMissionGachaBox(Math.Max(1, index));

    static string IconOf(string? gachaBoxID) =>
        gachaBoxID is null ? "" : Tables.GetGachaBoxRarityItemData(gachaBoxID)?.icon ?? "";

    void SetUpDailyBoxes()
    {
        RestartFreeBoxCountDown();
        RefreshDayBattleBox();
        Client.ReplyFetchFreeGachaBoxEvent += OnFreeBoxFetched;
        Client.ReplyFetchDayBattleGachaBoxEvent += OnDayBattleBoxFetched;
        Client.ReplyWinBattleEvent += RefreshDayBattleBox;
    }

    /// <summary>
    /// Works from the saved date, so it can be called again at any moment. With a wait of 300
    /// seconds and 120 elapsed, the timer gets 180 and the state is Normal; from 300 elapsed on, it
    /// is Fetch.
    /// </summary>
    void RestartFreeBoxCountDown()
    {
        var box = FreeBoxAt(Player.FreeGachaBoxIndex);
        long elapsed = TimeUtility.SecondsSince(Player.FreeGachaBoxDate);
        FreeGachaBoxIcon = IconOf(box?.gachaBoxID);
        freeGachaBoxTimer = new Timer((box?.time ?? 0) - elapsed);
        FreeGachaBoxFetchState = box is null ? GachaBoxState.Over
            : elapsed < box.time ? GachaBoxState.Normal
            : GachaBoxState.Fetch;
        CallAttentionToFreeBox();
    }

    void CountDownFreeBox()
    {
        // Leaving Normal ends the countdown, so the effect below is triggered once per wait and
        // not on each call.
        if (FreeGachaBoxFetchState != GachaBoxState.Normal)
            return;

        freeGachaBoxTimer.Update();
        if (!freeGachaBoxTimer.IsEnd)
        {
            FreeGachaBoxTime = freeGachaBoxClock.Of((long)freeGachaBoxTimer.RemainTime);
            return;
        }

        FreeGachaBoxFetchState = GachaBoxState.Fetch;
        CallAttentionToFreeBox();
    }

    // Game time stands still while the game is minimised, and the wait does not.
    protected override void OnPause(bool paused)
    {
        // Recounts from the saved date, which takes in the time spent away.
        if (!paused)
            RestartFreeBoxCountDown();
    }

    void CallAttentionToFreeBox()
    {
        if (FreeGachaBoxFetchState == GachaBoxState.Fetch)
            FreeGachaEffect.SetTrigger();
    }

    void FetchFreeBox()
    {
        // One message covers a box that is not ready and a video that cannot be shown.
        if (FreeGachaBoxFetchState != GachaBoxState.Fetch || !TovalinUtility.ADOpenable(AdCategory.FreeGachaBox))
            Toast(TranslationID.AdNoOver_NoOpenBox);
        else
            TovalinUtility.ShowRewardedVideo(AdCategory.FreeGachaBox, LocalServerService.Instance.FetchFreeGachaBox);
    }

    // The server has opened the box with the fetch, and deals its cards right after this answer.
    void OnFreeBoxFetched(ModifyResult result)
    {
        // The index has already moved on when the reply comes, so the box fetched is one behind:
        // an index of 3 means box 2.
        if (result != ModifyResult.Success || FreeBoxAt(Player.FreeGachaBoxIndex - 1) is not { } fetched)
            return;

        RestartFreeBoxCountDown();
        BattleManager.Instance.IsOpenFreeGachaBox = true;
        GachaBoxViewModel.Instance?.ShowGachaBox(fetched.gachaBoxID);
    }

    /// <summary>
    /// Runs at set-up, after each win and after a fetch, since each can change the count or the
    /// box.
    /// </summary>
    void RefreshDayBattleBox()
    {
        var box = DayBattleBoxAt(Player.DayBattleGachaBoxInde);
        DayGachaBoxBattleNum = Player.DayWinCount;
        DayBattleGachaBoxIcon = IconOf(box?.gachaBoxID);
        if (box is null)
        {
            DayBattleGachaBoxFetchState = GachaBoxState.Over;
            return;
        }

        DayGachaBoxNeedBattleNum = box.winCount;
        // The cast avoids integer division: 1 win of 2 gives 0.5 and Normal, while 3 of 2 gives
        // 1.5 and Fetch.
        DayGachaBoxProgress = (float)DayGachaBoxBattleNum / box.winCount;
        DayBattleGachaBoxFetchState = DayGachaBoxBattleNum >= box.winCount ? GachaBoxState.Fetch : GachaBoxState.Normal;
    }

    void FetchDayBattleBox()
    {
        // Unlike the free box, a box that is not ready is ignored without a message.
        if (DayBattleGachaBoxFetchState == GachaBoxState.Fetch)
            LocalServerService.Instance.FetchDayBattleGachaBox();
    }

    void OnDayBattleBoxFetched(ModifyResult result)
    {
        if (result != ModifyResult.Success || DayBattleBoxAt(Player.DayBattleGachaBoxInde - 1) is not { } fetched)
            return;

        // Moves the display on to the next box, while the one shown below comes from the row
        // looked up before.
        RefreshDayBattleBox();
        GachaBoxViewModel.Instance?.ShowGachaBox(fetched.gachaBoxID);
    }
}
