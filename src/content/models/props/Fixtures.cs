/*
 * Adds upright props to whatever MeshBuilder it is called on, at the placement then in force, so a
 * caller sets the place with At first. Whole props are measured up from y = 0 around the origin,
 * save Lantern, which hangs below it. Beam is the shared step for the square timbers of Fence,
 * Banner and Dummy. Garland places its hung pieces itself and leaves their shape to a callback,
 * which Bunting fills with flags.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>The furniture of a shooting ground: fences, flags, lanterns and stores.</summary>
static class Fixtures
{
    public static Paint Timber { get; } = new(0x8a5a30, 0xb9854c);

    extension(MeshBuilder mesh)
    {
        // A four-sided rod is a square whose corners lie at the radius, so a side of 0.1 needs a
        // radius of 0.1 * 0.707 = 0.0707. Without a paint the beam takes Timber.
        public void Beam(Vector3 from, Vector3 to, float thickness, Paint? paint = null) =>
            mesh.Rod(from, to, thickness * 0.707f, 4, paint ?? Timber);

        /// <summary>One post and the rails that run from it along +z.</summary>
        public void Fence(float length, Paint wood)
        {
            // Profile points are pairs of radius and height, from the ground up; ending at radius
            // 0 closes the top in a point.
            mesh.Lathe(default, [new(0.1f, 0), new(0.1f, 1.1f), new(0, 1.22f)], 4, wood);
            // The rails stop at z = length without a second post, so sections set end to end share
            // posts and the last one needs a post of its own.
            mesh.Beam(new(0, 0.45f, 0), new(0, 0.45f, length), 0.09f, wood.High);
            mesh.Beam(new(0, 0.88f, 0), new(0, 0.88f, length), 0.09f, wood.High);
        }

        /// <summary>A pole one unit high with a pennant that streams along +x.</summary>
        public void Pennant(Paint cloth, float height = 1, float pole = 0.014f)
        {
            mesh.Rod(default, new(0, height, 0), pole, 4, 0xe9dcc0);
            // Half the cloth's width is 0.035 * (3 - along) of the height: 0.105 at the pole, 0 at
            // the tip. The remainder of along by 2 moves every other joint sideways, which makes
            // the ripple.
            mesh.Surface(1, 3,
                (edge, along) => new(along * 0.13f * height, height * (0.89f + (edge - 0.5f) * 0.07f * (3 - along)),
                along % 2 * 0.02f * height), cloth.TwoSided with { Sway = 0.035f * height, Glow = 0.45f });
        }

        /// <summary>A tall pole with a swallow-tailed banner hanging from a crossbar.</summary>
        public void Banner(Paint cloth, Paint emblem)
        {
            mesh.Rod(default, new(0, 6, 0), 0.06f, 4, Timber);
            mesh.Cone(new(0, 6, 0), 0.12f, 0.45f, 4, emblem);
            mesh.Beam(new(-0.7f, 5.6f, -0.1f), new(0.7f, 5.6f, -0.1f), 0.07f, emblem);
            // The outline is measured from the bar, so the tails end at 5.6 - 2.9 = 2.7 and the
            // notch at 3.2. The emblem below sits 0.04 nearer to -z, or it would share the cloth's
            // plane.
            using (mesh.At(new(0, 5.6f, -0.12f)))
                mesh.Polygon([new(-0.6f, 0), new(0.6f, 0), new(0.6f, -2.9f), new(0, -2.4f), new(-0.6f, -2.9f)], cloth.TwoSided);
            using (mesh.At(new(0, 4.5f, -0.16f)))
                mesh.Polygon(Outline.Star(4, 0.17f, 0.48f), emblem);
        }

        /// <summary>A cord slung across the lane between two poles, with something hung from it at even steps.</summary>
        public void Garland(int count, Action<int> hung)
        {
            // Just over the 7.5 m that an arena keeps clear to either side, so the poles stand
            // outside the lane.
            const float HalfSpan = 8.2f;
            const float Height = 7.6f;
            mesh.Mirrored(new(-1, 1, 1),
                () => mesh.Rod(new(HalfSpan, 0, 0), new(HalfSpan, Height + 0.2f, 0), (0.12f, 0.07f), 5, Timber));
            mesh.Tube([.. Enumerable.Range(0, 11).Select(i => Sag(i / 10f))], _ => new(0.02f), 3, 0x4a3b30);
            for (int i = 0; i < count; i++)
            {
                // The half step keeps pieces off the poles: four hang at t = 0.125, 0.375, 0.625
                // and 0.875. The callback runs with its origin on the cord, and that placement
                // ends before the next piece.
                using (mesh.At(Sag((i + 0.5f) / count)))
                    hung(i);
            }

            // Runs from pole to pole as t goes from 0 to 1, and dips by 5 * 0.25 = 1.25 in the
            // middle, to 6.35.
            static Vector3 Sag(float t) => new((2 * t - 1) * HalfSpan, Height - 5 * t * (1 - t), 0);
        }

        // The paints repeat in order along the cord. At least one is needed, as the remainder by a
        // length of 0 throws.
        public void Bunting(params Paint[] cloths) => mesh.Garland(26, i => mesh.Triangle(
            new(-0.24f, 0, 0), new(0, -0.6f, 0), new(0.24f, 0, 0),
                cloths[i % cloths.Length].TwoSided with { Sway = 0.07f, Glow = 0.5f }));

        /// <summary>A lit paper lantern hanging from the origin.</summary>
        public void Lantern(Paint paper)
        {
            // The paper spans -0.07 to -0.65, so the dark rod, drawn right through it, shows only
            // as a cap at either end.
            mesh.Sphere(new(0, -0.36f, 0), new Vector3(0.25f, 0.29f, 0.25f), 7, paper.Glowing);
            mesh.Rod(new(0, -0.7f, 0), default, 0.07f, 4, 0x3a2430);
        }

        /// <summary>A knee-high lamp with a lit window on each side.</summary>
        public void StoneLamp(Paint light)
        {
            mesh.Lathe(default, [new(0.15f, 0), new(0.07f, 0.08f), new(0.07f, 0.2f), new(0.14f, 0.25f)], 4, 0x8d8fb0);
            mesh.Rod(new(0, 0.25f, 0), new(0, 0.42f, 0), 0.1f, 4, light.Glowing);
            mesh.Cone(new(0, 0.42f, 0), 0.21f, 0.13f, 4, 0x70739a);
        }

        public void HayBale()
        {
            mesh.Box(new(0, 0.27f, 0), new(1.05f, 0.54f, 0.6f), new(0xd3a63f, 0xf3d572));
            // The straps are 0.02 taller and deeper than the bale, so they stand 0.01 proud of it
            // instead of sharing its faces.
            mesh.Mirrored(new(-1, 1, 1), () => mesh.Box(new(0.26f, 0.27f, 0), new(0.035f, 0.56f, 0.62f), 0x9a6b2c));
        }

        public void Barrel()
        {
            // The last point lies 0.02 below the rim, which sinks the lid.
            mesh.Lathe(default, [new(0.32f, 0), new(0.41f, 0.3f), new(0.41f, 0.65f), new(0.32f, 0.95f), new(0, 0.93f)], 8,
                Timber with { Mottle = 0.06f });
            mesh.Lathe(default, [new(0.42f, 0.27f), new(0.425f, 0.34f)], 8, 0x4b4f5c);
            mesh.Lathe(default, [new(0.425f, 0.61f), new(0.42f, 0.68f)], 8, 0x4b4f5c);
        }

        public void Urn() => mesh.Lathe(default,
            [new(0.12f, 0), new(0.25f, 0.25f), new(0.2f, 0.42f), new(0.1f, 0.5f), new(0.15f, 0.58f), new(0, 0.54f)], 8,
                new(0xb0532c, 0xe08b4f));

        public void Snowman()
        {
            // The front is -z: nose, eyes and scarf end all lie on that side.
            var snow = new Paint(0xd5e4f7, 0xffffff).Smooth;
            mesh.Sphere(new(0, 0.5f, 0), 0.65f, 10, snow);
            mesh.Sphere(new(0, 1.3f, 0), 0.46f, 10, snow);
            mesh.Sphere(new(0, 1.92f, 0), 0.33f, 10, snow);
            mesh.Cylinder(new(0, 1.6f, 0), 0.35f, 0.14f, 8, 0xe0392f);
            mesh.Box(new(0.2f, 1.42f, -0.42f), new(0.15f, 0.48f, 0.06f), 0xe0392f);
            mesh.Lathe(new(0, 2.16f, 0), [new(0, 0), new(0.38f, 0), new(0.22f, 0.05f), new(0.24f, 0.4f), new(0, 0.4f)], 8,
                0x2a3046);
            mesh.Rod(new(0, 1.92f, -0.3f), new(0, 1.88f, -0.68f), (0.06f, 0), 4, 0xff8a1e);
            // One eye and one arm are described at +x; the mirror supplies the other pair.
            mesh.Mirrored(new(-1, 1, 1), () =>
            {
                mesh.Sphere(new(0.12f, 2.02f, -0.29f), 0.045f, 4, 0x1c2030);
                mesh.Rod(new(0.4f, 1.4f, 0), new(1.1f, 1.85f, 0), (0.035f, 0.02f), 3, 0x5e3d24);
            });
        }

        /// <summary>A straw man on a post, for practice.</summary>
        public void Dummy()
        {
            mesh.Beam(default, new(0, 1.7f, 0), 0.1f);
            mesh.Beam(new(-0.7f, 1.45f, 0), new(0.7f, 1.45f, 0), 0.09f);
            mesh.Sphere(new(0, 1.2f, 0), new Vector3(0.33f, 0.48f, 0.25f), 7, new(0xc99b45, 0xeccb76));
            mesh.Sphere(new(0, 1.85f, 0), 0.21f, 6, 0xe9d2a0);
            mesh.Cone(new(0, 1.95f, 0), 0.36f, 0.28f, 7, 0xb8442f);
        }
    }
}
