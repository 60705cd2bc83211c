namespace Vorlane.Tovalin;

/// <summary>A start-up task on a scene object.</summary>
public abstract class StartupTask : BindableComponent, ITask
{
    public bool enableDebug;

    public virtual float Progress { get; protected set; }

    public bool IsDone { get; protected set; }

    public abstract void StartTask();

    protected void Finish() => (Progress, IsDone) = (1, true);

    protected void Trace(string message)
    {
        if (enableDebug)
            Log.Info(message);
    }
}

/// <summary>A start-up task whose failure is told in a box with one button, which quits the game.</summary>
public abstract class CriticalTask : StartupTask
{
    protected const string DataErrorTitle = "数据错误";

    public string messageBoxName = "";

    protected void ShowFailure(string title, string message) => MessageBoxManager.Instance?.Open(messageBoxName, new()
    {
        titleText = title,
        messageText = message,
        yesText = "确定",
        resultCallback = OnAnswer,
    });

    void OnAnswer(MessageBoxResult result)
    {
        if (result == MessageBoxResult.Yes)
            Application.Quit();
        MessageBoxManager.Instance?.Close(messageBoxName);
    }
}
