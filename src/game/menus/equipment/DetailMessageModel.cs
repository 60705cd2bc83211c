/*
 * Opens and closes a single message box through Boxes, doing nothing when there is none, and keeps
 * no state of its own.
 */
namespace Vorlane.Tovalin;

/// <summary>The box that explains the buffs.</summary>
public sealed class DetailMessageModel : ScreenViewModel<DetailMessageModel>
{
    public const string BindingName = nameof(DetailMessageModel);

    public ICommand CancelCommand => field ??= new RelayCommand(() => Boxes?.Close(ScreenPanelsContainer.DetailMessageBox));

    public void Show() => Boxes?.Open(ScreenPanelsContainer.DetailMessageBox);
}
