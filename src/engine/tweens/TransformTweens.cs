namespace Vorlane.Engine;

/// <summary>Tweens of an object's pose. Each is owned by the transform.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public ValueTween<Vector3> TweenLocalPosition(Vector3 to, float duration) =>
            Tween.To(() => transform.LocalPosition, value => transform.LocalPosition = value, to, duration).OwnedBy(transform);

        public ValueTween<Vector3> TweenScale(Vector3 to, float duration) =>
            Tween.To(() => transform.LocalScale, value => transform.LocalScale = value, to, duration).OwnedBy(transform);

        /// <summary>Turns to the local Euler angles, each the short way round.</summary>
        public ValueTween<Vector3> TweenLocalRotation(Vector3 to, float duration) =>
            new ValueTween<Vector3>(
                () => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value, to, duration, BlendAngles)
                .OwnedBy(transform);

        /// <summary>Turns from the present local Euler angles, each in 0..360, through every degree to these: 720 is two turns.</summary>
        public ValueTween<Vector3> TweenSpin(Vector3 to, float duration) =>
            Tween.To(() => transform.LocalEulerAngles, value => transform.LocalEulerAngles = value, to, duration).OwnedBy(transform);

        /// <summary>Travels from the present position through the world points in straight lines, at an even pace.</summary>
        public ValueTween<Vector3> TweenPath(IReadOnlyList<Vector3> points, float duration, bool local = false) =>
            new ValueTween<Vector3>(
                local ? () => transform.LocalPosition : () => transform.Position,
                local ? value => transform.LocalPosition = value : value => transform.Position = value,
                points[^1],
                duration,
                (start, _, fraction) => AlongPath(start, points, fraction)).OwnedBy(transform);
    }

    extension(RectTransform rect)
    {
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 to, float duration) =>
            Tween.To(() => rect.anchoredPosition, value => rect.anchoredPosition = value, to, duration).OwnedBy(rect);
    }

    static Vector3 BlendAngles(Vector3 from, Vector3 to, float t) =>
        from + new Vector3(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z)) * t;

    static Vector3 AlongPath(Vector3 start, IReadOnlyList<Vector3> points, float fraction)
    {
        float length = 0;
        for (int i = 0; i < points.Count; i++)
            length += Vector3.Distance(i == 0 ? start : points[i - 1], points[i]);

        var position = start;
        float left = length * fraction;
        for (int i = 0; i < points.Count && left > 0; i++)
        {
            float leg = Vector3.Distance(position, points[i]);
            position = Maths.MoveTowards(position, points[i], left);
            left -= leg;
        }

        return position;
    }
}
