namespace Vorlane.Tovalin.Content;

public static partial class DebugScenes
{
    static SceneObject[] GestureList() =>
    [
        new("Recogniser", new TouchInput { AcceptInput = true }, new TouchInputDebug()),
        Kit.Canvas("Interface", 1,
            Kit.Panel(Kit.Label(Bound(nameof(TouchInputDebug.Instructions))).Fill(20))
                .At(Anchor.Top, 0, -40, 660, 200).Untouchable())
            .Reads(nameof(TouchInputDebug)),
    ];
}
