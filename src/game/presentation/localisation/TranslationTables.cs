namespace Vorlane.Tovalin;

/// <summary>The table "Client/Languages_Key", which gives each text key its id.</summary>
public sealed class TranslationKeyContainer
{
    public List<TranslationKey> Keys { get; init; } = [];
}

public sealed record TranslationKey(int id, string key);

/// <summary>The texts of one language by id, such as the table "Client/Languages_ENU".</summary>
public sealed class TranslationValueContainer
{
    public List<TranslationValue> Values { get; init; } = [];
}

public sealed record TranslationValue(int id, string value);
