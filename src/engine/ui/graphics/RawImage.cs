namespace Vorlane.Engine;

/// <summary>Shows a texture: a downloaded picture, or what a camera drew.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    protected override void Paint(IPainter painter, Rect rect)
    {
        if (Texture is not null)
            painter.DrawTexture(Texture, rect);
    }
}
