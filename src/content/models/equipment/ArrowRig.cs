/*
 * Assembles the scene object for one arrow: its mesh, a trail behind it, a mark for the strike and
 * an animator that moves between rest, flight and impact. Two values bound by name drive the mark,
 * ShowTrace for its visibility and Trace for the sprite of its hole. Clips, triggers and children
 * are linked by strings, so renaming one end breaks the link without a compiler error.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>An arrow that can be shot: it spins and leaves a trail, then quivers in a burst of chaff where it strikes.</summary>
static class ArrowRig
{
    static readonly AnimationClip atRest = new("Rest");
    /// <summary>
    /// One full turn each half second; 360 looks the same as 0, so the loop shows no jump.
    /// </summary>
    static readonly AnimationClip spin = new("Fly", Track.Turn("Shape", Vector3.UnitZ, (0, 0), (0.5f, 360))) { Loop = true };

    // It comes to rest aslant, about its point of impact: the follow camera would see only the nock of a straight one.
    static readonly AnimationClip quiver = new("Stop", Track.Turn("Shape", new(1, -0.9f, 0),
        [.. Enumerable.Range(0, 15)
            .Select(i => new Keyframe(i * 0.055f, 13 + (i % 2 == 0 ? -7 : 7) * MathF.Pow(1 - i / 14f, 2), Ease.InOutSine))]));

    public static SceneObject Build(ArrowModel model)
    {
        var head = Rig.Node("Head", new(0, 0, ArrowModel.Point));
        var hole = new SpriteRenderer { Size = new(0.1f) };
        var mark = Rig.Node("Mark", new(0, 0, -0.006f), hole, Chaff(), new SceneObject("Flash", Flash(model.Trail)));
        // Hole, chaff and flash hang under this one node, so they stay hidden until ShowTrace
        // switches them on together.
        mark.Active = false;

        var animator = new Animator
        {
            States = [atRest, spin, quiver],
            Transitions = [new(null, "Fly", Condition.Trigger("Fly")), new(null, "Stop", Condition.Trigger("Stop"))],
        };
        // Clips turn only the child "Shape". Head, mark and trail are its siblings, so neither the
        // spin nor the quiver moves them.
        return new SceneObject(model.Id, new ArrowObject { transHeader = head.Transform }, new DataContext(), animator)
            .With(head, mark, new SceneObject("Shape", Rig.Polished(model.Mesh)))
            .With(Rig.Node("Trail", new(0, 0, -ArrowModel.Length), Trail(model.Trail)))
            .OnValue<bool>(nameof(BulletTraceItemModel.ShowTrace), shown => mark.Active = shown)
            .OnValue<string>(nameof(BulletTraceItemModel.Trace), name => hole.Sprite = Resources.LoadSprite(name ?? ""));
    }

    static TrailRenderer Trail(Color color) => new()
    {
        Duration = 0.3f,
        StartWidth = 0.07f,
        EndWidth = 0.01f,
        StartColor = color.WithAlpha(0.85f),
        EndColor = color.WithAlpha(0),
    };

    /// <summary>
    /// Bits fly towards -z, back along the arrow, all 18 at once.
    /// </summary>
    static ParticleSystem Chaff() => new()
    {
        MaxParticles = 18,
        Burst = 18,
        Direction = -Vector3.UnitZ,
        Spread = 75,
        StartSpeed = (0.8f, 2.4f),
        StartLifetime = (0.5f, 0.9f),
        StartSize = (0.01f, 0.018f),
        StartRotation = (0, 360),
        Spin = (-400, 400),
        Aspect = 4,
        Gravity = new(0, -4, 0),
        Drag = 2,
        Shape = ParticleShape.Square,
        Colors = [Color.Hex(0xf5d585), Color.Hex(0xd3a63f)],
    };

    static ParticleSystem Flash(Color color) => new()
    {
        MaxParticles = 1,
        Burst = 1,
        StartSpeed = 0,
        StartLifetime = 0.3f,
        StartSize = 0.1f,
        EndSize = 7,
        FadeOut = 0.8f,
        Shape = ParticleShape.Ring,
        Colors = [color],
    };
}
