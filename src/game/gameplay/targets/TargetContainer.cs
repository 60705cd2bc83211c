namespace Vorlane.Tovalin;

/// <summary>The markers at the edges of a target's face.</summary>
public sealed record TargetRange(Transform left, Transform right, Transform down, Transform up);

/// <summary>A group of scoring parts that one participant shoots at, with the paths that move them.</summary>
public sealed class TargetContainer : Component
{
    /// <summary>The parent of arrows that struck no part.</summary>
    public Transform arrowRoot = null!;

    public Transform transCenter = null!;
    public TargetRange targetRange = null!;

    readonly Dictionary<Collider, TargetObject> dicTargets = [];
    readonly Dictionary<int, List<TargetObject>> scoreTargetDic = [];
    List<TweenPathMover> tweenPaths = [];
    List<Orvel_CameraPath> cameraPaths = [];
    string playerSessionID = "";

    public IReadOnlyList<TargetObject> listTargets { get; private set; } = [];

    public void SetPlayerSessionID(string sessionId)
    {
        playerSessionID = sessionId;
        TargetManager.Instance?.AddTargetContainer(sessionId, this);
    }

    public TargetObject? FindObject(Collider collider) => dicTargets.GetValueOrDefault(collider);

    /// <summary>A random one of the parts that carry the score.</summary>
    public TargetObject? GetTargetByScore(int score) => TovalinUtility.RandomOne(scoreTargetDic.GetValueOrDefault(score) ?? []);

    public int GetShooteScore() => TargetObject.SumOfChildren(arrowRoot);

    /// <summary>Destroys the missed arrows.</summary>
    public void clearChilds() => TovalinUtility.ClearAllChilds(arrowRoot);

    /// <summary>Where a point lies on the face: 0 at the left and lower edge, 1 at the right and upper.</summary>
    public Vector3 RangeRate(Vector3 hit)
    {
        var least = new Vector2(targetRange.left.Position.X, targetRange.down.Position.Y);
        var greatest = new Vector2(targetRange.right.Position.X, targetRange.up.Position.Y);
        return new((hit.XY() - least) / (greatest - least), 0);
    }

    public void CancelAwakePlay()
    {
        tweenPaths.ForEach(path => path.AutoPlay = false);
        cameraPaths.ForEach(path => path.playOnAwake = false);
    }

    /// <summary>Lays the paths out again after the target was moved to that depth.</summary>
    public void ModifyAnimPath(float z)
    {
        cameraPaths.ForEach(path => path.ModifyPositionZ(z));
        tweenPaths.ForEach(path => path.RestartFromHere());
    }

    public void PlayAnimPath()
    {
        tweenPaths.ForEach(path => path.Play());
        foreach (var path in cameraPaths)
        {
            if (path.IsPaused())
            {
                path.ResumePath();
                return;
            }

            path.PlayPath();
        }
    }

    public void PauseAnimPath()
    {
        tweenPaths.ForEach(path => path.Pause());
        cameraPaths.ForEach(path => path.PausePath());
    }

    /// <summary>Stops the path that moves the part, for good.</summary>
    public void RemoveAnimPath(TargetObject part)
    {
        if (part.GetComponentInParent<TweenPathMover>() is { } tweenPath)
        {
            tweenPath.Pause();
            tweenPaths.Remove(tweenPath);
        }
        else if (part.GetComponentInParent<Orvel_CameraPath>() is { } cameraPath)
        {
            cameraPath.PausePath();
            cameraPaths.Remove(cameraPath);
        }
    }

    protected override void OnCreate()
    {
        listTargets = GetComponentsInChildren<TargetObject>();
        foreach (var part in listTargets)
        {
            if (part.GetComponentInChildren<Collider>() is { } collider)
                dicTargets[collider] = part;
            scoreTargetDic.TryAdd(part.score, []);
            scoreTargetDic[part.score].Add(part);
        }

        tweenPaths = GetComponentsInChildren<TweenPathMover>();
        cameraPaths = GetComponentsInChildren<Orvel_CameraPath>();
        CancelAwakePlay();
    }

    protected override void OnDestroy() => SceneInstance<TargetManager>.Registered?.DelTargetContainer(playerSessionID, this);
}
