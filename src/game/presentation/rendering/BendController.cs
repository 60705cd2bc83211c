namespace Vorlane.Tovalin;

/// <summary>Feeds the shaders' world bend: beyond a distance from the pivot, the world curves aside and up or down.</summary>
public sealed class BendController : Component
{
    public const float BendSizeScale = 0.001f;

    static readonly int SizeId = Shader.PropertyToId(Shader.BendSize);
    static readonly int BiasId = Shader.PropertyToId(Shader.BendBias);
    static readonly int PivotId = Shader.PropertyToId(Shader.BendPivot);

    public Vector2 bendSize;

    /// <summary>How far ahead of the pivot each bend begins.</summary>
    public Vector2 bendBias;

    public Transform? pivotPoint;

    Vector2 lastBendSize;
    Vector2 lastBendBias;
    Vector3 lastPivotPosition;

    public Vector3 PivotPosition => pivotPoint.OrNull()?.Position ?? Vector3.Zero;

    public void EnableBend()
    {
        Shader.SetGlobalVector(PivotId, new(PivotPosition, 0));
        Shader.SetGlobalVector(SizeId, new(bendSize * BendSizeScale, 0, 0));
        Shader.SetGlobalVector(BiasId, new(bendBias, 0, 0));
    }

    public void DisableBend()
    {
        foreach (int id in (ReadOnlySpan<int>)[PivotId, SizeId, BiasId])
            Shader.SetGlobalVector(id, Vector4.Zero);
    }

    /// <summary>Pushes only what has changed since the last call.</summary>
    public void UpdateShader()
    {
        bendBias = Vector2.Max(bendBias, Vector2.Zero);
        if (PivotPosition != lastPivotPosition)
            Shader.SetGlobalVector(PivotId, new(PivotPosition, 0));
        if (bendSize != lastBendSize)
            Shader.SetGlobalVector(SizeId, new(bendSize * BendSizeScale, 0, 0));
        if (bendBias != lastBendBias)
            Shader.SetGlobalVector(BiasId, new(bendBias, 0, 0));
        (lastPivotPosition, lastBendSize, lastBendBias) = (PivotPosition, bendSize, bendBias);
    }

    /// <summary>Bends a point by the size as it stands, without <see cref="BendSizeScale"/>.</summary>
    public Vector3 TransformPoint(Vector3 point)
    {
        var beyond = Vector2.Max(new Vector2(point.Z - PivotPosition.Z) - bendBias, Vector2.Zero);
        return point + new Vector3(beyond * beyond * bendSize, 0);
    }
}
