namespace Vorlane.Tovalin;

/// <summary>The shared confirm box: yes, no, and an optional third button.</summary>
public sealed class SelectedMessageModel : ScreenViewModel<SelectedMessageModel>
{
    public const string BindingName = nameof(SelectedMessageModel);

    Action<MessageBoxResult, bool>? action;
    MessageBoxManager? mbm;

    /// <summary>The back-key switch of the box's panel.</summary>
    public MenuPanelItem? menuPanelItem;

    public string MessageText { get; set => SetProperty(ref field, value); } = "";
    public string YesText { get; set => SetProperty(ref field, value); } = "";
    public string NoText { get; set => SetProperty(ref field, value); } = "";
    public bool IsShowPurchase { get; set => SetProperty(ref field, value); }
    /// <summary>The video that <see cref="IsShowPurchase"/> announces is behind yes, not no. Set it after showing.</summary>
    public bool IsVideoOnYes { get; set => SetProperty(ref field, value); }

    public bool IsShowThiredBtn { get; set => SetProperty(ref field, value); }

    public ICommand YesCommand => field ??= Answering(MessageBoxResult.Yes);
    public ICommand NoCommand => field ??= Answering(MessageBoxResult.No);
    public ICommand CancelCommand => field ??= Answering(MessageBoxResult.Cancel);
    public ICommand ThiredCommand => field ??= Answering(MessageBoxResult.Thired);

    public void Show(
        string content, string yesText, string noText, bool isShowPurchase, Action<MessageBoxResult, bool>? action) =>
        Show(content, yesText, noText, isShowPurchase, isShowThiredBtn: false, action);

    /// <param name="action">Called once, with the answer and <paramref name="isShowPurchase"/>.</param>
    public void Show(
        string content, string yesText, string noText, bool isShowPurchase, bool isShowThiredBtn,
        Action<MessageBoxResult, bool>? action)
    {
        this.action = action;
        MessageText = content;
        YesText = yesText;
        NoText = noText;
        IsShowPurchase = isShowPurchase;
        IsShowThiredBtn = isShowThiredBtn;
        IsVideoOnYes = false;
        mbm?.Open(ScreenPanelsContainer.SelectedMessageBox);
    }

    /// <summary>Whether the back key cancels the box. It is switched on again when the box closes.</summary>
    public void SetPhysicEnable(bool enable) => menuPanelItem?.supportPhysicExit = enable;

    protected override void OnSetUp()
    {
        mbm = Boxes;
        OnBox(ScreenPanelsContainer.SelectedMessageBox, null, () => SetPhysicEnable(true));
    }

    RelayCommand Answering(MessageBoxResult result) => new(() =>
    {
        var callback = action;
        action = null;
        mbm?.Close(ScreenPanelsContainer.SelectedMessageBox);
        callback?.Invoke(result, IsShowPurchase);
    });
}
