/*
 * PlayPath starts the FollowPath routine, which walks the segments in order and calls Pose once a
 * frame. The segment index and the share done of it are shared state: the routine advances them,
 * the setters overwrite them, and RefreshTransform poses from them without playback. Each segment
 * runs from a point to the one GetNextIndex gives and takes the same time, however long it is.
 */
namespace Vorlane.Tovalin;

/// <summary>Moves any transform, not only a camera, along a chain of cubic curves.</summary>
public sealed class Orvel_CameraPath : Component
{
    /// <summary>What is moved; by default the path's own object.</summary>
    public Transform? selectedTarget;

    /// <summary>Face <see cref="target"/> instead of taking the points' rotations.</summary>
    public bool lookAtTarget;

    public Transform? target;
    public bool playOnAwake;

    /// <summary>The path's own duration in seconds.</summary>
    public float playOnAwakeTime = 10;

    public List<Orvel_Point> points = [];
    public Orvel_Visual visual = new();

    /// <summary>The last point leads back to the first.</summary>
    public bool looped;

    public bool alwaysShow = true;
    public Orvel_EAfterLoop afterLoop;

    int currentWaypointIndex;
    /// <summary>
    /// A share of the segment from 0 up, not seconds; the frame that finishes a segment may take it
    /// past 1.
    /// </summary>
    float currentTimeInWaypoint;
    float timePerSegment;
    bool paused;
    /// <summary>
    /// False during a pause as well; a stopped path has both flags false.
    /// </summary>
    bool playing;

    Transform Moved => selectedTarget ?? Transform;

    public bool IsPaused() => paused;

    public bool IsPlaying() => playing;

    public int GetCurrentWayPoint() => currentWaypointIndex;

    public void SetCurrentWayPoint(int index) => currentWaypointIndex = index;

    public float GetCurrentTimeInWaypoint() => currentTimeInWaypoint;

    public void SetCurrentTimeInWaypoint(float progress) => currentTimeInWaypoint = progress;

    /// <summary>Plays from the start for the path's own duration, if its object is active.</summary>
    public void PlayPath()
    {
        if (Object.IsActiveInTree)
            PlayPath(playOnAwakeTime);
    }

    public void PlayPath(float seconds)
    {
        (paused, playing) = (false, true);
        // Without this, an earlier run would go on moving the same transform and advancing the
        // same index.
        StopAllRoutines();
        // The floor keeps the step per frame positive; with a negative duration the share would
        // fall and never reach 1.
        StartRoutine(FollowPath(seconds > 0 ? seconds : 0.001f));
    }

    public void StopPath()
    {
        (paused, playing) = (false, false);
        StopAllRoutines();
    }

    public void PausePath() => (paused, playing) = (true, false);

    /// <summary>
    /// The right side reads the old flags, so a paused path plays on and a stopped one stays
    /// stopped.
    /// </summary>
    public void ResumePath() => (paused, playing) = (false, playing || paused);

    /// <summary>
    /// Four points make four segments when looped and three when open, so 12 seconds give 3 or 4
    /// seconds each. A call during playback changes the pace from the next step.
    /// </summary>
    public void UpdateTimeInSeconds(float seconds) => timePerSegment = seconds / (looped ? points.Count : points.Count - 1);

    public void RefreshTransform() => Pose(currentWaypointIndex, currentTimeInWaypoint);

    /// <summary>Puts what is moved at the start of the path.</summary>
    public void Ready() => Pose(0, currentTimeInWaypoint = 0);

    public void ModifyPositionZ(float z) => points.ForEach(point => point.position.Z = z);

    public int GetNextIndex(int index) => index == points.Count - 1 ? 0 : index + 1;

    /// <summary>
    /// Blending two three-point curves by the same t gives the cubic through both handles. The
    /// starting point's curve turns progress into t, so it changes the pace but not the shape.
    /// </summary>
    public Vector3 GetBezierPosition(int index, float progress)
    {
        var (from, to) = (points[index], points[GetNextIndex(index)]);
        var (leaving, arriving) = (from.position + from.handlenext, to.position + to.handleprev);
        float t = from.positionCurve.Evaluate(progress);
        return Maths.Lerp(
            new Bezier(from.position, leaving, arriving).GetPointAtTime(t),
            new Bezier(leaving, arriving, to.position).GetPointAtTime(t), t);
    }

    public Quaternion GetLerpRotation(int index, float progress) =>
        Quaternion.Lerp(points[index].rotation, points[GetNextIndex(index)].rotation,
            points[index].rotationCurve.Evaluate(progress));

    protected override void OnCreate()
    {
        if (lookAtTarget && target is null)
        {
            Log.Error("No target selected to look at, defaulting to normal rotation", this);
            lookAtTarget = false;
        }

        // A Custom type keeps the curve the point already has; a type changed after this takes no
        // effect by itself.
        points.ForEach(point => point.ApplyCurveTypes());
        if (playOnAwake)
            PlayPath(playOnAwakeTime);
    }

    IEnumerator<Wait> FollowPath(float seconds)
    {
        UpdateTimeInSeconds(seconds);
        for (currentWaypointIndex = 0; currentWaypointIndex < points.Count;)
        {
            for (currentTimeInWaypoint = 0; currentTimeInWaypoint < 1;)
            {
                // A pause keeps the routine alive but adds no time, so playback resumes from the
                // same place.
                if (!paused)
                    Pose(currentWaypointIndex, currentTimeInWaypoint += Time.Delta / timePerSegment);
                yield return Wait.Frame;
            }

            // No segment starts at the last point of an open path: with four points it ends once
            // the index reaches 3. A looped path also plays segment 3, back to point 0, and only
            // then does afterLoop decide.
            if (++currentWaypointIndex == points.Count - 1 && !looped)
                break;
            if (currentWaypointIndex == points.Count && afterLoop == Orvel_EAfterLoop.Continue)
                currentWaypointIndex = 0;
        }

        StopPath();
    }

    void Pose(int index, float progress)
    {
        // Covers an empty path, and the index left equal to the count when a looped path stops.
        if (index >= points.Count)
            return;

        Moved.Position = GetBezierPosition(index, progress);
        if (lookAtTarget && target is not null)
            Moved.LookAt(target.Position);
        else
            Moved.Rotation = GetLerpRotation(index, progress);
    }
}
