namespace Vorlane.Tovalin;

/// <summary>
/// Shows and replays a particle effect, or hides and empties it. None, or an object without a system, is ignored.
/// </summary>
public static class ParticleHelper
{
    public static void PlayFx(ParticleSystem? fx)
    {
        if (fx is null)
            return;

        fx.Object.Active = true;
        fx.Clear();

        // A system that is still emitting would carry on without its opening burst.
        fx.Stop();
        fx.Play();
    }

    public static void PlayFx(SceneObject? fx) => PlayFx(fx?.GetComponent<ParticleSystem>());

    public static void StopFx(ParticleSystem? fx)
    {
        fx?.Object.Active = false;
        fx?.Clear();
        fx?.Stop();
    }

    public static void StopFx(SceneObject? fx) => StopFx(fx?.GetComponent<ParticleSystem>());
}
