namespace Vorlane.Tovalin.Content;

/// <summary>
/// The menu's backdrop, laid beneath the title picture, which hides it whole. Painting a picture of the full screen takes
/// as long as a frame may; painted here, where the title has time to spare, the menu finds it ready when it first shows.
/// </summary>
public static class MenuBackdrop
{
    /// <summary>The same picture at the same size as the menu's, which is what lets the painter keep it for the menu.</summary>
    public static SceneObject Beneath() => Kit.Picture("Backdrop", 0, 0).Fill();
}
