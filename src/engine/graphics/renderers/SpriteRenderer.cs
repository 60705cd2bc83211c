namespace Vorlane.Engine;

/// <summary>Draws a sprite in its object's xy plane, to be seen from -z.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>In the object's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;
}
