using System.Globalization;
using System.Text.Json;

namespace Vorlane.Engine;

/// <summary>
/// The player's small choices, by key. They reach the disk on <see cref="Save"/>, again and again while that fails, and on
/// quit.
/// </summary>
public static class StoredSettings
{
    public const string FileName = "preferences.json";

    /// <summary>How long a write that failed waits before it is tried again, without a change to ask for it.</summary>
    public const float RetrySeconds = 1;

    const int RetrySteps = (int)(RetrySeconds * Run.StepsPerSecond);

    static readonly RunLocal<SortedDictionary<string, string>> values = new(Load);
    static readonly RunLocal<bool> changed = new();
    static readonly RunLocal<Exception?> failure = new();
    static readonly RunLocal<int> failedAtFrame = new();
    static readonly RunLocal<UnreadFile?> unread = new();

    public static string FilePath => Path.Combine(Application.DataFolder, FileName);

    /// <summary>
    /// Why the last <see cref="Save"/> failed, while the changes still wait; none once a save has succeeded. It is a
    /// <see cref="SettingsNotSavedException"/>, so that it can be told apart from the failures of other files.
    /// </summary>
    public static Exception? Failure => failure.Value;

    /// <summary>Whether the file could not be read at the start, so that the defaults apply.</summary>
    public static bool WereReset => Unread is not null;

    /// <summary>Where the file that could not be read was kept aside, once it has been; none before, or if it never was.</summary>
    public static string? SetAsideFolder => Unread?.KeptIn;

    public static bool HasKey(string key) => values.Value.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => values.Value.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value)
    {
        changed.Value |= values.Value.GetValueOrDefault(key) != value;
        values.Value[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Writes by rename, so that a crash leaves the old file or the new one, and only once a file found unreadable at the
    /// start has been kept aside. A failed write is tried again by <see cref="RetryFailedSave"/>, by the next call and on
    /// quit; it is logged once, when the failing begins.
    /// </summary>
    public static void Save()
    {
        if (!changed.Value)
            return;

        try
        {
            string temporary = FilePath + ".tmp";
            Directory.CreateDirectory(Application.DataFolder);
            KeepAside();
            File.WriteAllText(temporary, JsonSerializer.Serialize(values.Value));
            File.Move(temporary, FilePath, overwrite: true);
            changed.Value = false;
            if (failure.Value is not null)
                Log.Info("The settings were saved again.");
            failure.Value = null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (failure.Value is null)
                Log.Error($"The settings could not be saved and will be tried again: {exception.Message}");
            failure.Value = new SettingsNotSavedException(exception);
            failedAtFrame.Value = Time.FrameCount;
        }
    }

    /// <summary>Tries a failed write again once <see cref="RetrySeconds"/> have passed since it failed. The run calls it each step.</summary>
    internal static void RetryFailedSave()
    {
        if (failure.Value is not null && Time.FrameCount - failedAtFrame.Value >= RetrySteps)
            Save();
    }

    // Read once the settings are, which is when the file is found unreadable.
    static UnreadFile? Unread
    {
        get
        {
            _ = values.Value;
            return unread.Value;
        }
    }

    static T Get<T>(string key, T fallback) where T : IParsable<T> =>
        T.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    static SortedDictionary<string, string> Load()
    {
        try
        {
            if (!File.Exists(FilePath))
                return new(StringComparer.Ordinal);
            if (JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(FilePath)) is { } read)
                return new(read, StringComparer.Ordinal);
            Unreadable("it holds no settings");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Unreadable(exception.Message);
        }

        return new(StringComparer.Ordinal);
    }

    static void Unreadable(string reason)
    {
        unread.Value = new(reason);
        try
        {
            KeepAside();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The stored settings are unreadable ({reason}), so the defaults apply, and the old file could not be "
                + $"kept aside: {exception.Message}");
        }
    }

    /// <summary>
    /// Moves a file that could not be read out of the way before the defaults overwrite it, since it may still hold the
    /// device id and the language, into a dated folder beside it as an unreadable save is kept. Until that has worked,
    /// every write tries it first, into the folder named at the first try, and fails with it.
    /// </summary>
    static void KeepAside()
    {
        if (unread.Value is not { Pending: true } file)
            return;

        // Gone since, or no longer a file: no write can put it out now.
        if (!File.Exists(FilePath))
        {
            file.Pending = false;
            return;
        }

        if (file.Folder is null)
        {
            string dated = Path.Combine(Application.DataFolder, $"OldSettings-{Clock.Now:yyyyMMdd-HHmmss}");
            file.Folder = dated;
            for (int attempt = 2; Path.Exists(file.Folder); attempt++)
                file.Folder = $"{dated}-{attempt}";
        }

        // The folder is this run's own, so the file may replace a copy that a try which failed half-way left there.
        Directory.CreateDirectory(file.Folder);
        File.Move(FilePath, Path.Combine(file.Folder, FileName), overwrite: true);
        (file.Pending, file.KeptIn) = (false, file.Folder);
        Log.Warning($"The stored settings are unreadable ({file.Reason}), so the defaults apply. The old file is in {file.Folder}");
    }

    /// <summary>The file found unreadable at the start: where it is to go, and where it went once it has.</summary>
    sealed class UnreadFile(string reason)
    {
        public string Reason { get; } = reason;
        public bool Pending { get; set; } = true;
        public string? Folder { get; set; }
        public string? KeptIn { get; set; }
    }
}
