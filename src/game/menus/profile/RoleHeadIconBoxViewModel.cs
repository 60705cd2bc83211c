/*
 * Keeps the name and icon on show, the icon picked last and the list of icons in step with the
 * player's stored data. A pick, by tap or at random, ends in SelectBackAction, which records the
 * icon, raises ChangeLocalPlayerHeadIcon so that each head checks itself again, and sends the
 * choice to the server. The server's reply then refreshes Name and Icon from the player's data.
 * LocalPlayerHeadIcon thus runs ahead of Icon, which waits for that reply or for the next opening
 * of the box.
 */
namespace Vorlane.Tovalin;

/// <summary>The profile box: the player's name and head icon. Each change goes to the server at once.</summary>
public sealed class RoleHeadIconBoxViewModel : ScreenViewModel<RoleHeadIconBoxViewModel>
{
    public const string BindingName = nameof(RoleHeadIconBoxViewModel);

    /// <summary>The head icons to choose from.</summary>
    public required SpriteTable spriteTable;

    public InputField? curInputField;

    public ObservableList<RoleHeadIconModel> RoleHeadIconModels { get; } = [];
    public bool IsSelectIcon { get; set => SetProperty(ref field, value); }

    /// <summary>The player's name, or what is being typed in its place.</summary>
    public new string Name { get; set => SetProperty(ref field, value); } = "";

    public string Icon { get; set => SetProperty(ref field, value); } = "";
    public bool IsModifyName { get; set => SetProperty(ref field, value); }
    public InputField.OnValidateInput NameValid { get; } = PlayerNameValid;

    /// <summary>The icon chosen last.</summary>
    public string LocalPlayerHeadIcon { get; private set; } = "";

    public ICommand ModifyNameCommand => field ??= new RelayCommand(ModifyNameCommandHandle);
    public ICommand ConfirmNameCommand => field ??= new RelayCommand(ConfirmNameCommandHandle);
    public ICommand OpenInfoCommand => field ??= new RelayCommand(OpenInfoCommandHandle);
    public ICommand SelectIconConfigCommand => field ??= new RelayCommand(SelectIconConfigCommandHandle);

    /// <summary>Picks another icon at random.</summary>
    public ICommand OpenIconSlelctCommand => field ??= new RelayCommand(OpenIconSlelctCommandHandle);

    public ICommand BackCommand => field ??= new RelayCommand(BackCommandHandle);

    static PlayerMessage Player => PlayerCharacter.Instance.PlayerMsg;

    /// <summary>
    /// Only the length counts, not the position or the kind of character. With a limit of 8, a
    /// character typed after 7 others passes, and the next one gets '\0' in its place.
    /// </summary>
    public static char PlayerNameValid(string text, int charIndex, char addedChar) =>
        text.Length >= GlobalStaticVariable.PlayerNameLengthLimit ? '\0' : addedChar;

    public void SelectBackAction(string icon)
    {
        // This must come before the event, which carries no icon: the heads compare themselves
        // with this property.
        LocalPlayerHeadIcon = icon;
        MarkChosenIcon();
        SelectIconConfigCommandHandle();
    }

    protected override void OnSetUp()
    {
        (Name, Icon, LocalPlayerHeadIcon) = (Player.Username, Player.UserIcon, Player.UserIcon);
        RoleHeadIconModels.AddRange(
            spriteTable.spriteList.Select(sprite => new RoleHeadIconModel(sprite.Name) { SelectBackAction = SelectBackAction }));
        foreach (var head in RoleHeadIconModels)
            EventManager.Listen<ChangeLocalPlayerHeadIcon>(this, head.ChangeLocalPlayerEvent);
        Client.RelayModifyPlayerIconAndNameEvent += Instance_RelayModifyPlayerIconAndNameEvent;
        OnBox(ScreenPanelsContainer.RoleHeadIconBox, OnEnter, OnExit);
    }

    static void MarkChosenIcon() => EventManager.Instance?.TriggerEvent(new ChangeLocalPlayerHeadIcon());

    static void BackCommandHandle() => Boxes?.Close(ScreenPanelsContainer.RoleHeadIconBox);

    void OnEnter()
    {
        (Name, Icon) = (Player.Username, Player.UserIcon);
        MarkChosenIcon();
    }

    /// <summary>
    /// A name typed but not confirmed is not sent, and OnEnter puts the stored one back.
    /// </summary>
    void OnExit() => IsModifyName = false;

    void ModifyNameCommandHandle()
    {
        IsModifyName = true;
        curInputField?.Focus();
    }

    void ConfirmNameCommandHandle()
    {
        IsModifyName = false;
        LocalServerService.Instance.ModifyPlayerIconAndName(null, Name);

        // An empty name is refused, and must not stay on show.
        Name = Player.Username;
    }

    void OpenInfoCommandHandle()
    {
        IsSelectIcon = false;
        LocalServerService.Instance.ModifyPlayerIconAndName(LocalPlayerHeadIcon, null);
    }

    /// <summary>
    /// Sends the stored name, not Name, so that picking an icon in the middle of typing does not
    /// submit a half-written name.
    /// </summary>
    void SelectIconConfigCommandHandle() =>
        LocalServerService.Instance.ModifyPlayerIconAndName(LocalPlayerHeadIcon, Player.Username);

    void OpenIconSlelctCommandHandle()
    {
        // The current icon is left out so that a pick brings a different one. If RandomOne yields
        // null, nothing is changed or sent.
        var others = spriteTable.spriteList.Where(sprite => sprite.Name != LocalPlayerHeadIcon).ToList();
        if (TovalinUtility.RandomOne(others) is { } other)
            SelectBackAction(other.Name);
    }

    /// <summary>
    /// Name refreshes the name and shows the toast, and Icon refreshes the icon. Any other result
    /// but Fail refreshes both, without a toast.
    /// </summary>
    void Instance_RelayModifyPlayerIconAndNameEvent(ModifyPlayerResult result)
    {
        if (result == ModifyPlayerResult.Fail)
            return;

        MainMenuViewModel.Instance?.RefreshIconAndName();
        if (result != ModifyPlayerResult.Icon)
            Name = Player.Username;
        if (result == ModifyPlayerResult.Name)
            Toast(TranslationID.NameEditSuccess);
        else
            Icon = Player.UserIcon;
    }
}
