namespace Vorlane.Tovalin;

/// <summary>The star chest. No screen shows it, because the in-process server does not answer its request.</summary>
public sealed class TreasureViewModel : ScreenViewModel<TreasureViewModel>
{
    public const string BindingName = nameof(TreasureViewModel);

    /// <summary>The player's treasure grade.</summary>
    public int StarIndex { get; set => SetProperty(ref field, value); }

    public bool EnableTreasure { get; set => SetProperty(ref field, value); }

    public ICommand OpenTreasureCommand => field ??= new RelayCommand(() => Server.OpenGachabox(GachaboxType.Normal));

    protected override void OnStart()
    {
        Refresh();
        Client.ReplyOpenGachaboxEvent += (result, message) =>
        {
            if (result == GachaboxResult.Success && message is not null)
                Refresh();
        };
    }

    void Refresh()
    {
        StarIndex = (int)PlayerCharacter.Instance.PlayerMsg.TreasureGrade;
        EnableTreasure = StarIndex > 0;
    }
}
