namespace Vorlane.Engine;

/// <summary>What the interface is drawn with. Geometry is in the space of the latest <see cref="Place"/>, with y up.</summary>
public interface IPainter
{
    IFontMetrics Fonts { get; }

    /// <summary>Sets the way from local space to the screen, and the tint, for the calls that follow.</summary>
    void Place(in Matrix3x2 pose, Tint tint);

    void PushClip(Rect rect, float radius);

    /// <summary>Clips to a wedge about the rectangle's centre. Angles are degrees clockwise from the top.</summary>
    void PushWedgeClip(Rect rect, float start, float sweep);

    void PopClip();

    void FillBox(Box box, Color top, Color bottom);

    /// <summary>Draws a line just inside the box's edge; a <paramref name="dash"/> of 0 is unbroken.</summary>
    void OutlineBox(Box box, Color color, float width, float dash);

    /// <summary>A part of a ring just inside the oval, or a filled sector when the thickness is 0.</summary>
    void DrawArc(Rect oval, float start, float sweep, float thickness, bool roundCaps);

    /// <param name="part">The part of the picture to show, in fractions from its bottom left.</param>
    void DrawSprite(Sprite sprite, Rect target, Rect part);

    void DrawTexture(Texture texture, Rect target);

    /// <summary>The sprite, else the shape, one unit across around the origin.</summary>
    void DrawParticle(ParticleShape shape, Sprite? sprite, bool additive);

    void DrawText(TextLayout text, Color color, Color outline, float outlineWidth);
}

/// <summary>A rectangle with some of its corners rounded.</summary>
public readonly record struct Box(Rect Rect, float Radius = 0, Corners Corners = Corners.All);

[Flags]
public enum Corners
{
    None = 0,
    TopLeft = 1,
    TopRight = 2,
    BottomRight = 4,
    BottomLeft = 8,
    Top = TopLeft | TopRight,
    Bottom = BottomLeft | BottomRight,
    Left = TopLeft | BottomLeft,
    Right = TopRight | BottomRight,
    All = Top | Bottom,
}
