namespace Vorlane.Tovalin;

/// <summary>Who sent a mail.</summary>
public enum MailType
{
    System,
    User,
}

/// <summary>How a mail's content is shown.</summary>
public enum MailContentType
{
    RichText,
    Html,
    URL,
}

/// <summary>When a mail disappears.</summary>
public enum MailExpireType
{
    Never,
    AfterSend,
    SpecifiedDateTime,
}

/// <summary>A prepared mail. No shipped table carries it.</summary>
public sealed class MailTemplateData
{
    public string TemplateID { get; init; } = "";
    public MailType Type { get; init; }
    public MailContentType ContentType { get; init; }
    public MailExpireType ExpireType { get; init; }
    public TimeSpan ExpireTimeSpan { get; init; }
    public DateTime ExpireDateTime { get; init; }
    public string Title { get; init; } = "";
    public string Content { get; init; } = "";
    public List<Reward> Rewards { get; init; } = [];
}
