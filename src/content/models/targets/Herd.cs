/*
 * Builds the two herds, one standing still and one pacing, from a single AnimalCutout. Both lay
 * out five animals by an index from -2 to 2, let Animal put each on its post with separately
 * scored parts, and hand them to Group, which wraps them in a target container with a rectangle
 * around the herd.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>Five animal cut-outs on posts, placed so that none ever hides another.</summary>
static class Herd
{
    const int HeadScore = 12;
    const int BodyScore = 8;
    const int LimbScore = 4;

    /// <summary>
    /// Odd places stand 0.45 higher and 0.6 farther back, so neighbours alternate. The half width
    /// is the outermost place, 2 spacings, and half a spacing more.
    /// </summary>
    public static SceneObject Standing(AnimalCutout animal, float spacing, float postHeight) =>
        Group(2.5f * spacing, postHeight + 1,
        [
            .. Enumerable.Range(-2, 5)
                .Select(i => Animal(animal, new(i * spacing, postHeight + Math.Abs(i) % 2 * 0.45f, Math.Abs(i) % 2 * 0.6f))),
        ]);

    /// <summary>Three walk in step on a front rail, and two the other way on tall posts behind them.</summary>
    public static SceneObject Pacing(AnimalCutout animal, float reach, float speed)
    {
        const float Spacing = 2.5f;
        const float BackRow = 1.4f;
        var rails = Mesh.Build(mesh => TargetStands.Rails(mesh, Spacing + reach + 0.6f));
        return Group(Spacing + reach + 1, 2.2f,
        [
            .. Enumerable.Range(-2, 5).Select(i =>
            {
                // Compared with 0, not 1, because -1 % 2 is -1.
                bool isBehind = i % 2 != 0;
                // Each row starts at one end of its reach and shuttles by -2 * start to the other.
                // With a reach of 1, the middle animal goes from x = 1 to -1.
                float start = isBehind ? -reach : reach;
                return Animal(animal, new(i * Spacing / 2 + start, isBehind ? 2.5f : 0.8f, isBehind ? BackRow : 0), onCart: true)
                    .With(TargetTemplates.Shuttle(new(-2 * start, 0, 0), speed));
            }),
            Rig.Solid("Rails", rails),
            Rig.Node("BackRails", new(0, 0, BackRow), new MeshRenderer(rails)),
        ]);
    }

    static SceneObject Group(float halfWidth, float middle, SceneObject[] members)
    {
        var herd = new SceneObject("Herd") { members };
        return TargetTemplates.Container(herd, Rect.FromCorners(new(-halfWidth, middle - 1), new(halfWidth, middle + 1)), herd);
    }

    /// <summary>The figure is the parent of the scoring parts: it is what topples off the post when one is struck.</summary>
    static SceneObject Animal(AnimalCutout animal, Vector3 feet, bool onCart = false)
    {
        var post = Mesh.Build(mesh =>
        {
            // Just under the feet, and sized by the body's bounds, border included.
            mesh.Box(new(0, feet.Y - 0.04f, 0.12f), new(animal.Body.Bounds.Size.X * 0.95f, 0.08f, 0.4f), Fixtures.Timber);
            if (onCart)
                TargetStands.Cart(mesh, feet.Y - 0.04f, halfWidth: 0.45f);
            else
                mesh.Beam(new(0, 0, 0.15f), new(0, feet.Y - 0.04f, 0.15f), 0.14f);
        });
        var figure = Rig.Node("Figure", new(0, feet.Y, 0),
            Part("Head", animal.Head, HeadScore), Part("Body", animal.Body, BodyScore), Part("Limbs", animal.Limbs, LimbScore));

        // The node stays on the ground because the post is measured from there; the figure alone
        // is raised to feet.Y.
        return Rig.Node("Animal", feet with { Y = 0 }, figure, Rig.Solid("Post", post), TargetStands.Shadow(0.9f));
    }

    static SceneObject Part(string name, Mesh mesh, int score) =>
        TargetTemplates.Part(name, mesh, score, TargetObject.AnimalTag);
}
