/*
 * Registers the test scenes and the overlay of debug windows. A test scene is the common stage
 * followed by its own parts, both made afresh whenever the catalogue runs its factory. The
 * language, clipboard and network windows come from the same small factories in the scenes and in
 * the overlay, but each call makes new objects. A scene shows its window at once, while the
 * overlay starts with all three hidden and hands them to its switchboard.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>The developer tools' test scenes, and the windows that <c>--dev</c> lays over the game. Not translated.</summary>
public static partial class DebugScenes
{
    public const string Clipboard = "ClipboardTest";
    public const string Languages = "LanguageTest";
    public const string Network = "NetworkTest";
    public const string Gestures = "TouchTest";
    public const string Bend = "BendTest";
    public const string Circle = "CircleTest";
    public const string Animation = "AnimationTest";
    public const string SdkDemo = "SdkDemo";

    public static void Register(ContentCatalog catalog)
    {
        catalog.AddTemplate(GameContent.DebugWindowsTemplate, Overlay);
        Add(Clipboard, "Type something and copy it, or paste what another program copied.", () => [ClipboardWindow()]);
        Add(Languages, "Pick a language. The window can be dragged.", LanguageSamples);
        Add(Network, "The server's address is DebugServerHost in settings.json.", () => [NetworkWindow()]);
        Add(Gestures, "Tap, tap twice or swipe.", GestureList);
        Add(Bend, "The avenue curves away while the bend is on.", BentAvenue);
        Add(Circle, "Each tap changes the circle by one percent.", FillingCircle);
        Add(Animation, "The star's animator is bound to Ready.", BoundAnimator);
        Add(SdkDemo, "Reports go to reports.jsonl in the data folder.", () => [new("Demo", new KestrumSDKDemo()), Cube()]);

        // The stage comes first in the list, ahead of the scene's own parts. Both are evaluated
        // inside the factory, so registering a scene builds nothing.
        void Add(string name, string hint, Func<IEnumerable<SceneObject>> parts) =>
            catalog.AddScene(name, () => [.. Stage(hint), .. parts()]);
    }

    static SceneObject Overlay()
    {
        // The same array goes to the switchboard and into the tree, so the switchboard holds the
        // very windows that the overlay contains.
        SceneObject[] windows = [LanguageWindow().Hidden(), ClipboardWindow().Hidden(), NetworkWindow().Hidden()];
        return new(GameContent.DebugWindowsTemplate)
        {
            new SceneObject("Switchboard", new DebugSwitchboard { windows = windows }),
            windows,
            new SceneObject("Frame rate", new FPSDisplay()),
        };
    }

    /// <summary>
    /// The overlay contains the three windows together, so each has an id of its own, from 1 to 3.
    /// </summary>
    static SceneObject LanguageWindow() => new("Language", new LocalizationDebug { windowID = 1 });

    static SceneObject ClipboardWindow() => new("Clipboard", new SystemUtilityDebug { windowID = 2 });

    /// <summary>
    /// The host and port are read when the window is made, not when the scenes are registered.
    /// </summary>
    static SceneObject NetworkWindow() => new("Network", new ConnectionController(), new SessionController(), new NetworkDebug
    {
        windowID = 3,
        serverHost = AppSettings.GetString("DebugServerHost"),
        serverPort = AppSettings.GetInt("DebugServerPort"),
    });

    /// <summary>What every test scene has: a meadow, sound, and a line that says what to try.</summary>
    static SceneObject[] Stage(string hint) =>
    [
        SoundContent.Manager(),
        Kit.SpriteNames(),
        new("Sky", new Sky()),
        new("Camera", new Transform { LocalPosition = new(0, 2.5f, 0) }, new Camera()),

        // In strips, because the bend moves only vertices.
        new("Ground", new MeshRenderer(Mesh.Build(mesh =>
        {
            // Sixty strips, each 4 deep, give the bend vertices to move every 4 units; one large
            // quad would stay straight between its ends.
            for (int z = 0; z < 240; z += 4)
            {
                // The remainder is 0 at z = 0, 8, 16 and 4 at z = 4, 12, 20, so neighbouring
                // strips differ in shade.
                var grass = Color.Hex(z % 8 == 0 ? 0x7cc850u : 0x72bd4au);
                mesh.Quad(new(-120, 0, z), new(-120, 0, z + 4), new(120, 0, z + 4), new(120, 0, z), grass);
            }
        }))),
        Kit.Canvas("Hint", 0, Kit.Strip(Edge.Bottom, Kit.Label(Plain(hint), 24).Fill(16, 8, 16, 8)).Untouchable()),
    ];

    /// <summary>
    /// The last sample takes its key through nameof, so removing that member from TranslationID
    /// fails to compile here instead of leaving a dead key.
    /// </summary>
    static SceneObject[] LanguageSamples() =>
    [
        LanguageWindow(),
        Kit.Canvas("Samples", 1, Kit.Panel(Kit.Column(16,
            Kit.Title("Yes"),
            Kit.Title("No"),
            Kit.Label(nameof(TranslationID.Store_NotReady)).Sized(520, 100)).Fill(20)).Sized(600, 340)),
    ];

    static SceneObject[] FillingCircle()
    {
        // The circle on the panel is the one that the test component holds, so the buttons, which
        // call the test, act on what is seen.
        var test = new CircleUITest { circle = new UICircle { FillPercent = 60, Thickness = 44, color = Palette.Gold } };
        return
        [
            Kit.Canvas("Interface", 1, test, Kit.Panel(
                Kit.Group("Circle", test.circle).At(Anchor.Top, 0, -40, 300, 300),
                Kit.Row(24,
                    Kit.Button(Tone.Red, Plain("Del"), 220).OnTap(test.Del),
                    Kit.Button(Tone.Green, Plain("Add"), 220).OnTap(test.Add)).Along(Anchor.Bottom, 92, 36)).Sized(560, 520)),
        ];
    }

    static SceneObject[] BoundAnimator()
    {
        var model = new TestAnimationModel();
        // The binder links the model's Ready to the animator's parameter of that name. While it is
        // true the star beats from 1 to 1.3 and back every 0.6 seconds; when it turns false the
        // star goes to Rest, at 0.6 of its size.
        var star = Kit.Icon("Icon_Star", 220).With(
            new Animator
            {
                States =
                [
                    new AnimationClip("Rest", Track.Scale("", (0, 0.6f))),
                    new AnimationClip("Beat", Track.Scale("", (0, 1), (0.3f, 1.3f), (0.6f, 1))) { Loop = true },
                ],
                Transitions = [new("Rest", "Beat", Condition.Is("Ready")), new("Beat", "Rest", Condition.Is("Ready", false))],
            },
            new AnimatorBinder { path = nameof(model.Ready), parameterName = "Ready" });
        // One button calls the model's method directly and the other passes only the command's
        // name. The model is placed on the canvas too, beside the panel that refers to it by name.
        return
        [
            Kit.Canvas("Interface", 1, model, Kit.Panel(
                star.At(0, 70),
                Kit.Row(24,
                    Kit.Button(Tone.Gold, Plain("Ready"), 220).OnTap(model.Ready1),
                    Kit.Button(Tone.Blue, Plain("Command"), 220).OnTap(nameof(model.ReadyCommand))).Along(Anchor.Bottom, 92, 36))
                .Sized(560, 520)),
        ];
    }

    /// <summary>
    /// The centre is at 1.2, so the unit cube hovers between 0.7 and 1.7 above the meadow.
    /// </summary>
    static SceneObject Cube() => new("Cube",
        new Transform { LocalPosition = new(-2.3f, 1.2f, 11) },
        new MeshRenderer(Mesh.Build(mesh => mesh.Box(Vector3.Zero, Vector3.One, 0xf5a623))));
}
