namespace Vorlane.Tovalin;

// The member names of a payload are its BSON keys, so they cannot change without the server.

public enum LoginType
{
    DeviceID,
    GameAccount,
}

public enum DevicePlatform
{
    Android,
    iOS,
}

public enum SystemEventType
{
    ForceLogout,
}

/// <summary>The credentials for creating an account or logging in.</summary>
[DataType]
public sealed class AccountArgs
{
    public LoginType loginType;
    public string? deviceID;
    public string? accountID;
    public string? accountPassword;
}

/// <summary>The credentials for resuming a session, with the token of the last login.</summary>
[DataType]
public sealed class ReconnectArgs
{
    public LoginType loginType;
    public string? loginToken;
    public string? deviceID;
    public string? accountID;
    public string? accountPassword;
}

/// <summary>What the server is told about the device and the build.</summary>
[DataType]
public sealed class PlatformInfo
{
    public DevicePlatform devicePlatform;

    /// <summary>The analytics id of the device.</summary>
    public string? dataEyeID;

    public string? channelID;
    public string? clientVersionCode;
}

/// <summary>A message from the player to customer service.</summary>
[DataType]
public sealed class ServiceMailMessage
{
    public string? content;
    public string? contact;
}

/// <summary>The token that a later reconnection presents.</summary>
[DataType]
public sealed class LoginReplyMessage
{
    public string? loginToken;
}

/// <summary>Something that the server tells the client unasked.</summary>
[DataType]
public sealed class SystemEventMessage
{
    public SystemEventType type;
    public string? args;
}
