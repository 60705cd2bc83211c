namespace Vorlane.Tovalin;

/// <summary>The ring of languages that a language button steps through.</summary>
public sealed class LanguageController : Component
{
    public List<Language> languages = [];

    public static LanguageController? Instance => SceneInstance<LanguageController>.FindOrLog();

    /// <summary>The language so many places after the current one, which counts as the first when it is not listed.</summary>
    public Language GetNextLanguage(int indexOffset)
    {
        int position = Math.Max(0, languages.IndexOf(Localization.Instance.Language)) + indexOffset % languages.Count;
        return languages[(position + languages.Count) % languages.Count];
    }

    protected override void OnCreate()
    {
        SceneInstance<LanguageController>.Registered = this;
        _ = Localization.Instance;
    }

    protected override void OnDisable() => SceneInstance<LanguageController>.Unregister(this);
}
