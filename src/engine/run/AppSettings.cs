/*
 * Looks each name up in the current run's options, so a read throws when no run is in progress.
 */
using System.Globalization;

namespace Vorlane.Engine;

/// <summary>The deployment's read-only settings: keys, passwords and addresses.</summary>
public static class AppSettings
{
    public static string GetString(string name, string fallback = "") => Run.Current.Options.Settings.GetValueOrDefault(name, fallback);

    /// <summary>
    /// Text that is no whole number in int range, such as "1.5", gives the fallback.
    /// </summary>
    public static int GetInt(string name, int fallback = 0) =>
        int.TryParse(GetString(name), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static bool GetBool(string name, bool fallback = false) => bool.TryParse(GetString(name), out bool value) ? value : fallback;
}
