namespace Vorlane.Engine;

/// <summary>Cuts its object's children to its rectangle, for the eye and for the pointer.</summary>
public sealed class Mask : Component
{
    public float Radius { get; set; }
}
