/*
 * Lets callers read numbers, flags and enumeration names from text without handling exceptions.
 * The typed methods for numbers and flags pass through one generic helper, while enumerations have
 * their own path with the same contract.
 */
using System.Globalization;

namespace Vorlane.CommonComponent;

/// <summary>Parsing that never throws: a text that does not parse gives false and the default value.</summary>
public static class SafeParse
{
    public static bool ParseToInt(string? s, int defaultValue, out int result) => Parse(s, defaultValue, out result);
    public static bool ParseToUint(string? s, uint defaultValue, out uint result) => Parse(s, defaultValue, out result);
    public static bool ParseToInt64(string? s, long defaultValue, out long result) => Parse(s, defaultValue, out result);
    public static bool ParseToUint64(string? s, ulong defaultValue, out ulong result) => Parse(s, defaultValue, out result);
    public static bool ParseToFloat(string? s, float defaultValue, out float result) => Parse(s, defaultValue, out result);
    public static bool ParseToBool(string? s, bool defaultValue, out bool result) => Parse(s, defaultValue, out result);

    /// <summary>
    /// Numeric text is accepted as well, even when no member has that number, so true does not
    /// prove that the result is a named member.
    /// </summary>
    public static bool ParseToEnum<T>(string? value, bool ingoreCase, T defaultValue, out T result) where T : struct, Enum
    {
        var parsed = Enum.TryParse<T>(value, ingoreCase, out var member);
        result = parsed ? member : defaultValue;
        return parsed;
    }

    static bool Parse<T>(string? s, T defaultValue, out T result) where T : struct, IParsable<T>
    {
        // The invariant culture makes "1.5" read alike on every machine. On failure TryParse
        // leaves a zero value, which the next step replaces with the caller's default.
        var parsed = T.TryParse(s, CultureInfo.InvariantCulture, out var value);
        result = parsed ? value : defaultValue;
        return parsed;
    }
}
