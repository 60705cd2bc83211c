namespace Vorlane.Tovalin;

/// <summary>One shot, resolved before the arrow moves. The flight and the cameras only act it out.</summary>
public sealed class ShootData
{
    /// <summary>The seconds from the release until the arrow rests.</summary>
    public float lifeTime;

    public Vector3 firePos;

    /// <summary>Where the shot would have landed without drop and wind.</summary>
    public Vector3 fireDirectDestPos;

    public Vector3 fireDestPos;

    /// <summary>The <see cref="CommonDefines.EnvMaterials"/> of the surface landed on.</summary>
    public byte matIndex;

    public ushort shotKey;

    /// <summary>At most one entry; none for a miss.</summary>
    public readonly List<ShootResult> listResults = [];

    public ShootResult? Hit => listResults.FirstOrDefault();

    public int Score => Hit?.hitScore ?? 0;

    public static ShootData GetData(
        Vector3 firePos, Vector3 fireDirectDestPos, Vector3 fireDestPos, float lifeTime, byte matIndex) =>
        new()
        {
            firePos = firePos,
            fireDirectDestPos = fireDirectDestPos,
            fireDestPos = fireDestPos,
            lifeTime = lifeTime,
            matIndex = matIndex,
        };
}

/// <param name="hitLocalPos">A world position: the impact, moved back along the flight by the arrow's length.</param>
/// <param name="hitTime">The seconds from the release to the impact.</param>
public sealed record ShootResult(TargetObject targetObject, Vector3 hitLocalPos, float hitTime, int hitScore)
{
    public static ShootResult GetData(TargetObject targetObject, Vector3 position, float time, int score) =>
        new(targetObject, position, time, score);
}

/// <summary>An arrow has arrived in a target.</summary>
/// <param name="scoreIndex">The score.</param>
public sealed record HitData(ArrowObject arrow, TargetObject? target, int scoreIndex, Vector3 hitWorldPos)
{
    public static HitData GetData(ArrowObject arrow, TargetObject? target, int scoreIndex, Vector3 position) =>
        new(arrow, target, scoreIndex, position);
}

/// <summary>The rival's plan for one arrow.</summary>
/// <param name="target_obj">None for a planned miss.</param>
public sealed record AIShootData(Vector3 pos, TargetObject? target_obj, int score_index, ushort shot_key = 0);
