namespace Vorlane.Tovalin.Tools;

/// <summary>
/// Compares the <see cref="Census"/> at each load of a scene with the one at its last load. A cache fills once or twice; what
/// rises a third time without ever having fallen is a leak.
/// </summary>
sealed class GrowthWatch
{
    const int RisesAllowed = 2;

    readonly Census census = new();
    readonly Dictionary<string, Dictionary<string, int[]>> climbsByScene = [];

    public IEnumerable<string> Faults =>
        from scene in climbsByScene
        from climb in scene.Value
        where climb.Value.Length > RisesAllowed + 1
        select $"The count of \"{climb.Key}\" grows with the loads of {scene.Key}: {string.Join(", ", climb.Value)}.";

    public void Compare(string scene)
    {
        var climbs = climbsByScene.GetValueOrDefault(scene);
        climbsByScene[scene] = census.Take()
            .ToDictionary(count => count.Key, count => Climb(climbs?.GetValueOrDefault(count.Key), count.Value));
    }

    static int[] Climb(int[]? before, int count) =>
        before is null || count < before[^1] ? [count] : count == before[^1] ? before : [.. before, count];
}
