using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Vorlane.Tovalin.Tests;

public sealed partial class ShippedTablesTests
{
    static readonly DefaultContractResolver Contracts = new();

    /// <summary>
    /// The reader falls back on a member that differs only in case, so a key written "Type" for "type" fills the wrong
    /// member of an equipment row without a word. Every key has to be a member's name exactly.
    /// </summary>
    static void ExactKeys(JToken token, Type type, string where)
    {
        switch (Contracts.ResolveContract(type), token)
        {
            case (JsonObjectContract { Converter: null } contract, JObject row):
                foreach (var key in row.Properties())
                {
                    var member = contract.Properties.SingleOrDefault(member => member.PropertyName == key.Name);
                    Assert.True(member?.PropertyType is not null, $"{where} has the key \"{key.Name}\", which names no member of {type.Name}");
                    if (member.Converter is null)
                        ExactKeys(key.Value, member.PropertyType, $"{where}.{key.Name}");
                }

                break;
            case (JsonDictionaryContract { Converter: null, DictionaryValueType: { } values }, JObject map):
                foreach (var entry in map.Properties())
                    ExactKeys(entry.Value, values, $"{where}[{entry.Name}]");
                break;
            case (JsonArrayContract { Converter: null, CollectionItemType: { } items }, JArray list):
                foreach (var (index, element) in list.Index())
                    ExactKeys(element, items, $"{where}[{index}]");
                break;
        }
    }
}
