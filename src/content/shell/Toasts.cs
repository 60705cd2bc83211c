/*
 * Registers a single toast, which is a box panel bound to ToastViewModel, and a list of toasts,
 * which is a separate canvas bound to ToastController. Both draw their entries with Bubble.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>Both kinds of toast. They lie over every box and let the pointer through.</summary>
public static class Toasts
{
    /// <summary>
    /// Grows from 0.7 to full size in a quarter of a second, overshooting slightly on the way.
    /// </summary>
    static readonly AnimationClip Pop = new("Pop", Track.Scale("", (0, 0.7f), (0.25f, 1, Ease.OutBack)));

    public static void AddTo(ShellFrame frame)
    {
        frame.Model(new ToastViewModel());
        frame.Box(SingleToast());
        frame.Model(new ToastController());
        frame.Add(ToastList());
    }

    static SceneObject SingleToast()
    {
        var bubble = Bubble(nameof(ToastViewModel.Description)).AnimatesOn(nameof(ToastViewModel.GeneralPopEvent), Pop);

        // In a battle it keeps clear of the target.
        bubble.OnValue<bool>(nameof(ToastViewModel.InGame), inGame => bubble.At(0, inGame ? 340 : 140));
        // An open panel gets its sorting order from the stack, so the bubble needs a nested canvas
        // that overrides it with ToastOrder.
        return Kit.Screen(ToastViewModel.BindingName, ToastViewModel.BindingName,
            new MenuPanelItem(),
            Kit.Group("Front", new Canvas { OverrideSorting = true, SortingOrder = ShellFrame.ToastOrder }, bubble)
                .PopsIn(from: 0.9f));
    }

    /// <summary>
    /// Being a root object outside the stack, this canvas can carry ToastOrder directly. The column
    /// repeats one bubble for each entry of ItemList.
    /// </summary>
    static SceneObject ToastList() => Kit.Canvas("Toasts", ShellFrame.ToastOrder,
        Kit.Column(10)
            .Repeats(nameof(ToastController.ItemList), () => Bubble(nameof(ToastItemModel.ItemText)).PopsIn(from: 0.7f)))
        .Reads(ToastController.BindingName);

    static SceneObject Bubble(string textPath) =>
        Kit.Card(Tone.Night, Kit.Label(Bound(textPath), 30).Fill(24, 8, 24, 12)).Sized(620, 104).Named("Toast")
            .With(Kit.Group("Rim", new Shape { Fill = Color.Clear, Radius = 18, Outline = Palette.Gold, OutlineWidth = 3 })
                .Fill(4, 4, 4, 9))
            .Untouchable();
}
