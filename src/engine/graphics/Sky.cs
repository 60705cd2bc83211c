namespace Vorlane.Engine;

/// <summary>Gives the scene its atmosphere. Of several, the one enabled last holds.</summary>
public sealed class Sky : Component
{
    static readonly RunLocal<List<Sky>> active = new(() => []);

    public static Atmosphere Current => active.Value is [.., var last] ? last.Atmosphere : Atmosphere.Daylight;

    public Atmosphere Atmosphere { get; set; } = Atmosphere.Daylight;

    protected override void OnEnable() => active.Value.Add(this);

    protected override void OnDisable() => active.Value.Remove(this);
}
