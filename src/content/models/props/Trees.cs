/*
 * Adds trees and shrubs to a MeshBuilder at its current placement, with feet at or a little below
 * y = 0. Pine and Broadleaf have plainer Far versions for the caller to choose, and Broadleaf also
 * coarsens itself by its distance from the world's origin, so it must be placed before it is
 * called. Bush borrows Mound from Landforms; bark is shared by several trunks.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>Trees and shrubs, at their natural size in metres.</summary>
static class Trees
{
    /// <summary>No camera comes within many metres of a prop this far from the archer.</summary>
    const float FarMetres = 100;

    static readonly Paint bark = new(0x5e3d24, 0x8a5c36);

    extension(MeshBuilder mesh)
    {
        /// <summary>A conifer of four skirts, each with a cap of snow if a paint for it is given.</summary>
        public void Pine(Paint needles, Paint? snow = null)
        {
            mesh.Rod(new(0, -0.5f, 0), new(0, 1.6f, 0), (0.3f, 0.2f), 5, bark);
            for (int tier = 0; tier < 4; tier++)
            {
                // Tiers overlap, so no trunk shows between them: the first reaches 1.1 + 2.7 = 3.8
                // while the second starts at 2.45. The last ends at 5.15 + 2.19 = 7.34.
                var (foot, radius, height) = (1.1f + tier * 1.35f, 2 - tier * 0.4f, 2.7f - tier * 0.17f);
                using var twist = mesh.At(new(0, foot, 0), new(0, tier * 25, 0));
                // The dark underside, hollowed by 0.25 towards the trunk; the cone after it is the
                // lit outside.
                mesh.Lathe(default, [new(0, 0.25f), new(radius, 0)], 7, needles.Low.Shaded(0.75f));
                mesh.Cone(default, radius, height, 7, needles.Shaded(0.94f + tier * 0.05f) with { Sway = 0.03f });
                // Snow starts a fifth of the way up, where the needles have narrowed to 0.8 of the
                // radius, so 0.87 lies outside them, and its tip ends 1.04 heights up. Its sway
                // must equal that of the needles, or they would poke through.
                if (snow is { } cap)
                    mesh.Cone(new(0, height * 0.2f, 0), radius * 0.87f, height * 0.84f, 7, cap with { Sway = 0.03f },
                        rough: 0.06f);
            }
        }

        /// <summary>A conifer for the distance, in a fifth of the triangles.</summary>
        public void FarPine(Paint needles)
        {
            // The top is at 4.6 + 2.9 = 7.5, close to that of Pine, so the two can stand in one
            // wood.
            mesh.Cone(new(0, -0.3f, 0), 2.1f, 5.2f, 5, needles);
            mesh.Cone(new(0, 2.4f, 0), 1.55f, 3.8f, 5, needles.Shaded(1.05f));
            mesh.Cone(new(0, 4.6f, 0), 1, 2.9f, 4, needles.Shaded(1.1f));
        }

        /// <summary>A tree of three round crowns; farther off than any camera comes, it is cut more coarsely.</summary>
        public void Broadleaf(Paint leaves, Paint? trunk = null)
        {
            bool far = mesh.Origin.Length() > FarMetres;
            leaves = leaves with { Mottle = 0.05f, Sway = 0.05f };
            mesh.Tube([new(0, -0.5f, 0), new(0.1f, 1.2f, 0), new(-0.1f, 3.6f, 0)], t => new(0.42f - 0.24f * t), far ? 4 : 5,
                trunk ?? bark);
            // The limb ends inside the crown at +x and carries it; at a distance it is left out.
            if (!far)
                mesh.Rod(new(0.05f, 1.7f, 0), new(1.3f, 3.3f, 0.3f), (0.17f, 0.1f), 4, trunk ?? bark);
            mesh.Sphere(new(-0.1f, 5.1f, 0), new Vector3(2.1f, 2, 2.1f), far ? 6 : 7, leaves, rough: 0.12f);
            mesh.Sphere(new(1.5f, 3.8f, 0.4f), new Vector3(1.45f, 1.2f, 1.45f), far ? 5 : 6, leaves, rough: 0.12f);
            mesh.Sphere(new(-1.3f, 3.7f, -0.5f), new Vector3(1.5f, 1.15f, 1.5f), far ? 5 : 6, leaves.Shaded(0.94f), rough: 0.12f);
        }

        public void FarBroadleaf(Paint leaves) =>
            mesh.Lathe(default, [new(1.7f, -0.5f), new(2.8f, 2.6f), new(2, 5.2f), new(0, 6.4f)], 6, leaves, rough: 0.18f);

        public void Bush(Paint leaves)
        {
            mesh.Mound(default, 0.85f, 1.05f, leaves with { Mottle = 0.06f });
            mesh.Mound(new(0.8f, 0, 0.2f), 0.6f, 0.7f, leaves.Shaded(1.07f) with { Mottle = 0.06f });
        }

        public void Palm()
        {
            // The trunk bends as the square of its height, from 0.2 below ground to (1.44, 5.8).
            Vector3[] trunk = [.. Enumerable.Range(0, 7).Select(i => new Vector3(i * i * 0.04f, i - 0.2f, 0))];
            // Each piece widens upwards and the next starts narrower, 0.266 against 0.18 at the
            // first joint, which gives the trunk its rings.
            for (int i = 1; i < trunk.Length; i++)
                mesh.Rod(trunk[i - 1], trunk[i], (0.2f - i * 0.01f, 0.28f - i * 0.014f), 5, new(0x8a6238, 0xc39a5e));

            var green = new Paint(0x24863c, 0x7fd04a) { Sway = 0.14f }.TwoSided;
            for (int frond = 0; frond < 9; frond++)
            {
                // Nine fronds stand 40 degrees apart around the trunk's top; every other one is
                // tilted by 28 degrees, making two layers.
                using var turn = mesh.At(trunk[^1], new(frond % 2 * -28, frond * 40, 0));
                mesh.Surface(2, 3, (side, joint) =>
                {
                    // The divisor must be a float, or joints 1 and 2 would fall to 0. The spine
                    // rises to 0.37 at the first joint, then drops to 0.07 and -0.9, and the edges
                    // hang below it by 0.6 of the half width.
                    float along = joint / 3f;
                    float half = joint == 3 ? 0 : joint == 0 ? 0.08f : 0.48f;
                    return new((side - 1) * half, along * (2.1f - 3 * along) - Math.Abs(side - 1) * half * 0.6f, along * 3);
                }, green);
            }

            mesh.Sphere(trunk[^1] - new Vector3(0, 0.2f, 0), 0.36f, 4, 0x6b4423);
        }

        public void Cactus()
        {
            var skin = new Paint(0x3c7d45, 0x74b85a);
            mesh.Lathe(default, [new(0.3f, -0.2f), new(0.36f, 3.3f), new(0.24f, 3.65f), new(0, 3.75f)], 6, skin);
            Arm(1, 1.3f);
            Arm(-1, 1.9f);

            // The arm starts on the trunk's axis, so its open end is hidden. Its radius is 0 only
            // at t = 1, so the last 0.16 closes into a tip.
            void Arm(float side, float height) => mesh.Tube(
                [new(0, height, 0), new(side * 0.75f, height + 0.05f, 0), new(side * 0.95f, height + 0.4f, 0),
                    new(side * 0.95f, height + 1.2f, 0), new(side * 0.95f, height + 1.36f, 0)],
                t => new(t == 1 ? 0 : 0.23f), 5, skin);
        }

        public void Stump()
        {
            mesh.Lathe(default, [new(0.5f, 0), new(0.36f, 0.15f), new(0.33f, 0.45f)], 7, bark);
            // The trunk's profile ends open at radius 0.33; this almost flat cone covers it with
            // cut wood.
            mesh.Cone(new(0, 0.45f, 0), 0.33f, 0.01f, 7, new(0xe5c48c, 0xc79a5c));
        }
    }
}
