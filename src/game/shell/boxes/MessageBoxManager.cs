namespace Vorlane.Tovalin;

/// <summary>The scene's boxes by name: panels shown over the current screen, at once or one at a time from a queue.</summary>
public sealed partial class MessageBoxManager : Component
{
    readonly Dictionary<string, MessageBoxItem> nameDictionary = [];
    readonly List<MessageBoxPendingItem> messageBoxPendingList = [];
    readonly List<string> msgboxNameStack = [];
    MessageBoxPendingItem? curPendingMsgBoxItem;
    string currentOpenMSG = "";

    /// <summary>While set, queued boxes wait.</summary>
    public bool pasue;

    /// <summary>Each is also a panel of the screen stack, and has a data context.</summary>
    public SceneObject[] messageBoxList = [];

    public static MessageBoxManager? Instance => SceneInstance<MessageBoxManager>.FindOrLog();

    /// <summary>The box opened last; empty after any close, even when others are still open.</summary>
    public string CurrentOpenMSG => currentOpenMSG;

    /// <summary>The names of the open boxes, bottom first.</summary>
    public IReadOnlyList<string> MsgboxNameStack => msgboxNameStack;

    static ScreenManagerEx? Screens => ScreenManagerEx.Instance;

    /// <summary>The queued box being shown comes before those opened directly, even on top of it.</summary>
    string? CurrentBox => msgboxNameStack.Count == 0 ? null : curPendingMsgBoxItem?.messageBoxName ?? msgboxNameStack[^1];

    public MessageBoxItem? GetMessageBoxItem(string name) => nameDictionary.GetValueOrDefault(name);

    public bool IsOpen(string messageBoxName) => msgboxNameStack.Contains(messageBoxName);

    /// <summary>Whether the box waits in the queue, or is being shown from it.</summary>
    public bool IsPending(string messageBoxName) => messageBoxPendingList.Exists(item => item.messageBoxName == messageBoxName);

    /// <summary>Shows a box now. Without arguments it keeps its texts and its callback.</summary>
    public void Open(string messageBoxName, MessageBoxArgs? args = null)
    {
        if (Find(messageBoxName) is not { } item)
            return;

        if (args is not null)
        {
            item.resultCallback = args.resultCallback;
            item.viewModel.Fill(args);
        }

        currentOpenMSG = messageBoxName;
        item.OpenState?.Invoke();
        Screens?.OpenPanel(messageBoxName);
        msgboxNameStack.Add(messageBoxName);
    }

    /// <summary>Queues a box; the lowest priority opens first.</summary>
    public void PendingOpen(string? messageBoxName, MessageBoxArgs? args, int priority = 0)
    {
        if (!string.IsNullOrEmpty(messageBoxName) && Find(messageBoxName) is not null)
            messageBoxPendingList.Add(new MessageBoxPendingItem(messageBoxName, args, priority));
    }

    /// <summary>Closes a box wherever it stands among the open ones; if it came from the queue, the next may open.</summary>
    /// <param name="isCallback">
    /// Reports <see cref="MessageBoxResult.Cancel"/> to a callback that has not been answered yet.
    /// </param>
    public void Close(string messageBoxName, bool isCallback = true)
    {
        if (Find(messageBoxName) is not { } item)
            return;

        if (isCallback)
            item.TakeCallback()?.Invoke(MessageBoxResult.Cancel);
        item.CloseState?.Invoke();
        currentOpenMSG = "";
        Screens?.ClosePanel(messageBoxName);
        if (msgboxNameStack.Count > 0 && msgboxNameStack[^1] != messageBoxName)
            Log.Warning($"The message box is not on the top of the stack :{messageBoxName}");
        Forget(messageBoxName);
    }

    /// <inheritdoc cref="Close"/>
    public void ClosePending(string messageBoxName, bool isCallback = true) => Close(messageBoxName, isCallback);

    /// <summary>While a toast shows, that is the current box: a box that means itself calls <see cref="Close"/>.</summary>
    public void CloseCurrentMessagebox(bool isCallback)
    {
        if (CurrentBox is { } name)
            Close(name, isCallback);
    }

    /// <summary>Empties the queue; a box being shown from it stays.</summary>
    public void ClearPendingOpen() => messageBoxPendingList.Clear();

    /// <summary>Takes a box out of the queue before its turn has come.</summary>
    public void CancelPending(string messageBoxName) =>
        messageBoxPendingList.RemoveAll(item => item.messageBoxName == messageBoxName);

    public void RegisterStateEvent(string name, Action? open, Action? close)
    {
        var item = Find(name, "Unknown panel state");
        item?.OpenState += open;
        item?.CloseState += close;
    }

    public void UnregisterStateEvent(string name, Action? open, Action? close)
    {
        var item = Find(name, "Unknown panel state");
        item?.OpenState -= open;
        item?.CloseState -= close;
    }

    public MessageBoxExitResult PhysicExitCurrentMessageBox()
    {
        if (CurrentBox is not { } name)
            return MessageBoxExitResult.NoMessageBox;
        if (!CheckMessageBoxSupportPhysicExit(name))
            return MessageBoxExitResult.IgnoreExit;

        if (!TryDoPhysicExit(name))
            Close(name);
        return MessageBoxExitResult.Success;
    }

    public bool CheckMessageBoxSupportPhysicExit(string name) =>
        Find(name) is not null && Screens?.CheckPanelSupportPhysicExit(name) == true;

    public bool TryDoPhysicExit(string name) => Find(name) is not null && Screens?.TryDoPhysicExit(name) == true;

    protected override void OnCreate()
    {
        SceneInstance<MessageBoxManager>.Registered = this;
        this.Listen(Screens)?.PanelDismissed += Forget;
        foreach (var panel in messageBoxList)
        {
            panel.Active = false;
            nameDictionary.Add(panel.Name, new MessageBoxItem(panel));
        }

        foreach (var item in nameDictionary.Values)
        {
            if (item.panel.GetComponent<IDataContext>() is not { } dataContext)
            {
                Log.Error("MessageBox need data context", item.panel);
                return;
            }

            // A box that asks for a view model of its own gets that one instead, once it is first shown.
            dataContext.Source = item.viewModel;
            item.viewModel.owner = item;
            item.viewModel.ClosingCallback = OnClosing;
        }
    }

    protected override void OnDisable() => SceneInstance<MessageBoxManager>.Unregister(this);

    protected override void OnUpdate()
    {
        if (pasue || curPendingMsgBoxItem is not null || messageBoxPendingList.Count == 0)
            return;

        curPendingMsgBoxItem = messageBoxPendingList.MinBy(static item => item.priority);
        if (curPendingMsgBoxItem is { } next)
            Open(next.messageBoxName, next.args);
    }

    // The name stays on the stack: the callback finishes the job by calling Close.
    static void OnClosing(MessageBoxItem item, MessageBoxResult result)
    {
        if (item.TakeCallback() is not { } callback)
            return;

        Screens?.ClosePanel(item.panel.Name);
        callback(result);
    }

    // A name left behind would swallow the back key for good, and a queued one would block every later toast.
    void Forget(string messageBoxName)
    {
        msgboxNameStack.RemoveAll(name => name == messageBoxName);
        if (currentOpenMSG == messageBoxName)
            currentOpenMSG = "";
        if (curPendingMsgBoxItem?.messageBoxName != messageBoxName)
            return;

        messageBoxPendingList.Remove(curPendingMsgBoxItem);
        curPendingMsgBoxItem = null;
    }

    MessageBoxItem? Find(string name, string complaint = "Invalid message box name")
    {
        if (!nameDictionary.TryGetValue(name, out var item))
            Log.Error($"{complaint} {name}");
        return item;
    }
}
