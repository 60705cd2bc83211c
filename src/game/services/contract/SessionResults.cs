namespace Vorlane.Tovalin;

/// <summary>An error that belongs to no request.</summary>
public enum ServerError
{
    None = 0,
    InvalidSession = 1,
}

/// <summary>Outcome of creating or editing an account.</summary>
public enum AccountResult
{
    Success = 0,
    InvalidArgument = 1,
    InvalidAccountID = 2,
    InvalidAccountPassword = 3,
    AccountAlreadyExists = 4,
    InvalidUsername = 5,
    InvalidIcon = 6,
    InvalidDeviceToken = 7,
    InvalidPlatform = 8,
    InvalidChannelID = 9,
    InvalidPlatformInfo = 10,
    NeedOnline = 11,
}

/// <summary>Outcome of logging in or out.</summary>
public enum LoginResult
{
    Success = 0,
    InvalidArgument = 1,
    AccountNotExists = 2,
    AccountPasswordNotMatch = 3,
    InvalidLoginToken = 4,
}

/// <summary>What a profile change touched. Zero is the failure.</summary>
public enum ModifyPlayerResult
{
    Fail = 0,
    Name = 1,
    Icon = 2,
    All = 3,
}
