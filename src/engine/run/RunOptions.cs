namespace Vorlane.Engine;

/// <summary>What a host decides about a run before it begins.</summary>
public sealed record RunOptions
{
    /// <summary>The folder for saves, stored settings and logs.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The folder of the packaged tables, sprites and sounds.</summary>
    public string AssetsFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "Assets");

    public ContentCatalog Content { get; init; } = new();

    /// <summary>The deployment's settings, read through <see cref="AppSettings"/>.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();

    public int Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Receives every log entry, on the thread that wrote it.</summary>
    public Action<LogEntry> Log { get; init; } = entry => Console.Error.WriteLine(entry);

    /// <summary>The user's language as a code such as "fr" or "zh-TW".</summary>
    public string SystemLanguage { get; init; } = "en";
}
