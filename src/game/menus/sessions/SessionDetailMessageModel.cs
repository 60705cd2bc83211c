namespace Vorlane.Tovalin;

/// <summary>The box that tells an arena's rules.</summary>
public sealed class SessionDetailMessageModel : ScreenViewModel<SessionDetailMessageModel>
{
    public const string BindingName = nameof(SessionDetailMessageModel);

    public string Content { get; set => SetProperty(ref field, value); } = "";

    public ICommand CancelCommand =>
        field ??= new RelayCommand(() => Boxes?.Close(ScreenPanelsContainer.SessionDetailMessageBox));

    /// <param name="content">A backslash and an n in it stand for a line break.</param>
    public void Show(string content)
    {
        Content = content.Replace(@"\n", "\n");
        Boxes?.Open(ScreenPanelsContainer.SessionDetailMessageBox);
    }
}
