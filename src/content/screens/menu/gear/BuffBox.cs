/*
 * Registers the model and a box with a fixed column of buffs, each made by the same helper from a
 * name and a description key. Nothing in the rows is bound; the model serves the box's cancel
 * command.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>The box that says what each buff does.</summary>
public static class BuffBox
{
    public static void AddTo(ShellFrame frame)
    {
        frame.Model(new DetailMessageModel());
        // The height of 596 is the column's exact size, 4 rows of 140 and 3 gaps of 12, so adding
        // or removing a buff means changing it too.
        frame.Box(Kit.Box(
            ScreenPanelsContainer.DetailMessageBox, DetailMessageModel.BindingName, "Gear_Buffs",
            nameof(DetailMessageModel.CancelCommand), 596,
            Kit.Column(12,
                Buff("Buff_Speed", nameof(TranslationID.DetailMessageBox_Content_Content_Detail_Parent_Image__2__Text__1_)),
                Buff("Buff_Wind", nameof(TranslationID.DetailMessageBox_Content_Content_Detail_Parent_Image__5__Text__1_)),
                Buff("Buff_Focal", nameof(TranslationID.DetailMessageBox_Content_Content_Detail_Parent_Image__4__Text__1_)),
                Buff("Buff_Power", "Buff_Power_Desc"))));
    }

    /// <param name="name">Both the sprite and the text key.</param>
    static SceneObject Buff(string name, string description) => Kit.Well(
        Kit.Icon(name, 100).At(Anchor.Left, 18, 0),
        Kit.Label(name, 32, Palette.Gold).Aligned(Anchor.Left).At(Anchor.TopLeft, 138, -12, 420, 46),
        Kit.Note(description, 25).Aligned(Anchor.TopLeft).Fill(138, 60, 18, 8))
        .Sized(580, 140);
}
