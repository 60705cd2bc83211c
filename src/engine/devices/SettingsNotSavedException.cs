namespace Vorlane.Engine;

/// <summary>
/// Why the stored settings could not be written: the system's own error, whose code it keeps, so that a full disk still
/// reads as one.
/// </summary>
public sealed class SettingsNotSavedException : IOException
{
    public SettingsNotSavedException(Exception cause) : base(cause.Message, cause) => HResult = cause.HResult;
}
