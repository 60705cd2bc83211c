namespace Vorlane.Tovalin;

/// <summary>Vibration, toasts and killing the application, through the studio's Android vibration class.</summary>
public sealed class EngineTransAndroid : Component
{
    IStudioVibration? _ajc;

    public static EngineTransAndroid? Instance => SceneInstance<EngineTransAndroid>.Registered;

    IStudioVibration Vibration => _ajc ??= Android.Open<IStudioVibration>();

    public void OnBtnClick() => Vibration.ShowToast("Hello from Tovalin");

    public void Vibrate(long[] shock, int loop) => Vibration.StartShock(shock, loop);

    public void quitApp() => Vibration.KillApplication();

    /// <summary>Receives the Android side's messages, none of which the game needs.</summary>
    public void FromAndroid(string content) { }

    protected override void OnStart()
    {
        SceneInstance<EngineTransAndroid>.Registered = this;
        _ajc = Vibration;
    }
}
