using System.Globalization;
using System.Xml;

namespace Vorlane.Engine;

/// <summary>A named picture: a vector file that the host draws at the real resolution, or a texture.</summary>
public sealed class Sprite
{
    public Sprite(string name, Texture texture) => (Name, Texture, Size) = (name, texture, new(texture.Width, texture.Height));

    Sprite(string name, string vectorFile, Vector2 size) => (Name, VectorFile, Size) = (name, vectorFile, size);

    public string Name { get; }

    /// <summary>The native size in UI units.</summary>
    public Vector2 Size { get; }

    /// <summary>The left, bottom, right and top margins that keep their size when sliced: an SVG's "data-border".</summary>
    public Vector4 Border { get; private init; }

    public string? VectorFile { get; }

    public Texture? Texture { get; }

    public static Sprite FromFile(string file)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        if (Path.GetExtension(file) == ".png")
            return new(name, ImageTexture.FromEncoded(File.ReadAllBytes(file)) ?? throw new InvalidDataException($"{file} is no PNG."));

        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        return new(name, file, new(Numbers("width")[0], Numbers("height")[0])) { Border = new(Numbers("data-border", "0 0 0 0")) };

        float[] Numbers(string attribute, string? fallback = null) =>
            [.. (reader.GetAttribute(attribute) ?? fallback ?? throw new InvalidDataException($"{file} has no {attribute}."))
                .Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
    }

    public override string ToString() => Name;
}
