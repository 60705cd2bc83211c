namespace Vorlane.Tovalin.Content;

/// <summary>
/// A stretch of the level map. Its picture, "Map_" and its name, has the road painted on it; the points are those that the
/// road runs through, counted from the picture's top left corner with y down.
/// </summary>
/// <param name="Exit">Where the road leaves the land.</param>
/// <param name="Stops">One for each level.</param>
public sealed record Land(string Name, float Width, Vector2 Exit, Vector2[] Stops)
{
    public const float Height = 1056;

    /// <summary>Where the road comes into the first land.</summary>
    public static readonly Vector2 Entrance = new(-60, 940);

    /// <summary>From left to right.</summary>
    public static readonly Land[] All =
    [
        new("Meadow", 1080, new(1080, 810),
            [new(160, 900), new(420, 840), new(280, 630), new(500, 490), new(700, 670), new(870, 890)]),
        new("Autumn", 1080, new(1080, 570),
            [new(190, 680), new(360, 490), new(590, 580), new(500, 830), new(750, 900), new(870, 650)]),
        new("Coast", 840, new(840, 650), [new(190, 660), new(300, 900), new(550, 860), new(630, 630)]),
        new("Desert", 840, new(840, 600), [new(170, 850), new(420, 890), new(390, 620), new(630, 500)]),
        new("Canyon", 840, new(840, 790), [new(190, 520), new(430, 600), new(350, 850), new(630, 900)]),
        new("Snow", 840, new(840, 720), [new(210, 880), new(440, 760), new(340, 520), new(620, 540)]),
        new("Castle", 840, new(840, 660), [new(190, 620), new(290, 880), new(540, 850), new(620, 590)]),
        new("Night", 900, new(700, 480), [new(190, 860), new(450, 900), new(400, 640), new(650, 590)]),
    ];
}
