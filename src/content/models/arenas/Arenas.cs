/*
 * Creates one instance of each arena and gathers them into two lists that share those instances,
 * so an arena can be compared by reference wherever it came from.
 */
namespace Vorlane.Tovalin.Content;

/// <summary>Every place that is shot in.</summary>
public static class Arenas
{
    public static Arena Meadow { get; } = new MeadowArena();
    public static Arena Autumn { get; } = new AutumnArena();
    public static Arena Desert { get; } = new DesertArena();
    public static Arena Snow { get; } = new SnowArena();
    public static Arena Coast { get; } = new CoastArena();
    public static Arena Castle { get; } = new CastleArena();
    public static Arena Canyon { get; } = new CanyonArena();
    public static Arena Night { get; } = new NightArena();
    public static Arena Training { get; } = new TrainingArena();
    public static Arena Lesson { get; } = new LessonArena();

    /// <summary>The arenas of the lobby, in its order.</summary>
    public static IReadOnlyList<Arena> Versus { get; } = [Meadow, Autumn, Desert, Snow, Coast, Castle, Canyon, Night];

    /// <summary>
    /// Must stay below Versus, and both below the arenas: static initialisers run from top to
    /// bottom, and spreading a Versus that is still null throws.
    /// </summary>
    public static IReadOnlyList<Arena> All { get; } = [.. Versus, Training, Lesson];
}
