/*
 * Applies a language to Localization and keeps the choice in StoredSettings. On start the stored
 * value is read and applied without being saved again; SetLanguage applies a new one and saves it
 * at once. NextLanguage and LastLanguage both toggle and go through SetLanguage.
 */
using LanguageType = Vorlane.Tovalin.Language;

namespace Vorlane.Tovalin;

/// <summary>An optional switch between Chinese and English that restores its own stored choice, Chinese at first.</summary>
public sealed class GameLanguageManager : Component
{
    /// <summary>
    /// Inside this class the name Language means this record, so the enum is reached through the
    /// alias LanguageType.
    /// </summary>
    public sealed record Language(string languageName, LanguageType languageType);

    public const string LanguageKey = "Language";

    public string? currentName;
    public LanguageType currentType;
    public Dictionary<string, List<Language>>? languageUnitDictionary;

    public static GameLanguageManager? Instance => SceneInstance<GameLanguageManager>.Find();

    public static LanguageType GetLanguagePrefs() => (LanguageType)StoredSettings.GetInt(LanguageKey, (int)LanguageType.CHS);

    public void SetLanguage(LanguageType type)
    {
        // Other languages are ignored: nothing is applied or stored.
        if (type is not (LanguageType.CHS or LanguageType.ENU))
            return;

        Apply(type);
        StoredSettings.SetInt(LanguageKey, (int)type);
        StoredSettings.Save();
    }

    public void NextLanguage(LanguageType type)
    {
        // The step starts from the argument, not from currentType: CHS gives ENU, and ENU gives
        // CHS.
        currentType = type switch
        {
            LanguageType.CHS => LanguageType.ENU,
            LanguageType.ENU => LanguageType.CHS,
            _ => type,
        };
        SetLanguage(currentType);
    }

    /// <summary>With two languages, the previous one is the next one.</summary>
    public void LastLanguage(LanguageType type) => NextLanguage(type);

    /// <summary>
    /// Once the dictionary exists, the last listed unit decides. OnCreate adds only an empty list,
    /// and while no unit is added the argument comes back unchanged.
    /// </summary>
    public LanguageType GetCurrenttype(LanguageType type) => languageUnitDictionary is null
        ? currentType
        : languageUnitDictionary.Values.SelectMany(units => units).LastOrDefault()?.languageType ?? type;

    protected override void OnCreate() =>
        languageUnitDictionary = new() { [Localization.Text("TranslationID.Language_Name")] = [] };

    protected override void OnStart() => Apply(currentType = GetLanguagePrefs());

    void Apply(LanguageType type)
    {
        Localization.Instance.Language = type;
        currentName = Localization.Instance.Get(type == LanguageType.CHS ? "Language_Name_CHS" : "Language_Name_ENU");
    }
}
