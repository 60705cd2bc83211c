/*
 * Tests the helpers the rest of the game stands on: change marks, JSON and BSON conversion,
 * logging, colours and number parsing, seeded random numbers, data columns and files. The tests
 * are independent of each other and mostly compare a result with a value worked out by hand or
 * with the input after a round trip.
 */
using Newtonsoft.Json;
using Vorlane.CommonComponent;

namespace Vorlane.Tovalin.Tests;

public sealed class FoundationTests : RunTest
{
    [Fact]
    public void A_change_sets_its_field_s_bit_and_the_mask_stays_out_of_json()
    {
        var document = new Document();
        IMarkable mask = document;
        // A new object has all bits set, so it counts as wholly changed until the mask is cleared.
        Assert.Equal(-1, mask.DirtyFlags);
        mask.DirtyFlags = 0;

        // Gold is 0 already, so writing the same value must set no bit.
        document.Gold = 0;
        Assert.Equal(0, mask.DirtyFlags);
        document.Gold = 6;

        Assert.Equal(8, mask.DirtyFlags);
        Assert.Equal("""{"Gold":6}""", JsonExtension.ToJson(document));
    }

    [Fact]
    public void A_registered_type_name_is_rebuilt()
    {
        // The declared element type is only object, so the real type has to travel in the JSON as
        // a name.
        string json = JsonExtension.ToJsonWithTypeName(new object[] { new PlayerEquipment() });

        Assert.IsType<PlayerEquipment>(Assert.Single(JsonExtension.FromJsonWithTypeName<object[]>(json) ?? []));
    }

    [Theory]
    [InlineData("System.IO.FileInfo, System.Private.CoreLib")]
    [InlineData("System.Collections.Generic.List`1[[System.IO.FileInfo, System.Private.CoreLib]], System.Private.CoreLib")]
    [InlineData("Vorlane.Tovalin.DataManager, Tovalin.Game")]
    public void Any_other_type_name_is_refused(string name)
    {
        // The cases are a framework type, the same type hidden as the argument of a generic list,
        // and a class of the game. Resolve answers null, and reading JSON that names the type
        // throws.
        Assert.Null(DataTypes.Resolve(name));
        Assert.Throws<JsonSerializationException>(() => JsonExtension.FromJsonWithTypeName<object>($$"""{"$type":"{{name}}"}"""));
    }

    [Fact]
    public void Collections_survive_bson()
    {
        Dictionary<int, string> names = new() { [7] = "seven", [2] = "two" };

        Assert.Equal(names, JsonExtension.FromBsonDictionary<int, string>(JsonExtension.ToBsonDictionary(names)));
        // Written from an array and read as a list: the collection type need not be the same on
        // both sides.
        Assert.Equal([1, 2], JsonExtension.FromBsonCollection<List<int>>(JsonExtension.ToBson(new[] { 1, 2 })));
    }

    [Fact]
    public void A_logger_writes_from_the_threshold_up_and_obeys_the_filter()
    {
        var logger = new EngineLogger(typeof(ClientService));
        logger.Warn("unheard");
        logger.Error("lost {0}", 5);
        EngineLogger.logLevel = EngineLogger.LogLevel.Trace;
        // Without arguments the text is not treated as a format, so its braces come out unchanged.
        logger.Trace("{json}");
        // The logger's type name does not contain "Network", so even a fatal message is dropped.
        // The level and the filter are static and do not belong to this logger alone.
        EngineLogger.typeFilter = "Network";
        logger.Fatal("filtered");

        ExpectLog("lost");
        Assert.Equal(["Error|Vorlane.Tovalin.ClientService|lost 5", "Trace|Vorlane.Tovalin.ClientService|{json}"],
            Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void Colours_and_numbers_convert_both_ways()
    {
        // The integer holds alpha in its top byte and the hex text holds it last, so 0xC0FF8000
        // becomes "FF8000C0". The other way, opaque red is 0xFFFF0000, which is -65536 as a signed
        // int.
        Assert.Equal("FF8000C0", Hex2ColorHelp.ColorToHex(Hex2ColorHelp.ToColor(unchecked((int)0xC0FF8000))));
        Assert.Equal(-65536, Hex2ColorHelp.ToInt(Hex2ColorHelp.HexToColor("FF0000FF")));
        Assert.Equal((false, 7), (SafeParse.ParseToInt("12x", 7, out int number), number));
        Assert.True(HashUtility.VerifyMD5Hash("abc", "900150983CD24FB0D6963F7D28E17F72"));
    }

    [Fact]
    public void The_same_seed_gives_the_same_repeating_stream()
    {
        RandomGenerator ours = new(), theirs = new();
        ours.Init(5, 3);
        theirs.Init(5, 3);

        float[] drawn = [.. Enumerable.Range(0, 4).Select(_ => ours.GetValue())];

        Assert.Equal(drawn, drawn.Select(_ => theirs.GetValue()));
        // The second argument of Init matches the length of the stream: of four draws the first
        // three differ and the fourth repeats one of them.
        Assert.Equal(drawn[..3], drawn.Distinct());
    }

    /// <summary>
    /// Rows outside the data give the default. In the IntDataColumn case 0 to 10 is spread over
    /// rows 0 to 4, and the halves 2.5 and 7.5 round to the even 2 and 8. A span of one row gives
    /// its start value, and where two entries share row 2 the first wins. Null joins as an empty
    /// string, hence the bare spaces around "a".
    /// </summary>
    [Theory]
    [InlineData(typeof(ListDataColumn<long>), """{"defaultValue":-1,"rowStart":1,"valueList":[10,20,30]}""", "-1 10 20 30 -1")]
    [InlineData(typeof(ObjectListDataColumn<string>), """{"rowStart":3,"valueList":["a"]}""", "   a ")]
    [InlineData(typeof(IntDataColumn), """{"entryList":[{"rowStart":0,"rowEnd":4,"startValue":0,"endValue":10}]}""",
        "0 2 5 8 10")]
    [InlineData(typeof(FloatDataColumn), """{"entryList":[{"rowStart":1,"rowEnd":1,"startValue":2.5,"endValue":9}]}""",
        "0 2.5 0 0 0")]
    [InlineData(typeof(ObjectDataColumn<string>),
        """{"defaultValue":"-","entryList":[{"rowStart":1,"rowEnd":2,"value":"a"},{"rowStart":2,"rowEnd":3,"value":"b"}]}""",
            "- a a b -")]
    public void A_column_gives_a_value_for_every_row(Type type, string json, string values)
    {
        object? column = JsonExtension.FromJson(json, type);

        // The column type is known only at run time, so GetValue is called by reflection.
        var read = Enumerable.Range(0, 5).Select(row => Utility.GetMethod(type, "GetValue")?.Invoke(column, [(long)row]));

        Assert.Equal(values, string.Join(' ', read));
    }

    [Fact]
    public void A_json_file_is_written_into_new_folders_with_enumerations_by_name()
    {
        string folder = Path.Combine(DataFolder, "export"), path = Path.Combine(folder, "prices", "bow.json");
        List<string> files = [];

        FileUtility.SaveToJson(new Payment { Currency = CurrencyType.Diamond, Price = 5 }, path);
        FileUtility.GetFileListFromDirectory(folder, files);
        // The second call on the same list must not add the file again.
        FileUtility.GetFileListFromDirectory(folder, files);

        Assert.Equal([path], files);
        Assert.Contains("Diamond", File.ReadAllText(path));
        Assert.True(FileUtility.LoadFromJson<Payment>(path) is { Currency: CurrencyType.Diamond, Price: 5 });
    }

    sealed class Document : MarkableObject
    {
        /// <summary>
        /// The 3 is the index of the bit, so a change sets 1 &lt;&lt; 3 = 8 in the mask.
        /// </summary>
        public long Gold { get; set => SetProperty(ref field, value, 3); }
    }
}
