/*
 * Supplies actions that draw hair, hats, ears and beards around the middle of the head, in the
 * head's own space. Nothing is drawn until ArcherLook builds its head mesh and runs the action
 * after the face. Actions add up with +, which is how the longer hair and some hats include Hair,
 * and how a look wears several pieces.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>Hair and hats for an <see cref="ArcherLook"/>.</summary>
public static class Headgear
{
    const float Radius = ArcherFigure.HeadRadius;

    /// <summary>
    /// Larger than the head but moved up and back: its front ends at z 0.134, behind the face's
    /// 0.155, so the face stays bare.
    /// </summary>
    public static Action<MeshBuilder> Hair(Paint hair) => mesh => mesh.Sphere(new(0, 0.03f, -0.03f), Radius * 1.06f, 10, hair);

    public static Action<MeshBuilder> LongHair(Paint hair) =>
        Hair(hair) + (mesh => mesh.Sphere(new(0, -0.12f, -0.1f), new Vector3(0.15f, 0.22f, 0.1f), 8, hair));

    public static Action<MeshBuilder> Beard(Paint hair) =>
        mesh => mesh.Sphere(new(0, -0.13f, 0.07f), new Vector3(0.11f, 0.11f, 0.09f), 7, hair);

    /// <summary>An animal's ears, or horns.</summary>
    public static Action<MeshBuilder> Ears(Paint paint, float height = 0.14f) => mesh => mesh.Mirrored(new(-1, 1, 1), () =>
    {
        // The foot lies 0.142 from the head's middle, inside the ball, so no gap shows when the
        // ear leans outwards.
        using (mesh.At(new(0.09f, 0.11f, 0), new(0, 0, -28)))
            mesh.Lathe(default, [new(0.045f, -0.02f), new(0.058f, height * 0.45f), new(0, height + 0.02f)], 6, paint);
    });

    public static Action<MeshBuilder> Crown => mesh =>
    {
        mesh.Cylinder(new(0, 0.15f, -0.02f), 0.1f, 0.06f, 10, 0xffd24a);
        for (int i = 0; i < 5; i++)
        {
            var place = MeshBuilder.Circle(i / 5f) * 0.08f;
            mesh.Cone(new(place.X, 0.2f, place.Y - 0.02f), 0.03f, 0.07f, 4, 0xffd24a);
        }
    };

    public static Action<MeshBuilder> Hood(Paint cloth) => mesh =>
    {
        mesh.Sphere(new(0, 0.02f, -0.05f), Radius * 1.2f, 10, cloth);
        mesh.Cone(new(0, -0.27f, -0.02f), Radius * 1.45f, 0.24f, 10, cloth);
        // Tipped back by 75 degrees, this cone becomes the hood's point behind the head.
        using (mesh.At(new(0, 0.07f, -0.13f), new(-75, 0, 0)))
            mesh.Cone(default, Radius * 0.75f, 0.22f, 8, cloth);
    };

    /// <summary>A pointed cap with a feather.</summary>
    public static Action<MeshBuilder> Cap(Paint cloth, Paint hair, Paint feather) => Hair(hair) + (mesh =>
    {
        // Stays in force to the end of the action, so the feather tilts with the cap.
        using var worn = mesh.At(new(0, 0.085f, -0.01f), new(-14, 0, 0), new(1, 1, 1.25f));
        mesh.Lathe(default,
            [new(0, 0), new(Radius * 1.05f, 0), new(Radius * 1.2f, 0.06f), new(Radius, 0.05f), new(0, 0.21f)], 8, cloth);
        using (mesh.At(new(-0.15f, 0.16f, -0.09f), new(-35, 0, 18)))
            mesh.Sphere(default, new Vector3(0.03f, 0.15f, 0.02f), 5, feather);
    });

    /// <summary>
    /// Height moves only the tip: 0.18 is barely above the crown's edge at 0.16, while 0.42 makes a
    /// tall point.
    /// </summary>
    public static Action<MeshBuilder> BrimmedHat(Paint felt, Paint hair, float height = 0.18f) =>
        Hair(hair) + (mesh => mesh.Lathe(new(0, 0.08f, -0.01f),
            [new(0, 0), new(Radius * 1.85f, -0.02f), new(Radius, 0.04f), new(Radius * 0.75f, 0.16f), new(0, height)], 10, felt));

    public static Action<MeshBuilder> Helmet(Paint plume) => mesh =>
    {
        var steel = new Paint(0x8793a8, 0xe4ecf7);
        mesh.Sphere(new(0, 0.025f, -0.035f), Radius * 1.12f, 10, steel);
        mesh.Sphere(new(0, 0.2f, -0.07f), new Vector3(0.035f, 0.08f, 0.16f), 6, plume);
    };
}
