/*
 * Holds the run's tweens and advances them in the order they were added. Tweens add themselves
 * when made or restarted, and each pass ends by unlisting those that are over or nested, since a
 * sequence drives its nested tweens itself.
 */
namespace Vorlane.Engine;

sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public static TweenRunner Current => Run.Current.Tweens;

    public void Add(Tween tween)
    {
        if (!tween.IsListed)
            tweens.Add(tween);
        tween.IsListed = true;
    }

    public void Advance()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                if (tweens[i].Owner is { IsDestroyed: true })
                    tweens[i].Kill();
                if (tweens[i] is { IsActive: true, IsNested: false })
                    tweens[i].Advance();
            }
            catch (Exception exception)
            {
                tweens[i].Kill();
                Log.Exception(exception, tweens[i].Owner);
            }
        }

        // The predicate also updates IsListed, so a tween dropped here can be added again by
        // Restart.
        tweens.RemoveAll(static tween => !(tween.IsListed = tween is { IsActive: true, IsNested: false }));
    }

    /// <summary>A callback left over from the last scene would act on objects that are gone.</summary>
    public void KillUnowned()
    {
        foreach (var tween in tweens)
        {
            if (tween is { Owner: null, IsNested: false })
                tween.Kill();
        }
    }
}
