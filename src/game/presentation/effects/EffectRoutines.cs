namespace Vorlane.Tovalin;

static class EffectRoutines
{
    /// <summary>A routine's body that waits in game time and then hides the object.</summary>
    public static IEnumerator<Wait> DeactivateAfter(this SceneObject target, float seconds)
    {
        yield return Wait.Seconds(seconds);
        target.Active = false;
    }
}
