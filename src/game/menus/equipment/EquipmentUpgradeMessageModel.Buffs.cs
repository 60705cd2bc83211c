/*
 * Provides the names, icons, values and growth animation of the first two buffs of the upgraded
 * piece. Show sets each pair of values from ValueAndGain, which compares the previous level with
 * the present one. PlayAttributeGrow then counts the current values up, and its tweens join the
 * shared list so that closing the box stops them.
 */
namespace Vorlane.Tovalin;

// The box has room for two buffs. Of each, "CurVale" is the value on show and "LastVale" what the upgrade adds to it.
public sealed partial class EquipmentUpgradeMessageModel
{
    /// <summary>
    /// The row's full count, which may exceed the two that have properties below.
    /// </summary>
    public int BuffCount => piece.NestData.buff.Length;

    public string OneBuffName => RowOf(OneBuff)?.detail ?? "";
    public string? OneBuffIcon => RowOf(OneBuff)?.icon;
    public float OneBuffCurVale { get; private set; }
    public float OneBuffLastVale { get; private set; }
    public string OneBuffCurValeText => Write(OneBuff, OneBuffCurVale);
    public string OneBuffLastValeText => Write(OneBuff, OneBuffLastVale);

    public string TwoBuffName => RowOf(TwoBuff)?.detail ?? "";
    public string? TwoBuffIcon => RowOf(TwoBuff)?.icon;
    public float TwoBuffCurVale { get; private set; }
    public float TwoBuffLastVale { get; private set; }
    public string TwoBuffCurValeText => Write(TwoBuff, TwoBuffCurVale);
    public string TwoBuffLastValeText => Write(TwoBuff, TwoBuffLastVale);

    /// <summary>
    /// Null when the row has no such buff; name and texts then come out empty.
    /// </summary>
    BuffItem? OneBuff => piece.NestData.buff.ElementAtOrDefault(0);
    BuffItem? TwoBuff => piece.NestData.buff.ElementAtOrDefault(1);

    /// <summary>Counts the buffs up to their new values, one after the other. Called by the box's animation.</summary>
    public void PlayAttributeGrow() => tweens.Add(new Sequence()
        .Append(Growing(OneBuff, nameof(OneBuffCurValeText), value => OneBuffCurVale = value))
        .Append(Growing(TwoBuff, nameof(TwoBuffCurValeText), value => TwoBuffCurVale = value)));

    static BuffItemData? RowOf(BuffItem? buff) => buff is null ? null : GameDataSet.Instance.GetEquipmentBuffItem(buff.buffType);

    /// <summary>
    /// Power is a fraction written as a whole percentage, so 0.25 reads as 25 percent. Other buffs
    /// are rounded to a whole number with the culture's separators.
    /// </summary>
    static string Write(BuffItem? buff, float value) =>
        buff is null ? "" : value.ToString(buff.buffType == BuffType.Power ? "P0" : "N0", Localization.Instance.CurrentCulture);

    (float Value, float Gain) ValueAndGain(BuffItem? buff) =>
        buff is null ? default : (buff.ValueAt(LastLevel), buff.ValueAt(Level) - buff.ValueAt(LastLevel));

    Tween Growing(BuffItem? buff, string textProperty, Action<float> set)
    {
        // The start is taken from the levels, not from the value on show, so a replay begins at
        // the old value again. With 10 at the last level and 14 now, the pair is (10, 4) and the
        // tween runs from 10 to 14. A missing buff runs from 0 to 0 but still takes its time in
        // the sequence.
        var (before, gain) = ValueAndGain(buff);
        return Tween.Value(before, before + gain, animTime, value =>
        {
            set(value);
            // The setter writes a plain property, so the text has to be announced at each step.
            NotifyPropertyChanged(textProperty);
        });
    }
}
