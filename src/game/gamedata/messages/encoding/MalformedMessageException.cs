namespace Vorlane;

/// <summary>The one error that reading a truncated, corrupted or forged datagram or payload ends in.</summary>
public sealed class MalformedMessageException(string message, Exception? cause = null) : ArgumentException(message, cause);
