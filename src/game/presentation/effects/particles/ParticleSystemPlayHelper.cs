/*
 * Starts a particle system on enable, using the one on its own object if none was assigned. The
 * static forms serve callers that hold a flag: true restarts the effect from empty, false empties
 * and hides it.
 */
namespace Vorlane.Tovalin;

/// <summary>Plays a particle system whenever it is enabled.</summary>
public sealed class ParticleSystemPlayHelper : Component
{
    public PlayTrigger playTrigger;
    public ParticleSystem? fx;

    public enum PlayTrigger
    {
        Enable,
    }

    public ParticleSystem? Fx => fx ??= GetComponent<ParticleSystem>();

    public static void PlayFx(ParticleSystem? fx, bool play)
    {
        if (play)
            ParticleHelper.PlayFx(fx);
        else
            ParticlePlayer.StopFx(fx);
    }

    public static void PlayFx(SceneObject? fx, bool play) => PlayFx(fx?.GetComponent<ParticleSystem>(), play);

    protected override void OnEnable()
    {
        if (playTrigger == PlayTrigger.Enable)
            Fx?.Play();
    }
}
