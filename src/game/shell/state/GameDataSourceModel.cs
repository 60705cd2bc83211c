namespace Vorlane.Tovalin;

/// <summary>Gameplay parameters that modifiers can change. All start at 0.</summary>
public sealed partial class GameDataSourceModel : BindableObject
{
    public const string BindName = nameof(GameDataSourceModel);

    static readonly ModifyDataType[] allParameters = Enum.GetValues<ModifyDataType>()[1..];

    public bool inGamePlay;

    readonly float[] values = new float[allParameters.Length + 1];

    public float ScoreScale
    {
        get => GetFloatParameter(ModifyDataType.ScoreScale);
        set => SetFloatParameter(value, ModifyDataType.ScoreScale);
    }

    public float GoldScale
    {
        get => GetFloatParameter(ModifyDataType.GoldScale);
        set => SetFloatParameter(value, ModifyDataType.GoldScale);
    }

    public float GetFloatParameter(ModifyDataType type) => IsParameter(type) ? values[(int)type] : 0;

    /// <summary>Only the two scales announce their changes.</summary>
    public void SetFloatParameter(float value, ModifyDataType type)
    {
        if (type is ModifyDataType.ScoreScale or ModifyDataType.GoldScale)
            SetProperty(ref values[(int)type], value, type.ToString());
        else if (IsParameter(type))
            values[(int)type] = value;
    }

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

    /// <summary>Copies the parameters from <paramref name="target"/> into this model.</summary>
    public void CopyClone(GameDataSourceModel target)
    {
        foreach (var type in allParameters)
            SetFloatParameter(target.GetFloatParameter(type), type);
    }

    static bool IsParameter(ModifyDataType type) => type != ModifyDataType.None && Enum.IsDefined(type);
}
