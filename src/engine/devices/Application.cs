using System.Security.Cryptography;

namespace Vorlane.Engine;

/// <summary>What the game may know of the machine it runs on.</summary>
public static class Application
{
    /// <summary>What the process ends with when the game quits while its files lack some of what the player did.</summary>
    public const int UnsavedExitCode = 3;

    const string DeviceIdKey = "Vorlane.DeviceId";

    static readonly RunLocal<bool> reachable = new(() => true);
    static readonly RunLocal<int> targetFrameRate = new(() => -1);

    /// <summary>Raised when the run ends, while everything in it still works.</summary>
    public static event Action? Quitting
    {
        add => Run.Current.Quitting += value;
        remove => Run.Current.Quitting -= value;
    }

    /// <summary>
    /// Asked when the player closes the window or the game asks to end; an answer of false keeps the game going, and then
    /// the one that held it asks to end again with <see cref="Quit"/> when it is ready. A quit by signal asks nothing.
    /// </summary>
    public static event Func<bool>? WantsToQuit
    {
        add
        {
            if (value is not null)
                Run.Current.QuitHolds.Add(value);
        }
        remove
        {
            if (value is not null)
                Run.Current.QuitHolds.Remove(value);
        }
    }

    /// <inheritdoc cref="Run.ExitCode"/>
    public static int ExitCode { get => Run.Current.ExitCode; set => Run.Current.ExitCode = value; }

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version?.ToString(3) ?? "";

    public static string DataFolder => Run.Current.Options.DataFolder;

    public static string AssetsFolder => Run.Current.Options.AssetsFolder;

    /// <inheritdoc cref="RunOptions.SystemLanguage"/>
    public static string SystemLanguage => Run.Current.Options.SystemLanguage;

    public static bool IsQuitting => Run.Current.HasQuit;

    /// <summary>Whether the internet counts as reachable. True unless the host says otherwise.</summary>
    public static bool IsReachable { get => reachable.Value; set => reachable.Value = value; }

    /// <summary>
    /// The most pictures a second that the host should draw; zero or less leaves it to the host, which draws one for each
    /// logic step. A picture changes only with a step, so a rate above the step rate draws no more often than that.
    /// </summary>
    public static int TargetFrameRate { get => targetFrameRate.Value; set => targetFrameRate.Value = value; }

    /// <summary>
    /// An id of this installation, 16 lower-case hexadecimal digits, drawn on first use and kept with the stored settings.
    /// It signs the player in and keys the device's ciphers, so it comes from the cryptographic source: the run's seed is
    /// logged at every start, and an id drawn from it could be worked out again from the log.
    /// </summary>
    public static string DeviceId
    {
        get
        {
            if (StoredSettings.GetString(DeviceIdKey) is "")
            {
                StoredSettings.SetString(DeviceIdKey, RandomNumberGenerator.GetHexString(16, lowercase: true));
                StoredSettings.Save();
            }

            return StoredSettings.GetString(DeviceIdKey);
        }
    }

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => Run.Current.QuitRequested = true;
}
