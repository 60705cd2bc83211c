namespace Vorlane.Tovalin;

/// <summary>The wind of the current battle: a direction and a strength. A wind towards +x pushes a shot towards -x.</summary>
public sealed class WindManager
{
    static readonly RunLocal<WindManager> instance = new(() => new());

    readonly RandomGenerator generator = new();
    Vector3 direction;

    public static WindManager Instance => instance.Value;

    /// <summary>The strength.</summary>
    public float WindRata { get; set; }

    public static CommonDefines.WindPower GetWindPower(Vector3 wind) => wind.LengthSquared() switch
    {
        0 => CommonDefines.WindPower.None,
        < CommonDefines.WIND_CENTER_POWER * CommonDefines.WIND_CENTER_POWER => CommonDefines.WindPower.Weak,
        _ => CommonDefines.WindPower.Strong,
    };

    public Vector3 GetActivatedWind() => direction * WindRata;

    /// <summary>
    /// Stores the direction and announces it at the given strength; the strength itself is <see cref="WindRata"/>.
    /// </summary>
    public void SetWind(Vector3 wind, float itemValue)
    {
        direction = wind;
        UpdateWindItemEffect(itemValue);
    }

    public void UpdateWindItemEffect(float itemValue) =>
        EventManager.Instance?.TriggerEvent(new ChangeWindEvent { wind = direction * itemValue });

    /// <summary>Seeds the draws of <see cref="GetWindForce"/>.</summary>
    public void Init(int seed, int count) => generator.Init(seed, count);

    public void Clear()
    {
        direction = Vector3.Zero;
        generator.Clear();
    }

    public void CalcWind(TableHeader.RoundFactorGroup? row, float itemValue) => SetWind(GetWindForce(row), itemValue);

    public Vector3 GetWindForce(TableHeader.RoundFactorGroup? row)
    {
        if (row is null || generator.GetRange(0, 100) >= row.WindRate || row.MaxWindPower < 1)
            return Vector3.Zero;

        int power = generator.GetRange(row.MinWindPower, row.MaxWindPower);
        float angle = generator.GetRange(-30f, 30f) + (generator.GetRange(0, 2) == 0 ? 180 : 0);
        return Rotation.Around(Vector3.UnitZ, angle).Apply(Vector3.UnitX) * (power / 100 * 0.1f);
    }
}
