namespace Vorlane.Tovalin;

/// <summary>Holds the current language's sprites, which are named like "btn_start-ENU", for <see cref="Localization"/>.</summary>
public sealed class LocalizedSpriteContainer : Component
{
    /// <summary>The sprite tables' resource names, without the language suffix.</summary>
    public string[] fileNames = [];

    /// <summary>A table of all languages' sprites, asked first.</summary>
    public SpriteTable? merged;

    readonly Dictionary<string, Sprite> spriteDictionary = [];

    public void Load(Language language)
    {
        spriteDictionary.Clear();
        var tableLanguage = language is Language.CHS or Language.CHT ? language : Language.ENU;
        foreach (string fileName in fileNames)
        {
            string resource = $"{fileName}.{tableLanguage}";
            if (Resources.Load<SpriteTable>(resource) is not { } table)
            {
                Log.Error($"Failed to load sprite table {resource}");
                continue;
            }

            foreach (var (name, sprite) in table.SpriteDictionary)
                spriteDictionary.Add(name, sprite);
        }
    }

    public Sprite? GetSprite(string spriteName) =>
        merged?.GetSprite(spriteName) ?? spriteDictionary.GetValueOrDefault(spriteName);

    protected override void OnCreate() => Localization.Instance.SpriteContainer = this;

    protected override void OnDestroy()
    {
        if (Localization.Instance.SpriteContainer == this)
            Localization.Instance.SpriteContainer = null;
    }
}
