/*
 * Pins how NetBuffer writes single values, objects, wrapped objects and primitive collections.
 * Most tests write through Wire.Of, compare the bytes, then read the values back, often from the
 * same buffer, whose read position moves on separately from the end where writes append. The delta
 * tests also carry a shadow, the sender's record of what the other side already holds, which
 * writing a delta brings up to date.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class PayloadEncodingTests
{
    public static TheoryData<object, string> BoxedValues => new()
    {
        { (byte)0xAB, "AB" },
        { (ushort)0x1234, "3412" },
        { -2, "FEFFFFFF" },
        { 0x80000001u, "01000080" },
        { 1L << 40, "0000000000010000" },
        { 1f, "0000803F" },
        { "", "00" },
        { "é!", "03 C3A921" },
        { new string('a', 128), "8001" + string.Concat(Enumerable.Repeat("61", 128)) },
        { new DateTime(5), "0500000000000000" },
        { new DateTime(5, DateTimeKind.Utc), "0500000000000040" },
        { new TimeSpan(-1), "FFFFFFFFFFFFFFFF" },
    };

    [Theory]
    [MemberData(nameof(BoxedValues))]
    public void ValueHasItsBytesAndSurvivesEveryBitOffset(object value, string hex)
    {
        Wire.AssertBytes(hex, Wire.Of(buffer => buffer.WriteBoxedObject(value)));

        // Single bits written in front move the value off the byte boundary by 0 to 7 bits.
        for (int offset = 0; offset < 8; offset++)
        {
            var buffer = new NetBuffer();
            for (int i = 0; i < offset; i++)
                buffer.Write(true);
            buffer.WriteBoxedObject(value);
            // This closing bit is read back after the value, which shows that reading took exactly
            // as many bits as writing produced.
            buffer.Write(true);

            buffer.Position = offset;
            Assert.Equal(value, buffer.ReadBoxedObject(value.GetType()));
            Assert.True(buffer.ReadBoolean());
            Assert.Throws<MalformedMessageException>(() => buffer.ReadBoolean());
        }
    }

    [Fact]
    public void LocalDateTravelsAsItsUtcInstant()
    {
        var date = new DateTime(2026, 3, 1, 12, 0, 0, DateTimeKind.Local);
        var buffer = Wire.Of(b => b.Write(date));

        // The top bit marks the date as local, next to its UTC ticks. A separate buffer reads the
        // raw number, so the position of the first one stays at the date.
        Assert.Equal(date.ToUniversalTime().Ticks | long.MinValue, new NetBuffer(buffer.Bytes).ReadInt64());
        var read = buffer.ReadDateTime();
        Assert.Equal((date, DateTimeKind.Local), (read, read.Kind));
    }

    [Fact]
    public void TextLongerThanTheBufferIsAbsent()
    {
        // The length prefix decodes to 0xFFFFFFFF with two bytes left; the rest is consumed and
        // null returned instead of an exception.
        var buffer = Wire.FromHex("FFFFFFFF0F 6162");

        Assert.Null(buffer.ReadString());
        Assert.Equal(0, buffer.RemainingBits);
    }

    [Fact]
    public void ObjectsTravelAsLengthAndBson()
    {
        var buffer = Wire.Of(b => b.WriteObject(new LoginReplyMessage { loginToken = "t" }));
        // 1700 is the 16-bit length, 23, and the document repeats it in its own first four bytes:
        // 4 + 1 + 11 + 4 + 2 + 1 = 23.
        Wire.AssertBytes("1700 17000000 02 6C6F67696E546F6B656E00 02000000 7400 00", buffer);

        buffer.WriteObject(null);
        buffer.WriteObject(new LevelEndMessage { valueDictionary = { [KPIType.Score] = 120 } });
        buffer.WriteObject(new RankDataMessage { rankDic = { [2] = new RankItemData("i", "Ada", 2, 50, true) } });

        Assert.Equal("t", buffer.ReadObject<LoginReplyMessage>()?.loginToken);
        Assert.Null(buffer.ReadObject<LevelEndMessage>());
        Assert.Equal(120, buffer.ReadObject<LevelEndMessage>()?.valueDictionary[KPIType.Score]);
        Assert.Equal(
            """{"Icon":"i","Name":"Ada","Rank":2,"Gold":50,"IsLocalPlayer":true}""",
            JsonExtension.ToJson(buffer.ReadObject<RankDataMessage>()?.rankDic[2]));
    }

    [Fact]
    public void WhatDoesNotFitTheFormatIsRefused()
    {
        static string Refusal(Action<NetBuffer> write) => Assert.Throws<ArgumentException>(() => Wire.Of(write)).Message;
        // A one-letter token gives a document of 23 bytes, so everything but the token takes 22.
        static LoginReplyMessage OfSize(int bytes) => new() { loginToken = new string('x', bytes - 22) };

        Assert.Equal(2 + 65535, Wire.Of(b => b.WriteObject(OfSize(65535))).LengthBytes);
        Assert.Equal("Object exceed max size", Refusal(b => b.WriteObject(OfSize(65536))));
        Assert.Equal("Count exceed max value", Refusal(b => b.WritePrimitiveCollection(new int[65536])));
        Assert.Equal("Failed to find write method for type Reward", Refusal(b => b.WriteBoxedObject(new Reward())));
    }

    [Fact]
    public void WrapperRebuildsOnlyRegisteredTypes()
    {
        var buffer = Wire.Of(b => b.Write(new ObjectWrapper(new GachaWeightItem { Weight = 4 })));
        Assert.Equal(4, Assert.IsType<GachaWeightItem>(buffer.ReadObjectWrapper().obj).Weight);

        // The type exists and could be loaded by this name, yet it is refused because it is not
        // registered.
        buffer.Write(typeof(System.Text.StringBuilder).AssemblyQualifiedName);
        buffer.Write("{}");
        Assert.Throws<MalformedMessageException>(buffer.ReadObjectWrapper);
    }

    [Fact]
    public void ValueDeltasSendAChangedEntryAsRemovalAndAddition()
    {
        Dictionary<int, byte> live = new() { [3] = 30, [1] = 10, [2] = 20 }, shadow = [], copy = [];
        // The first delta starts from an empty shadow, so it carries the whole dictionary and
        // leaves shadow equal to live.
        Wire.Of(b => b.WritePrimitiveDictionaryDelta(live, shadow)).ReadPrimitiveDictionaryDelta(copy);
        live.Remove(1);
        live[3] = 31;

        var delta = Wire.Of(b => b.WritePrimitiveDictionaryDelta(live, shadow));
        delta.ReadPrimitiveDictionaryDelta(copy);

        // Keys 1 and 3 are removed, then 3 is added with 31, which is 1F. Key 2 did not change and
        // is not sent.
        Wire.AssertBytes("0200 01000000 03000000  0100 03000000 1F", delta);
        Assert.Equal(live, copy);
    }

    [Fact]
    public void CollectionDeltasSendWhatLeftAndWhatCame()
    {
        List<string> shadow = ["c", "a"], copy = ["a", "c"];

        var delta = Wire.Of(b => b.WritePrimitiveCollectionDelta(["d", "c", "b"], shadow));
        delta.ReadPrimitiveCollectionDelta(copy);

        Wire.AssertBytes("0100 0161  0200 0162 0164", delta);
        // The receiver keeps c and appends the additions in sorted order, so the contents match
        // the sender's list but its order d, c, b does not survive.
        Assert.Equal(["c", "b", "d"], copy);
        Assert.Equal(copy, shadow);
    }
}
