/*
 * Numbers the gameplay parameters by their place, from None at 0 to AccCoinDuration at 27, as no
 * member sets a value of its own; a name inserted in the middle would shift the number of those
 * after it.
 */
namespace Vorlane.Tovalin;

/// <summary>The parameters of a <see cref="GameDataSourceModel"/>.</summary>
[IgnoreEnumValidation]
public enum ModifyDataType
{
    None,
    ScoreScale,
    GoldScale,
    ExtraGameTime,
    ExtraStartPointTime,
    BeginRecycleCount,
    ProtectTileBombTimes,
    ExtraDownTimeScale,
    ExtraTileBombTime,
    BombCreatePropobility,
    AlmightyCreatePropobility,
    AccComboScore,
    AccComboCoin,
    DestroyTileScore,
    DestroyTileCoin,
    ClickTileScore,
    ReplaceCreateTime,
    ProtectionCreateCount,
    DangerScore,
    GoalZoneScoreScale,
    TimeMoneyScale,
    AbilityScale,
    GoodsPriceScale,
    SkillReplaceCreatePropobility,
    SkillProtectionCreatePropobility,
    ExplosionProtectAlways,
    AccScoreDuration,
    AccCoinDuration,
}
