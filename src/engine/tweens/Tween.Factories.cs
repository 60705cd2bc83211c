namespace Vorlane.Engine;

public abstract partial class Tween
{
    public static ValueTween<float> Value(float from, float to, float duration, Action<float> set) => To(() => from, set, to, duration);

    /// <summary>Starts from whatever the getter gives when the tween begins.</summary>
    public static ValueTween<float> To(Func<float> get, Action<float> set, float to, float duration) =>
        new(get, set, to, duration, float.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static ValueTween<int> To(Func<int> get, Action<int> set, int to, float duration) =>
        new(get, set, to, duration, static (a, b, t) => (int)Math.Round(double.Lerp(a, b, t)));

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static ValueTween<long> To(Func<long> get, Action<long> set, long to, float duration) =>
        new(get, set, to, duration, static (a, b, t) => t == 1 ? b : (long)Math.Round(double.Lerp(a, b, t)));

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static ValueTween<Vector2> To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float duration) =>
        new(get, set, to, duration, Vector2.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static ValueTween<Vector3> To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float duration) =>
        new(get, set, to, duration, Vector3.Lerp);

    /// <inheritdoc cref="To(Func{float}, Action{float}, float, float)"/>
    public static ValueTween<Color> To(Func<Color> get, Action<Color> set, Color to, float duration) =>
        new(get, set, to, duration, Color.LerpUnclamped);

    /// <summary>Calls the action once after a delay in game time.</summary>
    public static Sequence Delay(float seconds, Action action) => new Sequence().AppendInterval(seconds).AppendCallback(action);
}

/// <summary>Settings of a tween, for chaining right after it was made.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        /// <summary>The tween ends when that component is destroyed, and no sooner: it can outlive a scene this way.</summary>
        public T OwnedBy(Component owner)
        {
            tween.Owner = owner;
            return tween;
        }

        /// <param name="count">The number of cycles, or <see cref="Tween.Forever"/>.</param>
        /// <param name="yoyo">Every second cycle runs backwards. Not for a sequence.</param>
        public T Looped(int count = Tween.Forever, bool yoyo = false)
        {
            (tween.Loops, tween.Yoyo) = (count, yoyo);
            return tween;
        }

        public T OnComplete(Action action)
        {
            tween.Completed += action;
            return tween;
        }

        public T OnUpdate(Action action)
        {
            tween.Updated += action;
            return tween;
        }

        public T OnPause(Action action)
        {
            tween.Paused += action;
            return tween;
        }
    }
}
