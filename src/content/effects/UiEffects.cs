namespace Vorlane.Tovalin.Content;

/// <summary>Particles for the interface. Each plays whenever it is shown, and is drawn in its place among the pieces.</summary>
public static class UiEffects
{
    static readonly Color[] Festive = [Palette.Gold, Palette.Green, Palette.Blue, Palette.Red, Color.White];

    /// <summary>Paper that falls from the top of its parent for as long as it is shown.</summary>
    public static SceneObject Confetti() => Emitter(nameof(Confetti), Paper(), paper =>
    {
        (paper.Looping, paper.Rate, paper.StartLifetime) = (true, 26, (3, 4.5f));
        (paper.Area, paper.Direction, paper.Spread) = (new(Screen.Width, 0, 0), -Vector3.UnitY, 25);
        (paper.StartSpeed, paper.Gravity, paper.Drag) = ((150, 520), new(0, -190, 0), 1);
    }).At(Anchor.Top, 0, 20);

    /// <summary>A fountain of paper, once.</summary>
    public static SceneObject ConfettiBurst() => Emitter(nameof(ConfettiBurst), Paper(), paper =>
    {
        (paper.Burst, paper.StartLifetime, paper.Spread) = (80, (1.6f, 2.8f), 55);
        (paper.StartSpeed, paper.Gravity, paper.Drag) = ((500, 1700), new(0, -800, 0), 2.8f);
    });

    /// <summary>A ring and glints that fly apart to about the radius, once.</summary>
    public static SceneObject SparkleBurst(float radius = 180, Color? color = null)
    {
        var tint = color ?? Palette.Gold;
        var ring = new ParticleSystem
        {
            Shape = ParticleShape.Ring,
            Burst = 1,
            StartSpeed = 0,
            StartLifetime = 0.35f,
            StartSize = radius / 2,
            EndSize = 4,
            FadeOut = 0.9f,
            Colors = [tint],
        };

        return Emitter(nameof(SparkleBurst), Glints(tint), glints =>
        {
            (glints.Burst, glints.StartLifetime, glints.EndSize) = (22, (0.45f, 0.85f), 0.2f);
            (glints.StartSpeed, glints.Drag) = ((radius * 1.5f, radius * 4.5f), 4);
        }).With(Emitter("Ring", ring));
    }

    /// <summary>Glints that come and go within an area for as long as it is shown.</summary>
    public static SceneObject Glitter(float width, float height, Color? color = null) =>
        Emitter(nameof(Glitter), Glints(color ?? Palette.Gold), glints =>
        {
            (glints.Looping, glints.Rate, glints.StartLifetime) = (true, 7, (0.7f, 1.2f));
            (glints.Area, glints.StartSpeed, glints.FadeIn, glints.FadeOut) = (new(width, height, 0), (5, 25), 0.4f, 0.5f);
        });

    /// <summary>Makes an effect wait for a view model's <see cref="AnimatorTrigger"/>, instead of playing when shown.</summary>
    public static SceneObject PlaysOn(this SceneObject effect, string triggerPath)
    {
        foreach (var system in effect.GetComponentsInChildren<ParticleSystem>(includeInactive: true))
            system.PlayOnEnable = false;
        return Kit.Group(effect.Name, effect,
            new ParticlePlayBinder { sourcePath = triggerPath, fx = effect.Require<ParticleSystem>() });
    }

    static SceneObject Emitter(string name, ParticleSystem system, Action<ParticleSystem>? shape = null)
    {
        (system.Flat, system.UnscaledTime) = (true, true);
        shape?.Invoke(system);
        return new(name, RectTransform.Centred(0, 0), system);
    }

    static ParticleSystem Paper() => new()
    {
        Shape = ParticleShape.Square,
        Colors = Festive,
        StartSize = (11, 17),
        Aspect = 1.5f,
        StartRotation = (0, 360),
        Spin = (-200, 200),
        Tumble = 1.1f,
        Flutter = 45,
        FadeOut = 0.2f,
    };

    static ParticleSystem Glints(Color tint) =>
        new() { Shape = ParticleShape.Spark, Colors = [tint, Color.White], StartSize = (24, 54), Spin = (-90, 90) };
}
