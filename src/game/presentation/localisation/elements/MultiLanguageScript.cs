namespace Vorlane.Tovalin;

/// <summary>
/// Translates every text element below it whose path, such as "Panel/Title", is a text key. It acts once, when it is created,
/// and does not follow later changes of language.
/// </summary>
public sealed class MultiLanguageScript : Component
{
    // "//n" must come before "/n", which would leave a slash behind.
    static readonly string[] LineBreakMarks = [@"\n", "//n", "/n", "##"];

    /// <summary>The names from the root down to the element, both included.</summary>
    public static string GetObjectPath(SceneObject root, Component element) =>
        element.Object != root && element.Transform.Parent is { } parent
            ? $"{GetObjectPath(root, parent)}/{element.Name}"
            : element.Name;

    protected override void OnCreate()
    {
        foreach (var element in GetComponentsInChildren<Text>(includeInactive: true))
        {
            if (Localization.Instance.Get(GetObjectPath(Object, element)) is not { Length: > 0 } text)
                continue;

            foreach (string mark in LineBreakMarks)
                text = text.Replace(mark, "\n");

            if (element.TryGetComponent<TextBinder>(out var binder))
                binder.formatString = text;
            else
                element.Content = text;
        }
    }
}
