using System.Globalization;

namespace Vorlane.Tovalin;

/// <summary>The current language, and the texts, number formats and sprites that go with it.</summary>
public sealed class Localization
{
    public const int LanguageNumber = 8;
    public const string LanguagePrefsKey = "Vorlane.QVZ.Language";

    static readonly RunLocal<Localization> instance = new(() => new());

    readonly Dictionary<string, int> keyDictionary;
    Dictionary<int, string> valueDictionary;
    Language language = Language.ENU;
    bool spriteContainerLoaded;

    // The system's language is noted but not applied: every run starts in English.
    Localization()
    {
        InitLanguage();
        keyDictionary = LoadKeyFile();
        valueDictionary = LoadValueFile(language);
        CurrentCulture = UpdateCulture(language);
    }

    public event Action? LanguageChanged;

    public static Localization Instance => instance.Value;

    public Language Language { get => language; set => SetLanguage(value); }

    public CultureInfo CurrentCulture { get; private set; }

    /// <summary>The scene's store of per-language sprites, which registers itself.</summary>
    public LocalizedSpriteContainer? SpriteContainer
    {
        get;
        set
        {
            field = value;
            spriteContainerLoaded = false;
        }
    }

    static Language SystemLanguage => Application.SystemLanguage.Split('-', '_') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => Language.CHT,
        ["zh", ..] => Language.CHS,
        ["fr", ..] => Language.FRA,
        ["de", ..] => Language.DEU,
        ["pt", ..] => Language.POR,
        ["es", ..] => Language.SPA,
        _ => Language.ENU,
    };

    /// <summary>A text for display. An unknown key shows as itself, so that a gap is seen instead of a blank.</summary>
    public static string Text(string? key) => Instance.Get(key) ?? key ?? "";

    /// <summary>A text for display, by its <see cref="TranslationID"/>.</summary>
    public static string Text(int id) => Instance.Get(id) ?? "";

    /// <summary>A text with its placeholders filled in the current language's number format.</summary>
    public static string Format(string? key, params ReadOnlySpan<object?> args) =>
        string.Format(Instance.CurrentCulture, Text(key), args);

    /// <inheritdoc cref="Format(string, ReadOnlySpan{object})"/>
    public static string Format(int id, params ReadOnlySpan<object?> args) =>
        string.Format(Instance.CurrentCulture, Text(id), args);

    public static List<Language> ConvertLanguageFlag(LanguageFlag flag) =>
        [.. Enum.GetValues<Language>().Where(language => flag.HasFlag((LanguageFlag)(1 << (int)language)))];

    public static string GetEnumKey(Enum value) => $"{value.GetType().Name}.{value}";

    public string? Get(string? key) => key is not null && keyDictionary.TryGetValue(key, out int id) ? Get(id) : null;

    public string? Get(int id) => valueDictionary.GetValueOrDefault(id);

    /// <summary>Switches and announces the language. A value that is no language throws and changes nothing.</summary>
    public void SetLanguage(Language value)
    {
        var culture = UpdateCulture(value);
        valueDictionary = LoadValueFile(value);
        (language, CurrentCulture) = (value, culture);
        StoredSettings.SetInt(LanguagePrefsKey, (int)value);
        spriteContainerLoaded = false;
        LanguageChanged?.Invoke();
    }

    public string GetLocalizedImageName(string spriteName) => $"{spriteName}-{language}";

    public Sprite? GetSprite(string spriteName)
    {
        if (!spriteContainerLoaded)
            LoadSpriteContainer();
        return SpriteContainer?.GetSprite(GetLocalizedImageName(spriteName));
    }

    public void LoadSpriteContainer()
    {
        spriteContainerLoaded = true;
        SpriteContainer?.Load(language);
    }

    static void InitLanguage()
    {
        if (!StoredSettings.HasKey(LanguagePrefsKey))
            StoredSettings.SetInt(LanguagePrefsKey, (int)SystemLanguage);
    }

    static CultureInfo UpdateCulture(Language value) => LanguageCulture.Of(value);

    static Dictionary<string, int> LoadKeyFile() =>
        DataManager.Instance.Load<TranslationKeyContainer>("Client/Languages_Key")?.Keys
            .ToDictionary(row => row.key, row => row.id) ?? [];

    static Dictionary<int, string> LoadValueFile(Language language) =>
        DataManager.Instance.Load<TranslationValueContainer>($"Client/Languages_{language}")?.Values
            .ToDictionary(row => row.id, row => row.value) ?? [];
}
