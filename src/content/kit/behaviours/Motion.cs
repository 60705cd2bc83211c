namespace Vorlane.Tovalin.Content;

/// <summary>How far a piece is from its rest. A motion touches only what its pose gives, so several can share a piece.</summary>
public readonly record struct Pose(float? Scale = null, float? Turn = null, Vector2? Offset = null);

/// <summary>Poses its piece by the time since it was shown.</summary>
public sealed class Motion(Func<float, Pose> poseAt, float duration) : Component
{
    float time;
    Vector3 restScale;
    Vector2 offset;

    protected override void OnCreate() => restScale = Object.PivotedOnMiddle().Transform.LocalScale;

    protected override void OnEnable() => Show(time = 0);

    protected override void OnUpdate()
    {
        if (time < duration)
            Show(time += Time.UnscaledDelta);
    }

    void Show(float at)
    {
        var pose = poseAt(at);
        if (pose.Scale is { } scale)
            Transform.LocalScale = restScale * scale;
        if (pose.Turn is { } turn)
            Transform.LocalRotation = Rotation.Around(Vector3.UnitZ, turn);
        if (pose.Offset is { } moved)
        {
            Object.RectTransform.anchoredPosition += moved - offset;
            offset = moved;
        }
    }
}
