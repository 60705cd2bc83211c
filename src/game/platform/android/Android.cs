namespace Vorlane.Tovalin;

/// <summary>The way to the classes of the Android side, which the host provides under their interfaces.</summary>
public static class Android
{
    public static IAndroidActivity CurrentActivity => Open<IAndroidActivity>();

    /// <exception cref="PlatformNotSupportedException">The host has no such class.</exception>
    public static T Open<T>(string? className = null) where T : class =>
        Run.Current.Service<T>() ?? throw new PlatformNotSupportedException($"The host has no {className ?? typeof(T).Name}.");
}

public interface IAndroidActivity
{
    void RunOnUiThread(Action runnable);
}

/// <summary>The publisher's Android side, which must be told the game's activity.</summary>
public interface IPublisherActivityUtility
{
    void SetCurrentActivity(IAndroidActivity activity);
}

/// <summary>The studio's utility object. It answers by calling <see cref="AndroidUtility.NotifyCallback"/>.</summary>
public interface IStudioUtility
{
    void Call(string methodName, params object[] args);

    string GetChannelID();
}

/// <summary>The studio's vibration object.</summary>
public interface IStudioVibration
{
    bool ShowToast(string text);

    void StartShock(long[] pattern, int loop);

    void KillApplication();
}
