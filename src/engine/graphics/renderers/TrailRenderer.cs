/*
 * Draws a fading path by storing timed positions after each frame's movement and handing them out
 * newest first, behind the object's live position.
 */
namespace Vorlane.Engine;

/// <summary>A band that starts at its object and ends where the object was <see cref="Duration"/> seconds ago.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    // Oldest first.
    readonly List<(Vector3 Position, float Time)> points = new(64);

    public float Duration { get; set; } = 0.5f;
    public float MinPointDistance { get; set; } = 0.1f;

    public override int PointCount => points.Count + 1;

    /// <summary>
    /// Index 0 is the live position, so with three stored points index 1 reads the newest and index
    /// 3 the oldest.
    /// </summary>
    public override (Vector3 Position, float Along) GetPoint(int index) => index == 0
        ? (Transform.Position, 0)
        : (points[^index].Position, Maths.Clamp01((Time.Now - points[^index].Time) / Duration));

    public void Clear() => points.Clear();

    protected override void OnDisable()
    {
        // The base call takes the trail off the active list; clearing stops a later enable from
        // joining old points to a new place.
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        while (points.Count > 0 && Time.Now - points[0].Time > Duration)
            points.RemoveAt(0);

        var position = Transform.Position;
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, position) >= MinPointDistance)
            points.Add((position, Time.Now));
    }
}
