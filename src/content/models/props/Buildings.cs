/*
 * Adds scenery shapes to a MeshBuilder as extension methods, so each draws in whatever frame the
 * caller has opened with At. Walls come from turned profiles, extruded outlines or boxes, and
 * Doorway lays flat openings just in front of them. Cabin, Tower, Rampart and Mill continue below
 * y = 0, so ground that dips a little leaves no gap under them. Frames opened here are closed by
 * their using, so the caller's frame is back in force afterwards.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>Houses, tents, towers and boats, in metres, with their fronts to -z.</summary>
static class Buildings
{
    static readonly Paint masonry = new(0xa9a7ad, 0xe6e0d2) { Mottle = 0.035f };
    static readonly Paint opening = 0x2c2a3a;
    static readonly Paint lamplight = new Paint(0xffb13d, 0xffe9a0).Glowing;

    extension(MeshBuilder mesh)
    {
        /// <summary>A gabled house whose chimney ends at (1.6, 6, 0.5).</summary>
        public void Cabin(Paint walls, Paint roof)
        {
            mesh.Extrude([new(-3, -1), new(-3, 2.8f), new(0, 5), new(3, 2.8f), new(3, -1)], 6, walls);
            // One metre deeper than the walls, for 0.5 of overhang at each gable. Its underside
            // passes just below the walls' top corners, so no gap shows at the eaves.
            mesh.Extrude([new(-3.7f, 2.25f), new(-3.7f, 2.7f), new(0, 5.5f), new(3.7f, 2.7f), new(3.7f, 2.25f), new(0, 5)], 7,
                roof);
            mesh.Box(new(1.6f, 4.8f, 0.5f), new(0.75f, 2.4f, 0.75f), masonry);
            for (int log = 0; log < 5; log++)
                mesh.Beam(new(-3.2f, 0.3f + log * 0.58f, -3), new(3.2f, 0.3f + log * 0.58f, -3), 0.1f, walls.Shaded(0.72f));
            // Has to clear the logs, whose faces reach z = -3.05.
            mesh.Doorway(new(0, 0, -3.1f), 1.2f, 2.1f, 0x4a2c1a);
            mesh.Doorway(new(0, 3.1f, -3.1f), 0.7f, 0.9f, lamplight);
            mesh.Mirrored(new(-1, 1, 1), () => mesh.Box(new(1.85f, 1.5f, -3.05f), new(0.9f, 0.9f, 0.12f), lamplight));
        }

        /// <summary>A round-headed door or window, flat against a wall.</summary>
        public void Doorway(Vector3 sill, float width, float height, Paint paint)
        {
            // A half circle from left to right in five points, moved down so that its crown is at
            // 0. In a door 1.2 wide and 2.1 high the curve starts 1.5 above the sill.
            var head = Enumerable.Range(0, 5).Select(i => (MeshBuilder.Circle(i / 8f - 0.25f) - Vector2.UnitY) * width / 2);
            using (mesh.At(sill + new Vector3(0, height, 0)))
                mesh.Polygon([new(-width / 2, -height), .. head, new(width / 2, -height)], paint);
        }

        /// <summary>A shape turned about the y axis in upright stripes of two paints.</summary>
        public void Striped(Vector2[] profile, int stripes, Paint odd, Paint even)
        {
            // The number of stripes should be even, or the first and last, which touch, get the
            // same paint.
            for (int stripe = 0; stripe < stripes; stripe++)
            {
                mesh.Surface(1, profile.Length - 1, (side, row) =>
                {
                    // The half step centres the last stripe on the front, at -z.
                    var around = MeshBuilder.Circle((stripe + side + 0.5f) / stripes) * profile[row].X;
                    return new(around.X, profile[row].Y, -around.Y);
                }, stripe % 2 == 0 ? even : odd);
            }
        }

        public void Pavilion(Paint cloth)
        {
            mesh.Striped([new(2.3f, -0.2f), new(2.1f, 2.2f), new(2.4f, 2), new(2.4f, 2.35f), new(0.9f, 3.3f), new(0, 4.5f)], 14,
                cloth, 0xfaf3e0);
            mesh.Triangle(new(-0.7f, 0, -2.35f), new(0, 2, -2.2f), new(0.7f, 0, -2.35f), opening);
            using (mesh.At(new(0, 3.7f, 0)))
                mesh.Pennant(cloth, height: 2, pole: 0.03f);
        }

        public void Parasol(Paint cloth)
        {
            // Holds to the end of the method, so pole and cloth lean together.
            using var lean = mesh.At(default, new(-8, 0, 8));
            mesh.Rod(default, new(0, 2.5f, 0), 0.03f, 4, 0xf4efe2);
            mesh.Striped([new(1.45f, 1.95f), new(0.85f, 2.35f), new(0, 2.52f)], 10, cloth.TwoSided, ((Paint)0xffffff).TwoSided);
        }

        public void Tower(float radius, float height, Paint roof)
        {
            mesh.Lathe(default,
                [new(radius * 1.1f, -2), new(radius, height - 2), new(radius * 1.22f, height - 1.3f),
                    new(radius * 1.22f, height)], 10, masonry);
            mesh.Lathe(new(0, height, 0),
                [new(0, 0), new(radius * 1.42f, 0), new(radius * 0.55f, radius * 1.3f), new(0, radius * 2.9f)], 10, roof);
            // On a tower 10 high the wall here is 1.024 radii out, so at 1.04 the opening lies
            // just in front of it.
            mesh.Doorway(new(0, height - 4.4f, -radius * 1.04f), 0.7f, 1.6f, opening);
            using (mesh.At(new(0, height + radius * 2.3f, 0)))
                mesh.Pennant(0xffcf3d, height: 4, pole: 0.05f);
        }

        /// <summary>A battlemented wall along the x axis.</summary>
        public void Rampart(float length, float height, float thickness = 2)
        {
            mesh.Box(new(0, height / 2 - 1, 0), new(length, height + 2, thickness), masonry);
            mesh.Box(new(0, height - 0.6f, 0), new(length, 0.3f, thickness + 0.3f), masonry.Shaded(0.85f));
            // Blocks 1.1 wide every 2 m leave gaps of 0.9; a wall 10 long gets five, from -4 to 4.
            // The shift of 0.55 is half a block, which sets them flush with the front face.
            for (float x = 1 - length / 2; x < length / 2; x += 2)
                mesh.Beam(new(x, height, -thickness / 2 + 0.55f), new(x, height + 0.9f, -thickness / 2 + 0.55f), 1.1f,
                    masonry.High);
        }

        /// <summary>A mill without its sails, whose hub is at (0, 9, -2.6).</summary>
        public void Mill()
        {
            mesh.Lathe(default, [new(3.1f, -2), new(2, 9)], 8, new(0xd9cdb4, 0xfff8e8));
            mesh.Lathe(new(0, 8.6f, 0), [new(0, 0), new(2.5f, 0), new(1.7f, 1.8f), new(0, 2.9f)], 8, new(0xb8402f, 0xe0654a));
            mesh.Doorway(new(0, 4.5f, -2.5f), 0.8f, 1.3f, opening);
        }

        // Drawn about the hub as origin, and apart from Mill, so that the sails can be placed and
        // turned on their own.
        public void MillSails()
        {
            for (int sail = 0; sail < 4; sail++)
            {
                // Closed at the end of each pass, so the turns do not add up.
                using var turn = mesh.At(default, new(0, 0, sail * 90));
                mesh.Beam(default, new(0, 6.6f, 0), 0.22f);
                mesh.Box(new(0.75f, 4.1f, 0), new(1.3f, 4.8f, 0.06f), 0xfff4dc);
            }
        }

        public void Lighthouse()
        {
            for (int band = 0; band < 5; band++)
            {
                // Each band's top radius is the next one's foot, so five pieces read as one
                // tapering wall, 13 high, with sharp changes of colour.
                mesh.Lathe(default, [new(2.4f - band * 0.18f, band * 2.6f), new(2.22f - band * 0.18f, band * 2.6f + 2.6f)], 12,
                    ((Paint)(band % 2 == 0 ? 0xe2433au : 0xffffffu)).Smooth);
            }

            mesh.Cylinder(new(0, 13, 0), 2.1f, 0.45f, 10, 0x2f3a55);
            mesh.Cylinder(new(0, 13.4f, 0), 1.1f, 1.8f, 8, lamplight);
            mesh.Lathe(new(0, 15.2f, 0), [new(0, 0), new(1.7f, 0), new(0, 1.7f)], 8, 0xe2433a);
            // The wall is about 1.82 out at this height, just behind the opening.
            mesh.Doorway(new(0, 8.4f, -1.85f), 0.6f, 1.1f, opening);
        }

        /// <summary>Seen from the side, with its bow to +x.</summary>
        public void Sailboat(Paint hull, Paint jib)
        {
            mesh.Extrude([new(-2.6f, -0.4f), new(-3, 0.8f), new(3.6f, 1), new(2.3f, -0.4f)], 1.7f, hull, Fixtures.Timber);
            mesh.Beam(default, new(0, 8, 0), 0.14f);
            mesh.Triangle(new(-3, 1.5f, -0.4f), new(-0.1f, 7.9f, 0), new(-0.1f, 1.4f, 0),
                new Paint(0xf1ead8, 0xffffff) { Glow = 0.7f }.TwoSided);
            mesh.Triangle(new(0.2f, 1.4f, -0.4f), new(0.1f, 7, 0), new(3.4f, 1.2f, 0), jib.TwoSided with { Glow = 0.6f });
        }

        /// <summary>One unit high, in courses of stone under a gilded tip.</summary>
        public void Pyramid()
        {
            const int Courses = 9;
            for (int course = 0; course < Courses; course++)
            {
                // Course 0 narrows from 1.15 to 1.02 as it rises by a ninth, and only its foot is
                // sunk, to -0.1. The last course closes to a point.
                var (foot, top) = (course / (float)Courses, (course + 1f) / Courses);
                Paint stone = course == Courses - 1 ? 0xffd84a : course % 2 == 0 ? 0xe8b566u : 0xdea758u;
                mesh.Lathe(default, [new(1.15f * (1 - foot), course == 0 ? -0.1f : foot), new(1.15f * (1 - top), top)], 4, stone);
            }
        }

        public void Obelisk()
        {
            using var square = mesh.At(default, new(0, 45, 0));
            mesh.Lathe(default, [new(1.1f, 0), new(1.1f, 0.7f), new(0.75f, 0.7f), new(0.5f, 6.2f)], 4, new(0xd39a55, 0xf3d296));
            // A band that stands about 0.05 proud of the tapering shaft.
            mesh.Lathe(default, [new(0.62f, 4.6f), new(0.6f, 5)], 4, 0x1fa5b0);
            mesh.Cone(new(0, 6.2f, 0), 0.5f, 0.9f, 4, 0xffd84a);
        }

        /// <summary>Storeys with lit windows under sweeping roofs.</summary>
        public void Pagoda(int storeys)
        {
            for (int storey = 0; storey < storeys; storey++)
            {
                // Shrinks by 0.5 a storey and would turn negative at the eighth, so seven is the
                // limit.
                float half = 3.2f - storey * 0.5f;
                using var floor = mesh.At(new(0, storey * 3.3f, 0));
                // Spans -1 to 2.4 in this frame, so it reaches down into the roof below and up
                // into its own.
                mesh.Box(new(0, 0.7f, 0), new(half * 2, 3.4f, half * 2), new Paint(0x8e2c3c, 0xd1493f) { Glow = 0.3f });
                for (int window = -1; window <= 1; window++)
                    mesh.Doorway(new(window * half * 0.6f, 0.6f, -half - 0.05f), half * 0.36f, 1.4f, lamplight);
                // A four-sided lathe has its corners on the axes; the turn lines its sides up with
                // the walls.
                using var square = mesh.At(new(0, 2.3f, 0), new(0, 45, 0));
                // The radius is measured to the corners, so the eaves lie at 0.71 of it: on the
                // lowest storey 7 gives 4.95, against walls at 3.2.
                mesh.Lathe(default, [new(0, 0), new(half * 1.5f + 2.2f, 0.15f), new(half * 1.3f, 0.6f), new(0, 2.4f)], 4,
                    0x3d4a86);
            }

            // Starts 0.6 below the point of the top roof, so that it does not float: with three
            // storeys, at 10.7 against 11.3.
            mesh.Cone(new(0, storeys * 3.3f + 0.8f, 0), 0.25f, 3, 4, lamplight);
        }
    }
}
