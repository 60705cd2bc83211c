/*
 * Marks itself as chosen by comparing its icon with the profile box's LocalPlayerHeadIcon, at
 * creation and at each ChangeLocalPlayerHeadIcon event; a tap hands the icon to the box through
 * SelectBackAction.
 */
namespace Vorlane.Tovalin;

/// <summary>One of the head icons that the profile box offers.</summary>
public sealed class RoleHeadIconModel(string icon) : BindableObject
{
    public string Icon { get; set => SetProperty(ref field, value); } = icon;

    /// <summary>This is the chosen icon.</summary>
    public bool IsActive { get; set => SetProperty(ref field, value); } = IsChosen(icon);

    public Action<string>? SelectBackAction { get; set; }
    public ICommand SelectCommand => field ??= new RelayCommand(SelectCommandHandle);

    public void ChangeLocalPlayerEvent(ChangeLocalPlayerHeadIcon e) => IsActive = IsChosen(Icon);

    public void SelectCommandHandle()
    {
        IsActive = true;
        SelectBackAction?.Invoke(Icon);
    }

    /// <summary>
    /// While there is no box instance the comparison is with null, so no named icon counts as
    /// chosen.
    /// </summary>
    static bool IsChosen(string icon) => icon == RoleHeadIconBoxViewModel.Instance?.LocalPlayerHeadIcon;
}
