namespace Vorlane.Tovalin;

/// <summary>Outcome of reporting the player level.</summary>
public enum GameStateResult
{
    Success = 0,
    Failed = 1,
    InvalidPlayerLevel = 2,
}

/// <summary>Outcome of reading a mail.</summary>
public enum MailResult
{
    Success = 0,
    InvalidMailID = 1,
}

/// <summary>Outcome of writing to customer service.</summary>
public enum ServiceMailResult
{
    Success = 0,
    InvalidMessage = 1,
    InvalidContent = 2,
}

/// <summary>Outcome of a cloud copy of the save.</summary>
public enum CloudStorageResult
{
    Success = 0,
    InvalidArgument = 1,
    InvalidHash = 2,
    InvalidVersion = 3,
    InvalidPatch = 4,
}
