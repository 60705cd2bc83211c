namespace Vorlane.Tovalin;

/// <summary>Like <see cref="ParticleHelper"/>, but an effect that is showing already is first sent the message "Init".</summary>
public static class ParticlePlayer
{
    public const string InitMessage = "Init";

    public static void PlayFx(ParticleSystem? fx)
    {
        SendInit(fx?.Object);
        ParticleHelper.PlayFx(fx);
    }

    /// <summary>Shows the object, with or without a system, and keeps the particles that are alive.</summary>
    public static void PlayFx(SceneObject? fx)
    {
        SendInit(fx);
        fx?.Active = true;
        fx?.GetComponent<ParticleSystem>()?.Play();
    }

    public static void StopFx(ParticleSystem? fx)
    {
        fx?.Stop();
        fx?.Clear();
        fx?.Object.Active = false;
    }

    public static void StopFx(SceneObject? fx)
    {
        StopFx(fx?.GetComponent<ParticleSystem>());
        fx?.Active = false;
    }

    public static void PlaySmoothFx(ParticleSystem? fx)
    {
        SendInit(fx?.Object);
        fx?.GetComponent<ParticleSmoothStop>()?.Play();
    }

    public static void StopSmoothFx(ParticleSystem? fx) => fx?.GetComponent<ParticleSmoothStop>()?.Stop();

    static void SendInit(SceneObject? fx)
    {
        if (fx is { IsActiveInTree: true })
            fx.SendMessage(InitMessage);
    }
}
