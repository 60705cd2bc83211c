/*
 * Walks an object tree and records a fault for a property path, binding source, text key, sound or
 * fly target that cannot be found. Check goes through a node's components and then its children,
 * handing down the type of the view model in force, which a DataContextRegister or DataContext can
 * replace. Property paths are looked up in that type by reflection, so no value has to be bound.
 * CheckRow builds a list's row template and sends it back through Check with the type of the
 * list's elements.
 */
using System.Collections;
using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tests;

/// <summary>
/// Finds the names in an object tree that lead nowhere. It reads the tree instead of running it, and so also sees closed
/// boxes and the rows of lists that are empty.
/// </summary>
sealed class ContentLint
{
    static readonly Type[] GameTypes = [.. typeof(Binding).Assembly.GetTypes(), .. typeof(Kit).Assembly.GetTypes()];

    /// <summary>
    /// File names without folder or extension. The comparison respects case, so "Click" does not
    /// stand for "click".
    /// </summary>
    static readonly HashSet<string> Sounds =
    [
        .. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Assets/Audio"), "*.wav", SearchOption.AllDirectories)
            .Select(file => Path.GetFileNameWithoutExtension(file)),
    ];

    /// <summary>
    /// Equal messages merge into one, and the sorting makes the result independent of the order of
    /// the walk.
    /// </summary>
    public SortedSet<string> Faults { get; } = [];

    /// <param name="source">The type of the view model above the tree; none if only code knows it.</param>
    public void Check(SceneObject node, Type? source = null)
    {
        if (node.GetComponent<DataContextRegister>() is { requiredSource: var name })
        {
            // If no source is registered under the name, the type is looked up by its simple name.
            // If that fails too, the type is unknown and the property checks below are skipped.
            source = BindingManager.Instance.GetSource(name)?.GetType() ?? Array.Find(GameTypes, type => type.Name == name);
            Expect(!node.IsInScene || BindingManager.Instance.GetSource(name) is not null, node, $"binding source {name}");
        }
        else if (node.GetComponent<DataContext>() is { } context && node.Template is null)
        {
            // A node with a Template keeps the type passed in. Here, a context without a source
            // makes the type unknown for what lies below.
            source = context.Source?.GetType();
        }

        foreach (var component in node.Components)
            Check(component, source);
        foreach (var child in node)
            Check(child, child.GetComponent<DataContext>()?.Source?.GetType() ?? source);
    }

    // A property that is declared as a base or an interface may hold any of the types derived from it.
    static IEnumerable<Type> TypesAt(Type source, string path) => GameTypes.Where(source.IsAssignableFrom).Append(source)
        .Select(type => Follow(type, path)).OfType<Type>();

    /// <summary>
    /// Takes one step per dot: for "A.B.C" it finds A, then follows "B.C" through the types that A
    /// may hold and takes the first that has it. A missing step gives null.
    /// </summary>
    static Type? Follow(Type type, string path) => path.Split('.', 2) is [var head, var rest]
        ? Utility.FindProperty(type, head) is { } holder ? TypesAt(holder.PropertyType, rest).FirstOrDefault() : null
        : Utility.FindProperty(type, path)?.PropertyType;

    /// <summary>
    /// The general case reads public fields whose names end in "path". A binder that keeps its
    /// paths under other names needs its own case, or they go unchecked.
    /// </summary>
    static IEnumerable<string> PathsOf(Binder binder) => binder switch
    {
        CustomizedBinder custom => custom.configs.Select(config => config.path),
        SkeletonAnimationBinder figure => [figure.animationName, figure.completeCB],
        _ => binder.GetType().GetFields().Where(field => field.Name.EndsWith("path", StringComparison.OrdinalIgnoreCase))
            .Select(field => field.GetValue(binder)).OfType<string>(),
    };

    void Check(Component component, Type? source)
    {
        if (component is Binder binder && source is not null)
        {
            // An empty path counts as not set, and one match among the derived types is enough.
            foreach (string path in PathsOf(binder).Where(path => path is not ""))
                Expect(TypesAt(source, path).Any(), component, $"property {source.Name}.{path}");
        }

        switch (component)
        {
            case RowsBinder list:
                CheckRow(list.viewTemplate, source, list.collectionPath);
                break;
            case ListDynamicBinder { path: { } path } list:
                CheckRow(list.itemTemplate, source, path);
                break;
            case TextLocalize text:
                ExpectText(text.key, component);
                break;
            case Phrase { FormatKey: not "" } phrase:
                ExpectText(phrase.FormatKey, component);
                break;
            case AudioPlayer player:
                foreach (string? sound in (string?[])[player.audioName, player.disabledAudioName])
                    ExpectSound(sound, component);
                break;
            // Without a manager and a target a burst never lands, and whatever waits for the landing waits for good.
            case UIFlyItemBinder fly when fly.Object.IsInScene:
                Expect(SceneInstance<UIItemFlyManager>.Find()?.GetTarget(fly.TargetType) is not null, component,
                    $"fly target {fly.TargetType}");
                break;
            case GunSound gun:
                ExpectSound(gun.sound, component);
                break;
            case RangeSetUp range:
                ExpectSound(range.screenAudio, component);
                break;
        }
    }

    /// <summary>
    /// An ObservableList&lt;ToastItemModel&gt; gives ToastItemModel, its generic argument, and an
    /// array gives its element type. Without a known type, the row's texts and sounds are still
    /// checked.
    /// </summary>
    void CheckRow(Template row, Type? source, string path)
    {
        var collection = source is null
            ? null
            : TypesAt(source, path).FirstOrDefault(type => type.IsAssignableTo(typeof(IEnumerable)));
        Check(row.Build(), collection?.GetElementType() ?? collection?.GenericTypeArguments.FirstOrDefault());
    }

    void ExpectText(string key, Component user) => Expect(Localization.Instance.Get(key) is not null, user, $"text {key}");

    void ExpectSound(string? sound, Component user) =>
        Expect(string.IsNullOrEmpty(sound) || Sounds.Contains(sound), user, $"sound {sound}");

    void Expect(bool exists, object user, string what)
    {
        // ContentLintTests cuts out what lies between "There is no " and the first comma, so a new
        // wording has to be matched there.
        if (!exists)
            Faults.Add($"There is no {what}, which {user} names.");
    }
}
