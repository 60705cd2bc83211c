namespace Vorlane.Engine;

/// <summary>One line of text, centred in its object's xy plane, to be read from -z.</summary>
public sealed class TextMesh : Renderer
{
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;

    /// <summary>The size of the font, in the object's own units.</summary>
    public float Size { get; set; } = 1;

    /// <summary>A longer text shrinks to this width.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;
}
