/*
 * Describes one target with plain values that stay writable after construction, so a change made
 * through one reference is seen by every holder of the same object. Numbers start at zero and
 * texts as empty strings.
 */
namespace Vorlane.Tovalin;

/// <summary>The shape, place and life of a target. No shipped table carries it.</summary>
public sealed class TargetData
{
    public int ID { get; set; }
    public int ShapeID { get; set; }
    public int TargetEffectID { get; set; }
    public int TargetScoreAreaGroupID { get; set; }
    public string SpecialScoreIndex { get; set; } = "";
    public int Life { get; set; }
    public float PosX { get; set; }
    public float PosY { get; set; }
    public float PosZ { get; set; }
    public int TeamCheck { get; set; }
    public string CtrlAniFileName { get; set; } = "";
    public int Attrib { get; set; }
    public float CtrlAniStartDelay { get; set; }
    public int IsRandomTarget { get; set; }
    public float DeathDelay { get; set; }
    /// <summary>
    /// Whole numbers only, unlike the float delays beside it.
    /// </summary>
    public int RegenDelay { get; set; }
    public float Radius { get; set; }
}
