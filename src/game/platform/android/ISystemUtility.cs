namespace Vorlane.Tovalin;

/// <summary>The clipboard and the distribution channel of a platform.</summary>
public interface ISystemUtility
{
    void SetClipboard(string text);

    void GetClipboard(Action<string> callback);

    string GetChannelID();
}

/// <summary>For a platform without the studio's Android library.</summary>
public sealed class DummyUtility : ISystemUtility
{
    public void SetClipboard(string text) { }

    public void GetClipboard(Action<string> callback) => callback("");

    public string GetChannelID() => "Test";
}
