namespace Vorlane.Tovalin;

/// <summary>
/// Tells the player, in a box that must be closed, what the save cannot do for them: that a save which could not be read
/// was put aside for a new game, that settings which could not be read were reset, and that progress is not reaching the
/// disk, once when writes begin to fail and again as the game is left while they still do. It lasts the whole run, over
/// every scene.
/// </summary>
public sealed class SaveNoticeViewModel : ViewModel<SaveNoticeViewModel>
{
    public const string BindingName = "SaveNotice";

    // The numbers that the systems give for a full disk or an exhausted quota: the errno on Unix, the HRESULT on Windows.
    static readonly int[] fullDisk = [28, 122, 69, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    readonly Queue<Notice> waiting = [];
    bool setAsideTold, settingsResetTold, failureTold, quitTold;
    Notice? shown;

    public bool IsShown { get; private set => SetProperty(ref field, value); }

    public string TitleText { get; private set => SetProperty(ref field, value); } = "";

    public string MessageText { get; private set => SetProperty(ref field, value); } = "";

    public ICommand CloseCommand => field ??= new RelayCommand(Close);

    protected override string SourceName => BindingName;

    /// <summary>Why progress is not being saved, in the player's language.</summary>
    public static string Reason(Exception failure) => Reason(failure, path => path);

    // The settings' file alone may fail, and then the folder is not what the player should look at.
    static string Reason(Exception failure, Func<string, string> shown) => fullDisk.Contains(failure.HResult)
        ? Localization.Text("SaveNotice_DiskFull")
        : failure is SettingsNotSavedException
            ? Localization.Format("SaveNotice_SettingsLocked", shown(StoredSettings.FilePath))
            : Localization.Format("SaveNotice_FolderLocked", shown(Application.DataFolder));

    static string Told(Exception failure, string afterKey) => $"{Reason(failure, AsPath)} {Localization.Text(afterKey)}";

    /// <summary>That the settings could not be read and were reset, in the player's language.</summary>
    public static string SettingsReset() => SettingsReset(path => path);

    // The old file is named where it lies: kept aside, or, while that has not yet worked, where it was read, since no write
    // takes its place until it has been kept aside.
    static string SettingsReset(Func<string, string> shown) => StoredSettings.SetAsideFolder is { } folder
        ? Localization.Format("SaveNotice_SettingsUnread", shown(folder))
        : Localization.Format("SaveNotice_SettingsUnreadLeft", shown(StoredSettings.FilePath));

    // Marked as a path, which the box breaks only after a separator, so that a hyphen in a folder's name cannot cut it;
    // the folder's name is shown as it is written, even where it looks like a tag.
    static string AsPath(string path) => $"<path>{Text.Escape(path)}</path>";

    // The stored settings hold progress too (the lessons', the language, the device id), so their file counts as the save's.
    static Exception? WriteFailure => DatabaseService.Current?.WriteFailure ?? StoredSettings.Failure;

    protected override void OnSetUp()
    {
        Object.KeepAcrossScenes();
        Listen(Localization.Instance).LanguageChanged += Refresh;
        Application.WantsToQuit += MayQuit;
        Own(() => Application.WantsToQuit -= MayQuit);
    }

    protected override void OnUpdate()
    {
        if (!setAsideTold && DatabaseService.Current?.SetAsideFolder is { } folder)
        {
            setAsideTold = true;
            Tell("SaveNotice_UnreadTitle", () => Localization.Format("SaveNotice_Unread", AsPath(folder)));
        }

        if (!settingsResetTold && StoredSettings.WereReset)
        {
            settingsResetTold = true;
            Tell("SaveNotice_SettingsUnreadTitle", () => SettingsReset(AsPath));
        }

        // Once writes have all succeeded again, a new failure is news again.
        var failure = WriteFailure;
        if (failure is not null && !failureTold)
            Tell("SaveNotice_NotSavedTitle", () => Told(failure, "SaveNotice_KeepsTrying"));
        failureTold = failure is not null;
    }

    /// <summary>Holds the first quit while writes fail, until the player has closed the box that says so.</summary>
    bool MayQuit()
    {
        if (quitTold || WriteFailure is not { } failure)
            return true;

        quitTold = true;
        // The save's failure is the one told while both fail, and then the progress is lost with the settings.
        string loses = failure is SettingsNotSavedException ? "SaveNotice_QuitLosesSettings" : "SaveNotice_QuitLoses";
        Tell("SaveNotice_NotSavedTitle", () => Told(failure, loses), Application.Quit);
        return false;
    }

    void Tell(string titleKey, Func<string> message, Action? whenClosed = null)
    {
        waiting.Enqueue(new(titleKey, message, whenClosed));
        if (shown is null)
            ShowNext();
    }

    void ShowNext()
    {
        shown = waiting.TryDequeue(out var next) ? next : null;
        Refresh();
        IsShown = shown is not null;
    }

    // Written in the language of the moment, so that a notice follows a change of language.
    void Refresh()
    {
        if (shown is not null)
            (TitleText, MessageText) = (Localization.Text(shown.TitleKey), shown.Message());
    }

    void Close()
    {
        var closed = shown;
        ShowNext();
        closed?.WhenClosed?.Invoke();
    }

    sealed record Notice(string TitleKey, Func<string> Message, Action? WhenClosed);
}
