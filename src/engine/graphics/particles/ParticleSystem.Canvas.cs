namespace Vorlane.Engine;

public sealed partial class ParticleSystem : ICanvasDrawable
{
    /// <summary>Under a canvas the particles are drawn with the interface, and their sizes and speeds are in its units.</summary>
    public bool IsOnCanvas => GetComponentInParent<Canvas>() is not null;

    void ICanvasDrawable.Paint(IPainter painter, in Matrix3x2 pose, Tint tint)
    {
        var space = WorldSpace ? Matrix3x2.Identity : pose;
        float scale = WorldSpace ? Transform.WorldScale.X : 1;
        foreach (ref readonly var particle in Particles)
        {
            var place = Matrix3x2.CreateScale(particle.Size * scale)
                * Matrix3x2.CreateRotation(particle.Rotation * Maths.DegToRad);
            place.Translation = particle.Position.XY();
            painter.Place(place * space, tint * new Tint(particle.Color));
            painter.DrawParticle(Shape, Sprite, Additive);
        }
    }
}
