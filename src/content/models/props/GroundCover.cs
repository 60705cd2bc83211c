/*
 * Adds small ground props to a MeshBuilder at its current placement, each in very few triangles.
 * The methods stand alone and keep no state. Flower and Starfish both bend a ten-point star into a
 * surface, with one row for the rim and one gathered into a single centre point.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>Small things underfoot, each a handful of triangles because there are hundreds.</summary>
static class GroundCover
{
    extension(MeshBuilder mesh)
    {
        public void Tuft(Paint grass)
        {
            for (int blade = 0; blade < 4; blade++)
            {
                // The four blades lean by -0.06, -0.02, 0.02 and 0.06. The outer tips are the
                // lower, 0.102 against 0.134, and the turns run from -50 to 55 degrees, so the
                // tuft has some width from any side.
                float lean = (blade - 1.5f) * 0.04f;
                var tip = new Vector3(lean * 1.3f, 0.15f - MathF.Abs(lean) * 0.8f, (blade % 2 - 0.5f) * 0.07f);
                using var turn = mesh.At(default, new(0, blade * 35 - 50, 0));
                mesh.Triangle(new(lean * 0.4f - 0.014f, 0, 0), tip, new(lean * 0.4f + 0.014f, 0, 0),
                    grass.TwoSided with { Sway = 0.015f });
            }
        }

        public void Flower(Paint petals)
        {
            // The head is a cup, so that it shows from the side as well as from above.
            var rim = Outline.Star(5, 0.026f, 0.046f);
            mesh.Rod(default, new(0, 0.1f, 0), 0.004f, 3, new Paint(0x4a9f35, 0x6cc245) { Glow = 0.6f });
            // Column 10 wraps to rim point 0, which closes the cup. Outer star points sit at 0.125
            // and inner ones at 0.11, above the centre at 0.09.
            mesh.Surface(10, 1,
                (i, row) => row == 0 ? new(0, 0.09f, 0) : new(rim[i % 10].X, i % 2 == 0 ? 0.125f : 0.11f, rim[i % 10].Y),
                petals.TwoSided with { Glow = 0.85f });
            mesh.Cone(new(0, 0.105f, 0), 0.016f, 0.02f, 4, new Paint(0xffa81f, 0xffd23d).Glowing);
        }

        public void Pebble(Paint stone) =>
            mesh.Lathe(default, [new(0.07f, 0), new(0.05f, 0.04f), new(0, 0.055f)], 5, stone, rough: 0.3f);

        public void FallenLeaf(Paint leaf) =>
            mesh.Quad(new(0, 0.008f, -0.07f), new(-0.04f, 0.025f, 0), new(0, 0.012f, 0.07f), new(0.04f, 0.02f, 0), leaf);

        public void Mushroom(Paint cap)
        {
            mesh.Rod(default, new(0, 0.1f, 0), (0.025f, 0.018f), 4, 0xf6ecd6);
            mesh.Lathe(new(0, 0.085f, 0), [new(0.075f, 0), new(0.05f, 0.04f), new(0, 0.058f)], 6, cap);
        }

        public void Starfish(Paint skin)
        {
            var arms = Outline.Star(5, 0.04f, 0.11f);
            // Here the rim is the first row and the centre the second, the reverse of Flower. As
            // the skin is not made two-sided, this order and the negated Y together decide which
            // way the faces turn.
            mesh.Surface(10, 1, (i, row) => row == 1 ? new(0, 0.035f, 0) : new(arms[i % 10].X, 0.004f, -arms[i % 10].Y), skin);
        }

        public void Pumpkin()
        {
            mesh.Sphere(new(0, 0.2f, 0), new Vector3(0.3f, 0.22f, 0.3f), 9, new Paint(0xd9600f, 0xff9d2b) { Mottle = 0.05f });
            mesh.Rod(new(0, 0.38f, 0), new(0.04f, 0.52f, 0), (0.04f, 0.025f), 4, 0x55702c);
        }
    }
}
