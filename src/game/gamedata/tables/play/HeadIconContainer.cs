using Newtonsoft.Json;

namespace Vorlane.Tovalin;

/// <summary>The table "Common/Name": the names of computer rivals and ranking rows.</summary>
public sealed class HeadIconContainer
{
    [JsonRequired]
    public List<string> NameDataItems { get; init; } = [];
}
