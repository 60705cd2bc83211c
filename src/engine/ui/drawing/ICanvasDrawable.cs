namespace Vorlane.Engine;

/// <summary>A component without a rectangle that is drawn in its place among the graphics when it sits under a canvas.</summary>
public interface ICanvasDrawable
{
    /// <summary>The painter is already placed with the object's pose and the tint that it inherits.</summary>
    void Paint(IPainter painter, in Matrix3x2 pose, Tint tint);
}
