using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>How a reported value combines with a mission's current value.</summary>
public enum KPIValueOperation
{
    Add,
    Overwrite,
    OverTop,
    EqualOverwrite,
}

/// <summary>The comparison of current value and target that completes a mission.</summary>
public enum KPICompleteFunction
{
    Never,
    Less,
    LessEqual,
    Greater,
    GreaterEqual,
    Equal,
    NotEqual,
    Always,
}

public static class KPICompleteFunctionExtensions
{
    /// <summary>Whether a value stands to the target as the function asks.</summary>
    public static bool Holds<T>(this KPICompleteFunction function, T value, T target) where T : INumber<T> => function switch
    {
        KPICompleteFunction.Less => value < target,
        KPICompleteFunction.LessEqual => value <= target,
        KPICompleteFunction.Greater => value > target,
        KPICompleteFunction.GreaterEqual => value >= target,
        KPICompleteFunction.Equal => value == target,
        KPICompleteFunction.NotEqual => value != target,
        KPICompleteFunction.Always => true,
        _ => false,
    };
}

/// <summary>The grouping of statistics.</summary>
public enum KPICategory
{
    Game,
    Level,
    Character,
}

/// <summary>The table "Common/KPIConfig".</summary>
public sealed class KPIContainer
{
    [JsonRequired]
    public List<KPIConfig> Configs { get; init; } = [];
}

/// <summary>How a statistic is counted.</summary>
public sealed class KPIConfig
{
    [DisplayName("Statistic")]
    public KPIType Type { get; init; }

    [DisplayName("Operation")]
    public KPIValueOperation Operation { get; init; }

    [DisplayName("Comparison")]
    public KPICompleteFunction Function { get; init; }

    [DisplayName("Group")]
    public KPICategory Category { get; init; }

    [DisplayName("Statistic that receives the same reports")]
    public KPIType RelatedType { get; init; }

    [DisplayName("Comment")]
    public string Description { get; init; } = "";
}
