/*
 * Builds the pages for buttons, inputs and texts, and the row helpers that other pages use too.
 * Widgets here are tied together only through view model properties: a widget writes one by name,
 * and the others bound to that name follow, even on another page. The toggle on the inputs page,
 * for example, enables the "Locked" button on the buttons page.
 */
namespace Vorlane.Tovalin.Content;

public static partial class GalleryScene
{
    /// <summary>
    /// The caption "30" is fixed text, while the sum taken is the view model's Price, so the two
    /// must be changed together. Play and Free run the same command.
    /// </summary>
    static SceneObject ButtonsPage() => Sheet(600,
        Line(112,
            Kit.Button(Tone.Gold, Plain("Play"), 330, 112).Shines().OnTap(nameof(GalleryViewModel.EarnCommand)),
            Kit.PriceButton(Tone.Green, Icons.Video, Plain("Free"), 270, 112).OnTap(nameof(GalleryViewModel.EarnCommand))),
        Line(84,
            Kit.Button(Tone.Blue, Plain("Dialog"), 190, 84).OnTap(nameof(GalleryViewModel.ToggleDialogCommand)),
            Kit.PriceButton(Tone.Purple, Icons.Diamond, Plain("30"), 190, 84).OnTap(nameof(GalleryViewModel.SpendCommand)),
            Kit.Button(Tone.Gold, Plain("Locked"), 200, 84).EnabledWhen(nameof(GalleryViewModel.IsUnlocked))),
        Line(84,
            Kit.BackButton(),
            Kit.CloseButton(),
            Kit.IconButton(Tone.Slate, Icons.Settings),
            Kit.IconButton(Tone.Green, Icons.Sound).Sounding(AudioName.Claps_Bullseye),
            Kit.IconButton(Tone.Blue, Icons.Mail).With(Kit.Badge(Plain("3"))),
            Kit.Tag(Tone.Red, Plain("New")).Turned(8)),
        Kit.Divider(),
        Line(130,
            Kit.Shortcut(Icons.Gift, Plain("Gift")).With(Kit.Badge().Pulses(0.15f)),
            Kit.Shortcut(Icons.Wheel, Plain("Wheel")),
            Kit.Shortcut(Icons.Calendar, Plain("Daily")),
            Kit.Shortcut(Icons.Missions, Plain("Missions")),
            Kit.Spinner()));

    /// <summary>
    /// The slider writes Fraction, and both rows of stars, the dial and the progress bar follow it.
    /// The bar's caption is the name typed into the input above.
    /// </summary>
    static SceneObject InputsPage() => Sheet(640,
        Setting(Icons.Lock, "Toggle", Kit.Toggle(nameof(GalleryViewModel.IsUnlocked))),
        Setting(Icons.Sound, "Slider", Kit.Slider(nameof(GalleryViewModel.Fraction))),
        Setting(Icons.Pencil, "Input", Kit.Input(Plain("Your name"), nameof(GalleryViewModel.PlayerName), limit: 12)),
        Setting(Icons.Globe, "Dropdown", LanguageChoice()),
        Kit.Divider(),
        Line(110,
            Kit.Stars(nameof(GalleryViewModel.Stars), 64),
            Kit.Stars(nameof(GalleryViewModel.Stars), 48, icon: Icons.Cup),
            Dial()),
        Kit.Progress(Tone.Green, nameof(GalleryViewModel.Fraction), Bound(nameof(GalleryViewModel.PlayerName)), 600, 44)
            .Verbatim());

    /// <summary>
    /// Each row tries a different case: accented letters, colour tags with no quotes, single quotes
    /// and double quotes, Chinese and Japanese sentences that have no spaces to wrap at, and a long
    /// text in a small room.
    /// </summary>
    static SceneObject TextsPage() => Sheet(680,
        Kit.Title(Plain("Bull's-eye! Ça, über, ñandú")).Sized(620, 66),
        Kit.Label(Plain("<color=#ffdf5e>Gold</color>, <color='#8be04e'>green</color> and <color=\"#ff7a66\">red</color>"), 32)
            .Sized(620, 48),
        Kit.Well(Kit.Label(Plain("拖动瞄准，松开射箭。注意风向，距离越远，箭落得越低。")).Fill(12)).Sized(620, 104),
        Kit.Well(Kit.Label(Plain("ドラッグで狙いを定め、離すと矢を放ちます。風に気をつけて。")).Fill(12)).Sized(620, 104),
        Kit.Note(Plain("A long text wraps at its spaces, and shrinks until all of it fits the room that it was given."))
            .Sized(620, 64),
        Setting(Icons.Globe, "Language", LanguageChoice()),
        Line(72, Kit.Button(Tone.Green, "Yes", 200, 72), Kit.Button(Tone.Red, "No", 200, 72)));

    /// <summary>
    /// Used on two pages. Both dropdowns are bound to the same index, so a choice made in one shows
    /// in the other.
    /// </summary>
    static SceneObject LanguageChoice() =>
        Kit.Dropdown(nameof(GalleryViewModel.LanguageIndex), nameof(GalleryViewModel.Languages));

    /// <summary>
    /// The arc is kept in a local so that the callback can redraw it. Fraction runs on a scale of 0
    /// to 1 and the arc takes percent, so 0.6 fills 60.
    /// </summary>
    static SceneObject Dial()
    {
        var arc = new UICircle { Thickness = 14, RoundCaps = true, color = Palette.Gold };
        return Kit.Pill(Kit.Group("Arc", arc).Fill(8), Kit.Icon(Icons.Clock, 52)).Sized(110, 110)
            .OnValue<float>(nameof(GalleryViewModel.Fraction), fraction => arc.FillPercent = fraction * 100);
    }

    /// <summary>
    /// Rows are 620 wide, here and in Setting, to fit the 640 that a Sheet leaves inside its 680
    /// panel after margins of 20 on each side.
    /// </summary>
    static SceneObject Line(float height, params ReadOnlySpan<ScenePart> parts) => Kit.Row(18, parts).Sized(620, height);

    /// <summary>
    /// The name serves as both the object's name and the caption. The label ends at 68 + 165 = 233,
    /// which leaves 387 of the row for the control.
    /// </summary>
    static SceneObject Setting(string icon, string name, SceneObject control) => Kit.Group(name,
        Kit.Icon(icon, 56).At(Anchor.Left),
        Kit.Label(Plain(name)).Aligned(Anchor.Left).At(Anchor.Left, 68, 0, 165, 44),
        control.At(Anchor.Right)).Sized(620, 76);
}
