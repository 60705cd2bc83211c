/*
 * Adds rocks, mountains, clouds and sky discs to a MeshBuilder at its current placement. Boulder
 * is made of Mounds, while Peak and Mesa compute their points in a local function from a profile
 * and noise. That noise is seeded with the mesh's origin, so the placement must be set before the
 * call, and the same place gives the same shape again.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>Rocks, mountains and clouds. The large ones are one unit high and take their size from where they are put.</summary>
static class Landforms
{
    extension(MeshBuilder mesh)
    {
        // The foot starts a tenth of the height below ground, so that no gap shows on uneven land;
        // the widest ring is at 0.35 of the height.
        public void Mound(Vector3 foot, float radius, float height, Paint paint, int sides = 6) => mesh.Lathe(foot,
            [new(radius * 0.9f, -0.1f * height), new(radius, height * 0.35f), new(radius * 0.62f, height * 0.82f),
                new(0, height)],
            sides, paint, rough: 0.17f);

        public void Boulder(Paint stone)
        {
            mesh.Mound(default, 0.85f, 0.95f, stone with { Mottle = 0.05f }, sides: 5);
            mesh.Mound(new(0.85f, 0, -0.3f), 0.4f, 0.42f, stone with { Mottle = 0.05f }, sides: 5);
        }

        /// <summary>A ridged mountain whose top, above a ragged line, has a paint of its own.</summary>
        public void Peak(Paint rock, Paint cap, float width = 1.15f)
        {
            const int Sides = 16;
            float[] heights = [-0.1f, 0.16f, 0.32f, 0.47f, 0.62f, 0.76f, 0.89f, 1];
            var seed = mesh.Origin;
            // Rock takes rows 0 to 4 and the cap rows 4 to 7. Both ask Point for row 4 and get
            // equal answers, so the seam at about 0.62 stays closed.
            mesh.Surface(Sides, 4, Point, rock with { Mottle = 0.05f });
            mesh.Surface(Sides, 3, (side, row) => Point(side, row + 4), cap);

            Vector3 Point(int side, int row)
            {
                // Side 16 must hash like side 0, or the mountain would not close. Sides has to
                // stay even as well, since ridge alternates with side.
                float chance = Noise.Hash(seed + new Vector3(side % Sides, row, 0));
                float ridge = side % 2 == 0 ? 1 : -1;
                float radius = MathF.Pow(1 - heights[row], 1.1f) * width * (1 + 0.11f * ridge + 0.09f * chance);
                var around = MeshBuilder.Circle((side % Sides + chance * 0.25f) / Sides) * radius;
                // Only rows 1 to 5 are shifted in height, which makes the colour line ragged. The
                // buried foot stays level, and the top row has radius 0, so its points meet in one
                // tip.
                return new(around.X, heights[row] + (row is > 0 and < 6 ? 0.03f * (ridge + chance) : 0), -around.Y);
            }
        }

        /// <summary>A flat-topped butte: a skirt of scree under cliffs in bands of two colours.</summary>
        public void Mesa(Paint dark, Paint light, float width = 0.5f)
        {
            const int Sides = 8;
            Vector2[] profile =
                [new(width + 0.42f, -0.05f), new(width + 0.08f, 0.3f), new(width + 0.04f, 0.52f), new(width, 0.6f),
                    new(width - 0.02f, 0.86f), new(width + 0.01f, 0.9f), new(width - 0.04f, 1), new(0, 1.01f)];
            var seed = mesh.Origin;
            // Each band is a surface of its own, so colours change sharply, yet neighbours use the
            // same profile row and still meet. Seven bands begin and end with light.
            for (int band = 0; band < profile.Length - 1; band++)
                mesh.Surface(Sides, 1, (side, row) => Point(side % Sides, band + row),
                    (band % 2 == 0 ? light : dark) with { Mottle = 0.04f });

            Vector3 Point(int side, int row)
            {
                // The large dent depends on the side alone, so it runs as a gully through the
                // bands; the small one differs by row.
                float dent = 0.22f * Noise.Hash(seed + new Vector3(side, 0, 0))
                    + 0.05f * Noise.Hash(seed + new Vector3(side, row, 1));
                var around = MeshBuilder.Circle(side / (float)Sides) * profile[row].X * (1 + dent);
                return new(around.X, profile[row].Y, -around.Y);
            }
        }

        // Circle counts in turns from the top, so the arch spans 0.27 of a turn each way, just
        // past a quarter, and its feet dip below ground. Before noise the radius is 0.085 at t =
        // 0.45, about 0.21 at one foot and 0.27 at the other.
        public void RockArch(Paint stone) => mesh.Tube(
            [.. Enumerable.Range(0, 11)
                .Select(i => new Vector3(MeshBuilder.Circle(i * 0.054f - 0.27f) * new Vector2(0.75f, 0.9f), 0))],
            t => new(0.085f + 0.6f * (t - 0.45f) * (t - 0.45f) + 0.018f * Noise.Hash(new(t))), 6, stone with { Mottle = 0.08f });

        /// <summary>A cluster of pointed shards, about two metres tall.</summary>
        public void Crystals(Paint ice)
        {
            for (int i = 0; i < 4; i++)
            {
                using var lean = mesh.At(default, new(i == 0 ? 4 : 20 + i * 5, i * 125, 0), new(1 - i * 0.16f));
                mesh.Lathe(default, [new(0.24f, -0.2f), new(0.36f, 1.5f), new(0, 2.1f)], 5, ice);
            }
        }

        /// <summary>A flat-bottomed heap of puffs, about five units long.</summary>
        public void Cloud(Paint paint)
        {
            foreach (var (x, radius) in (ReadOnlySpan<(float, float)>)[(-1.6f, 0.65f), (-0.5f, 1.2f), (0.75f, 0.9f),
                (1.7f, 0.55f)])
            {
                // At 0.27 of a turn a dome's rim lies 0.125 of its radius below its centre.
                // Lifting the puff by that much puts the rims at y = 0 whatever their size.
                var dome = Enumerable.Range(0, 5).Select(row => MeshBuilder.Circle(0.27f - row * 0.0675f) * radius);
                mesh.Lathe(new(x, radius * 0.125f, 0), [default, .. dome], 9, paint.Smooth);
            }
        }

        /// <summary>A sun or moon of radius 1 in a halo, facing -z.</summary>
        public void Orb(Color face, Color halo)
        {
            // Neighbouring rings have equal alpha where they meet, 0.2 at radius 1.8, so the halo
            // fades without a step. It needs an alpha-blended material, which Ambience.Celestial
            // supplies along with the turn that faces the disc to the origin.
            mesh.Ring(0, 1, 32, new Paint(face, face));
            mesh.Ring(1, 1.8f, 32, new(halo.WithAlpha(0.55f), halo.WithAlpha(0.2f)));
            mesh.Ring(1.8f, 4, 32, new(halo.WithAlpha(0.2f), halo.WithAlpha(0)));
        }
    }
}
