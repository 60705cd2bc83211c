namespace Vorlane.Tovalin.Content;

public enum SourceKind
{
    /// <summary>A text key, or a sprite's name.</summary>
    Named,
    Plain,
    Bound,
    BoundKey,
}

/// <summary>Where a text or a picture comes from. A bare string is a text key or a sprite's name.</summary>
public readonly record struct Source(SourceKind Kind, string Value, string Format = "", string FormatKey = "")
{
    /// <summary>The format of a whole number with its thousands apart.</summary>
    public const string Thousands = "{0:N0}";

    /// <summary>A text that is the same in every language.</summary>
    public static Source Plain(string text) => new(SourceKind.Plain, text);

    /// <summary>A property of the view model: a value to write, or a sprite's name.</summary>
    public static Source Bound(string path, string format = "") => new(SourceKind.Bound, path, format);

    /// <summary>A property of the view model that holds a text key.</summary>
    public static Source BoundKey(string path) => new(SourceKind.BoundKey, path);

    /// <summary>Writes the value into a translated text, in place of its {0}.</summary>
    public Source In(string formatKey) => this with { FormatKey = formatKey };

    public static implicit operator Source(string name) => new(SourceKind.Named, name);
}
