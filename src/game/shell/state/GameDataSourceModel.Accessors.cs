/*
 * Gives access to the gameplay parameters by a ModifyDataType chosen at run time, and copies the
 * whole set between two models. The getter and the setter hold the same mapping from type to
 * parameter, which TestPropobilty and CheckHasAbility rely on: the latter reads a count by type
 * and writes it back by the same type. CopyClone goes through the same parameters without the
 * enumeration, and Clone uses it to fill a new model. The three lists must name the same
 * parameters, so a new one starts as a float field of the model, followed by a run of the
 * generator.
 */
namespace Vorlane.Tovalin;

// Printed by ./dev generate parameters.
public sealed partial class GameDataSourceModel
{
    #region GameDataSource Getter and Setter
    /// <summary>
    /// A type without an arm reads as 0, which is also the value of a parameter nobody has set, so
    /// a caller cannot tell the two apart. Through this default, TestPropobilty and CheckHasAbility
    /// both answer false for such a type.
    /// </summary>
    public float GetFloatParameter(ModifyDataType type) => type switch
    {
        ModifyDataType.ScoreScale => ScoreScale,
        ModifyDataType.GoldScale => GoldScale,
        ModifyDataType.ExtraGameTime => extraGameTime,
        ModifyDataType.ExtraStartPointTime => extraStartPointTime,
        ModifyDataType.BeginRecycleCount => beginRecycleCount,
        ModifyDataType.ProtectTileBombTimes => protectTileBombTimes,
        ModifyDataType.ExtraDownTimeScale => extraDownTimeScale,
        ModifyDataType.ExtraTileBombTime => extraTileBombTime,
        ModifyDataType.BombCreatePropobility => bombCreatePropobility,
        ModifyDataType.AlmightyCreatePropobility => almightyCreatePropobility,
        ModifyDataType.AccComboScore => accComboScore,
        ModifyDataType.AccComboCoin => accComboCoin,
        ModifyDataType.DestroyTileScore => destroyTileScore,
        ModifyDataType.DestroyTileCoin => destroyTileCoin,
        ModifyDataType.ClickTileScore => clickTileScore,
        ModifyDataType.ReplaceCreateTime => replaceCreateTime,
        ModifyDataType.ProtectionCreateCount => protectionCreateCount,
        ModifyDataType.DangerScore => dangerScore,
        ModifyDataType.GoalZoneScoreScale => goalZoneScoreScale,
        ModifyDataType.TimeMoneyScale => timeMoneyScale,
        ModifyDataType.AbilityScale => abilityScale,
        ModifyDataType.GoodsPriceScale => goodsPriceScale,
        ModifyDataType.SkillReplaceCreatePropobility => skillReplaceCreatePropobility,
        ModifyDataType.SkillProtectionCreatePropobility => skillProtectionCreatePropobility,
        ModifyDataType.ExplosionProtectAlways => explosionProtectAlways,
        ModifyDataType.AccScoreDuration => accScoreDuration,
        ModifyDataType.AccCoinDuration => accCoinDuration,
        _ => 0,
    };

    /// <summary>
    /// The switch is an expression, so each arm yields the value it has just assigned and the
    /// discard throws that away. A type without an arm changes nothing. ScoreScale and GoldScale
    /// are assigned through their properties and so pass through SetProperty; the others are plain
    /// fields, written directly. The value is stored as given, with no range check: when
    /// CheckHasAbility spends one use of 3, it passes 2 here.
    /// </summary>
    public void SetFloatParameter(float value, ModifyDataType type) => _ = type switch
    {
        ModifyDataType.ScoreScale => ScoreScale = value,
        ModifyDataType.GoldScale => GoldScale = value,
        ModifyDataType.ExtraGameTime => extraGameTime = value,
        ModifyDataType.ExtraStartPointTime => extraStartPointTime = value,
        ModifyDataType.BeginRecycleCount => beginRecycleCount = value,
        ModifyDataType.ProtectTileBombTimes => protectTileBombTimes = value,
        ModifyDataType.ExtraDownTimeScale => extraDownTimeScale = value,
        ModifyDataType.ExtraTileBombTime => extraTileBombTime = value,
        ModifyDataType.BombCreatePropobility => bombCreatePropobility = value,
        ModifyDataType.AlmightyCreatePropobility => almightyCreatePropobility = value,
        ModifyDataType.AccComboScore => accComboScore = value,
        ModifyDataType.AccComboCoin => accComboCoin = value,
        ModifyDataType.DestroyTileScore => destroyTileScore = value,
        ModifyDataType.DestroyTileCoin => destroyTileCoin = value,
        ModifyDataType.ClickTileScore => clickTileScore = value,
        ModifyDataType.ReplaceCreateTime => replaceCreateTime = value,
        ModifyDataType.ProtectionCreateCount => protectionCreateCount = value,
        ModifyDataType.DangerScore => dangerScore = value,
        ModifyDataType.GoalZoneScoreScale => goalZoneScoreScale = value,
        ModifyDataType.TimeMoneyScale => timeMoneyScale = value,
        ModifyDataType.AbilityScale => abilityScale = value,
        ModifyDataType.GoodsPriceScale => goodsPriceScale = value,
        ModifyDataType.SkillReplaceCreatePropobility => skillReplaceCreatePropobility = value,
        ModifyDataType.SkillProtectionCreatePropobility => skillProtectionCreatePropobility = value,
        ModifyDataType.ExplosionProtectAlways => explosionProtectAlways = value,
        ModifyDataType.AccScoreDuration => accScoreDuration = value,
        ModifyDataType.AccCoinDuration => accCoinDuration = value,
        _ => 0,
    };

    /// <summary>
    /// Copies from target into this model, so target is the source and is left unchanged. Only the
    /// float parameters are taken: inGamePlay keeps its value here, which is why Clone sets it
    /// separately. Floats are copied by value, so later changes to one model do not reach the
    /// other.
    /// </summary>
    public void CopyClone(GameDataSourceModel target)
    {
        // These two go through the property setters, so the receiving model's SetProperty runs for
        // them. A null target throws here, before anything has been overwritten.
        ScoreScale = target.ScoreScale;
        GoldScale = target.GoldScale;
        // From here on the fields are assigned directly, without SetProperty, as in
        // SetFloatParameter.
        extraGameTime = target.extraGameTime;
        extraStartPointTime = target.extraStartPointTime;
        beginRecycleCount = target.beginRecycleCount;
        protectTileBombTimes = target.protectTileBombTimes;
        extraDownTimeScale = target.extraDownTimeScale;
        extraTileBombTime = target.extraTileBombTime;
        bombCreatePropobility = target.bombCreatePropobility;
        almightyCreatePropobility = target.almightyCreatePropobility;
        accComboScore = target.accComboScore;
        accComboCoin = target.accComboCoin;
        destroyTileScore = target.destroyTileScore;
        destroyTileCoin = target.destroyTileCoin;
        clickTileScore = target.clickTileScore;
        replaceCreateTime = target.replaceCreateTime;
        protectionCreateCount = target.protectionCreateCount;
        dangerScore = target.dangerScore;
        goalZoneScoreScale = target.goalZoneScoreScale;
        timeMoneyScale = target.timeMoneyScale;
        abilityScale = target.abilityScale;
        goodsPriceScale = target.goodsPriceScale;
        skillReplaceCreatePropobility = target.skillReplaceCreatePropobility;
        skillProtectionCreatePropobility = target.skillProtectionCreatePropobility;
        explosionProtectAlways = target.explosionProtectAlways;
        accScoreDuration = target.accScoreDuration;
        accCoinDuration = target.accCoinDuration;
    }
    #endregion
}
