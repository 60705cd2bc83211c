using Model = Vorlane.Tovalin.BattleSelectedMessageModel;

namespace Vorlane.Tovalin.Content;

/// <summary>
/// The yes-or-no question of a match or a level. It is built active, so that its model is created and can hide it.
/// </summary>
static class BattleDialog
{
    public static SceneObject Build()
    {
        var dialog = Kit.Dialog("Confirm", nameof(Model.CancelCommand), 310,
            Kit.Well(Kit.Label(Bound(nameof(Model.MessageText)), 34).Fill(20, 12, 20, 12).Named("Message")).Fill(0, 0, 0, 116),
            Kit.Row(16,
                Kit.Button(Tone.Blue, Bound(nameof(Model.NoText)), 228).Named("No").OnTap(nameof(Model.NoCommand)),
                Kit.Button(Tone.Green, Bound(nameof(Model.YesText)), 228).Named("Yes").OnTap(nameof(Model.YesCommand))
                    .With(Kit.Icon(Icons.Shop, 56).At(Anchor.TopLeft, -10, 22).ShownWhen(nameof(Model.IsShowPurchase))))
                .Along(Anchor.Bottom, 92));
        dialog.FindDeep("Close")?.Add(new EscapeShortcut());
        return Kit.Canvas(nameof(BattleDialog), ShootingHud.SortingOrder + 2, new Model(), dialog).Reads(Model.BindingName);
    }
}
