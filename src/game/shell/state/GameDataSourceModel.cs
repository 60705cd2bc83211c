namespace Vorlane.Tovalin;

/// <summary>Gameplay parameters that modifiers can change. All start at 0.</summary>
public sealed partial class GameDataSourceModel : BindableObject
{
    public const string BindName = nameof(GameDataSourceModel);

    public bool inGamePlay;

    // Every float field is a parameter. After changing them, renew the enumeration and accessors: ./dev generate parameters.
    float scoreScale;
    float goldScale;
    public float extraGameTime;
    public float extraStartPointTime;
    public float beginRecycleCount;
    public float protectTileBombTimes;
    public float extraDownTimeScale;
    public float extraTileBombTime;
    public float bombCreatePropobility;
    public float almightyCreatePropobility;
    public float accComboScore;
    public float accComboCoin;
    public float destroyTileScore;
    public float destroyTileCoin;
    public float clickTileScore;
    public float replaceCreateTime;
    public float protectionCreateCount;
    public float dangerScore;
    public float goalZoneScoreScale;
    public float timeMoneyScale;
    public float abilityScale;
    public float goodsPriceScale;
    public float skillReplaceCreatePropobility;
    public float skillProtectionCreatePropobility;
    public float explosionProtectAlways;
    public float accScoreDuration;
    public float accCoinDuration;

    public float ScoreScale { get => scoreScale; set => SetProperty(ref scoreScale, value); }

    public float GoldScale { get => goldScale; set => SetProperty(ref goldScale, value); }

    /// <summary>Rolls against a parameter that is a probability.</summary>
    public bool TestPropobilty(ModifyDataType type) =>
        !MathUtility.Approximately(GetFloatParameter(type), 0, 0.001f) && Rng.Value < GetFloatParameter(type);

    /// <summary>Whether a parameter that counts uses has one left, which can be spent at once.</summary>
    public bool CheckHasAbility(ModifyDataType type, bool decreaseNumber)
    {
        float uses = GetFloatParameter(type);
        if (Maths.Approximately(uses, 0))
            return false;

        if (decreaseNumber)
            SetFloatParameter(uses - 1, type);
        return true;
    }

    public bool CheckHasAbilitySimple(ModifyDataType type, bool decreaseNumber) => CheckHasAbility(type, decreaseNumber);

    public GameDataSourceModel Clone()
    {
        var copy = new GameDataSourceModel { inGamePlay = inGamePlay };
        copy.CopyClone(this);
        return copy;
    }
}
