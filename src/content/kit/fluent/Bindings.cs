namespace Vorlane.Tovalin.Content;

/// <summary>
/// Joins a piece to the view model of the nearest data context above it. Paths are property names, dotted if nested.
/// </summary>
public static class Bindings
{
    extension(SceneObject piece)
    {
        /// <summary>Makes the piece a data context, fed by a named binding source or, without one, by code.</summary>
        public SceneObject Reads(string? source)
        {
            piece.GetOrAdd<DataContext>();
            return source is null ? piece : piece.With(new DataContextRegister { requiredSource = source });
        }

        /// <summary>
        /// Makes whatever a property holds the piece's view model, where a dotted path would stay with its first holder. It gives
        /// the group around the piece.
        /// </summary>
        public SceneObject About(string path) =>
            Kit.Group(path, piece.Reads(null)).OnValue<object>(path, model => piece.Require<DataContext>().Source = model);

        /// <summary>A child for each item of a collection, with the item as its view model.</summary>
        public SceneObject Repeats(string path, Func<SceneObject> item) => piece.With(new CollectionBinder
        {
            collectionPath = path,
            viewTemplate = new($"{path}Item", () => item().Reads(null)),
            container = piece.Transform,
        });

        /// <summary>Makes any piece a button that runs a command, and greys it while the command cannot run.</summary>
        public SceneObject OnTap(string commandPath) => piece.Tappable().With(new ButtonBinder { path = commandPath });

        public SceneObject OnTap(Action action) => piece.Tappable().Set<Button>(button => button.Clicked += action);

        /// <summary>The command that Escape runs while this screen or box is in front.</summary>
        public SceneObject OnEscape(string commandPath) =>
            piece.With(new MenuPanelItem { supportPhysicExit = true, exitCommandPath = commandPath });

        /// <summary>Gives the piece's own text its words.</summary>
        public SceneObject Says(Source text) => text switch
        {
            { Kind: SourceKind.Named } => piece.With(new TextLocalize { key = text.Value }),
            { Kind: SourceKind.Plain, FormatKey: "" } => piece.Set<Text>(label => label.Content = text.Value),
            { Kind: SourceKind.Plain } => piece.With(new Phrase(text) { Value = text.Value }),
            { Kind: SourceKind.Bound, FormatKey: "", Format: "" } => piece.With(new TextBinder { path = text.Value }),
            _ => piece.Bind(text.Value, piece.Add(new Phrase(text)), nameof(Phrase.Value)),
        };

        /// <summary>Gives the piece's own image its sprite.</summary>
        public SceneObject Shows(Source sprite) => sprite switch
        {
            { Kind: not SourceKind.Bound } => piece.Set<Image>(image => image.Sprite = SpriteTables.Find(sprite.Value)),
            { Format: "" } => piece.With(new ImageBinder { path = sprite.Value, converterName = nameof(SpriteNameConverter) }),
            _ => piece.OnValue<object>(sprite.Value, value =>
                piece.Require<Image>().Sprite = value is null ? null : Resources.LoadSprite(string.Format(sprite.Format, value))),
        };

        /// <summary>A piece takes one rule of showing; wrap it in a group for a second.</summary>
        public SceneObject ShownWhen(string path) => piece.With(new BoolSelector { path = path, targets = [piece] });

        public SceneObject HiddenWhen(string path) => piece.With(new BoolSelector { path = path, inverseTargets = [piece] });

        /// <summary>Shown while a property, read as text, is one of some numbers, texts or members of an enumeration.</summary>
        public SceneObject ShownWhen(string path, params object[] values) => piece.With(new StringSelector
        {
            path = path,
            configs = [.. values.Select(value => new StringSelector.Config($"{value}", piece))],
        });

        public SceneObject ShownWhen<T>(string path, Func<T?, bool> test) =>
            piece.OnValue<T>(path, value => piece.Active = test(value));

        /// <summary>
        /// Shown while something holds that no view model announces. It is asked each frame, by a group around the piece.
        /// </summary>
        public SceneObject ShownWhile(Func<bool> holds) =>
            Kit.Group($"{piece.Name}Holder", piece, new EachFrame(() => piece.Active = holds()));

        /// <summary>Shown while a number is at least <paramref name="least"/>.</summary>
        public SceneObject ShownFrom(string path, int least) => piece.With(new IntSelector
        {
            path = path,
            testFunction = IntSelector.TestFunction.LessEqual,
            configs = [new(least, piece)],
        });

        /// <summary>Greys the piece and turns the pointer away while a property is false.</summary>
        public SceneObject EnabledWhen(string path) => piece.OnValue<bool>(path, enabled =>
        {
            var group = piece.GetOrAdd<CanvasGroup>();
            (group.Interactable, group.Grey) = (enabled, !enabled);
        });

        /// <summary>Drains the colour from a piece that still answers the pointer.</summary>
        public SceneObject GreyWhen(string path, bool value = true) =>
            piece.OnValue<bool>(path, now => piece.GetOrAdd<CanvasGroup>().Grey = now == value);

        /// <summary>Names a row after its item, so that it can be told from its neighbours.</summary>
        public SceneObject NamedBy(string path) => piece.OnValue<string>(path, name => piece.Name = name ?? piece.Name);

        public SceneObject TintedWhen(string path, Color whenTrue, Color whenFalse) =>
            piece.OnValue<bool>(path, value => piece.Tinted(value ? whenTrue : whenFalse));

        /// <summary>Lights a tab while a property is true, or equals <paramref name="value"/>.</summary>
        public SceneObject SelectedWhen(string path, object? value = null) =>
            piece.OnValue<string>(path, now => piece.Require<TabLook>().Selected = now == $"{value ?? true}");

        /// <summary>Calls back with a property's value, at first and after each change.</summary>
        public SceneObject OnValue<T>(string path, Action<T?> changed) =>
            piece.Bind(path, piece.Add(new Watcher<T>(changed)), nameof(Watcher<>.Value));

        /// <summary>Calls back whenever the view model fires an <see cref="AnimatorTrigger"/>.</summary>
        public SceneObject OnTrigger(string path, Action fired)
        {
            AnimatorTrigger? heard = null;
            piece.Transform.Own(() => heard?.SetEvent -= fired);
            return piece.OnValue<AnimatorTrigger>(path, trigger =>
            {
                heard?.SetEvent -= fired;
                (heard = trigger)?.SetEvent += fired;
            });
        }

        /// <summary>Copies a property of the view model into any property of any component.</summary>
        public SceneObject Bind(string path, Component target, string property) =>
            piece.With(new CustomizedBinder { target = target, configs = [new(path, property)] });
    }
}
