namespace Vorlane.Tovalin;

/// <summary>How drop and wind bend an aimed shot. They move the landing point; the flight there is straight.</summary>
public static class Ballistics
{
    /// <summary>The bow's own strength, to which the incentive bonus adds.</summary>
    const float BaseStrength = 400;

    /// <summary>What is added to the unit direction of a shot at something that far away.</summary>
    public static Vector3 Bend(float distance, Vector3 wind, IReadOnlyDictionary<BuffType, float> buffs)
    {
        const float resistance = GlobalStaticVariable.BaseResistWind;
        float reach =
            distance * GlobalStaticVariable.BasePounds / (BaseStrength + buffs.GetValueOrDefault(BuffType.IncentiveBonus));
        float push = resistance * wind.X * GlobalStaticVariable.WindValue * reach;
        return new(-push / (resistance + buffs.GetValueOrDefault(BuffType.ResistWind)),
            -reach * GlobalStaticVariable.GravityValue, 0);
    }
}
