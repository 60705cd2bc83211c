using Vorlane.Tovalin.Content;

namespace Vorlane.Tovalin.Tools;

/// <summary>How a driven game begins. The defaults are a new player starting the real game.</summary>
public sealed record DriverOptions
{
    /// <summary>The game's first scene unless given.</summary>
    public string? Scene { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>Switched to before each start; the game itself always starts in English.</summary>
    public Language? Language { get; init; }

    public bool DebugWindows { get; init; }

    /// <summary>Draws after every step, as the window would. Otherwise only a shot draws.</summary>
    public bool DrawEveryStep { get; init; }

    public (int Width, int Height) ShotSize { get; init; } = (Screen.Width, Screen.Height);

    /// <summary>Whether an error in the log that was not expected ends the drive at the step that logged it.</summary>
    public bool StopOnError { get; init; } = true;

    public Func<ContentCatalog> Content { get; init; } = GameContent.Create;

    /// <summary>Runs in each new run before its first scene: the place to plant files or stored settings.</summary>
    public Action<Run>? Prepare { get; init; }

    /// <summary>Where in the temporary folder the game keeps its data, when not in the temporary folder itself.</summary>
    public string? DataFolderName { get; init; }

    /// <summary>The wall clock of every run; one that starts on a Monday at noon in the process's own zone unless given.</summary>
    public ManualClock? Clock { get; init; }

    /// <summary>Laid over the shipped settings.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];
}

/// <summary>The game did not do what the drive needed. The message says what was on screen instead.</summary>
public sealed class DriverException(string message) : Exception(message);
