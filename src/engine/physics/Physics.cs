namespace Vorlane.Engine;

/// <summary>Ray casts against the run's enabled colliders. A ray that starts inside a box or sphere does not meet it.</summary>
public static class Physics
{
    static readonly RunLocal<bool> queriesHitTriggers = new(() => true);

    public static bool QueriesHitTriggers
    {
        get => queriesHitTriggers.Value;
        set => queriesHitTriggers.Value = value;
    }

    /// <summary>Finds the nearest hit.</summary>
    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.Solid)
    {
        hit = default;
        bool found = false;
        foreach (var collider in Collider.Active)
        {
            if (Meets(collider, ray, found ? hit.Distance : maxDistance, layerMask, out var nearer))
                (hit, found) = (nearer, true);
        }

        return found;
    }

    /// <summary>One hit for each collider met, nearest first.</summary>
    public static List<RaycastHit> RaycastAll(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = Layers.Solid)
    {
        List<RaycastHit> hits = [];
        foreach (var collider in Collider.Active)
        {
            if (Meets(collider, ray, maxDistance, layerMask, out var hit))
                hits.Add(hit);
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return hits;
    }

    static bool Meets(Collider collider, Ray ray, float maxDistance, int layerMask, out RaycastHit hit)
    {
        hit = default;
        return Layers.Contains(layerMask, collider.Object.Layer)
            && (QueriesHitTriggers || !collider.IsTrigger)
            && collider.Raycast(ray, out hit, maxDistance);
    }
}
