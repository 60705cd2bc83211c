/*
 * Lists what the gesture recogniser reports: the label is bound to the probe's Instructions by
 * name, while the note asks the same probe directly and shows only as long as that text is empty.
 */
namespace Vorlane.Tovalin.Content;

public static partial class DebugScenes
{
    static SceneObject[] GestureList()
    {
        var probe = new TouchInputDebug();
        return
        [
            new("Recogniser", new TouchInput { AcceptInput = true }, probe),
            Kit.Canvas("Interface", 1,
                Kit.Panel(
                        Kit.Label(Bound(nameof(TouchInputDebug.Instructions))).Fill(20),
                        Kit.Note(Plain("No gesture yet. The latest ones are listed here."))
                            .Fill(20).ShownWhile(() => probe.Instructions is ""))
                    .At(Anchor.Top, 0, -40, 660, 200).Untouchable())
                .Reads(nameof(TouchInputDebug)),
        ];
    }
}
