/*
 * Builds the profile box on RoleHeadIconBoxViewModel: portrait and name at the top, the level card
 * below, then the grid of portraits. Choosing, renaming and the random pick all run commands of
 * the view models. The name part also needs the view model object itself, because it hands over
 * the input field and calls a command from code.
 */
using Model = Vorlane.Tovalin.RoleHeadIconBoxViewModel;

namespace Vorlane.Tovalin.Content;

/// <summary>The player's own box: portrait, name and level above all the portraits to choose from.</summary>
public static class ProfileBox
{
    public static void AddTo(ShellFrame frame)
    {
        // The sprite table is set in the initializer, so it is in place before the frame receives
        // the view model.
        var model = frame.Model(new Model { spriteTable = SpriteTables.Of("heads") });
        frame.Box(Kit.Box(
            ScreenPanelsContainer.RoleHeadIconBox, Model.BindingName, "Profile_Title", nameof(Model.BackCommand), 824,
            Kit.Portrait(nameof(Model.Icon), 176).At(Anchor.TopLeft),
            Name(model).At(Anchor.TopRight, 0, -4, 388, 172),
            LevelBoxes.Summary().At(Anchor.Top, 0, -192),
            Kit.Label(nameof(TranslationID.RoleHeadIconBox_Content_IconSelect_Image_Text), 30).Aligned(Anchor.Left).OnOneLine()
                .At(Anchor.TopLeft, 6, -344, 350, 56),
            Kit.PriceButton(Tone.Purple, Icons.Refresh, "Profile_Random", 206, 62).At(Anchor.TopRight, 0, -340)
                .OnTap(nameof(Model.OpenIconSlelctCommand)),
            Kit.Well(Kit.GridList(nameof(Model.RoleHeadIconModels), Head, "Loading", 6, new(86), 8)).Along(Anchor.Bottom, 404)));
    }

    /// <summary>
    /// Shows the name or edits it, as IsModifyName says. Both groups lie in the same place, with 80
    /// for the text above and 78 for the button below.
    /// </summary>
    static SceneObject Name(Model model)
    {
        var input =
            Kit.Input("Profile_NameHint", nameof(Model.Name), validatorPath: nameof(Model.NameValid)).Along(Anchor.Top, 80);
        // The view model gets the field component itself, which the bound paths do not give it.
        model.curInputField = input.Require<InputField>();
        // Editing also ends when the field loses focus, so Enter is checked before confirming.
        // Without the check a click on Confirm could run the command twice. The typed text is
        // ignored here because Name is bound to the field.
        model.curInputField.EditEnded += _ =>
        {
            if (Input.WasPressed(Key.Enter))
                model.ConfirmNameCommand.Execute();
        };
        return Kit.Group("Naming",
            Kit.Group("Shown",
                Kit.Well(Kit.Label(Bound(nameof(Model.Name)), 42).OnOneLine().Fill(12, 0, 12, 0).Verbatim())
                    .Along(Anchor.Top, 80),
                Kit.PriceButton(Tone.Blue, Icons.Pencil, nameof(TranslationID.RoleHeadIconBox_Content_Info_Modify_Text), 388, 78)
                    .At(Anchor.Bottom).Named("Rename").OnTap(nameof(Model.ModifyNameCommand)))
                .HiddenWhen(nameof(Model.IsModifyName)),
            Kit.Group("Editing", input,
                Kit.Button(Tone.Green, nameof(TranslationID.RoleHeadIconBox_Content_Info_Confirm_Text), 388, 78)
                    .At(Anchor.Bottom).Named("Confirm").OnTap(nameof(Model.ConfirmNameCommand)))
                .ShownWhen(nameof(Model.IsModifyName)));
    }

    /// <summary>
    /// One cell of the grid, bound to a RoleHeadIconModel. A tap runs the command and changes no
    /// look by itself; the frame and tick follow IsActive.
    /// </summary>
    static SceneObject Head() => Kit.Group("Head",
        Kit.Portrait(nameof(RoleHeadIconModel.Icon)).Fill(),
        Kit.Highlight(22).Fill(-3).With(Kit.TickMark().Scaled(0.75f).At(Anchor.BottomRight, 4, -4))
            .ShownWhen(nameof(RoleHeadIconModel.IsActive)))
        .OnTap(nameof(RoleHeadIconModel.SelectCommand)).NamedBy(nameof(RoleHeadIconModel.Icon));
}
