namespace Vorlane.Tovalin;

/// <summary>The main menu's register of the view models that code outside the menu needs to reach.</summary>
public sealed class InstanceManager : Component
{
    public bool isMainMenu;
    public SceneObject? eventSystem;
    public Animator? mainMenuAnimator;
    public MainMenuViewModel? mainMenu;
    public LevelBeginViewModel? levelBegin;
    public PreviewViewModel? preview;

    /// <summary>None outside the main menu, which is how callers tell whether it is loaded.</summary>
    public static InstanceManager? Instance => SceneInstance<InstanceManager>.Find();

    protected override void OnCreate() => SceneInstance<InstanceManager>.Registered = this;
}
