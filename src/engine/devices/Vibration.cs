namespace Vorlane.Engine;

public interface IVibrator
{
    void Vibrate();
}

public static class Vibration
{
    /// <summary>One short buzz, where the host provides a vibrator. A desktop has none.</summary>
    public static void Vibrate() => Run.Current.Service<IVibrator>()?.Vibrate();
}
