/*
 * Pins the delta format of the document messages byte by byte. A message writes its dirty flags,
 * then the flagged fields, then its collections and nested messages, and writing clears the flags,
 * so a second push holds only what changed since the first. The tests therefore push once to bring
 * client and server level, change a few values, and compare the next push with its expected bytes
 * and often both sides as JSON.
 */
using Vorlane.DataBinding;

namespace Vorlane.Tovalin.Tests;

public sealed class DocumentMessageTests
{
    /// <summary>
    /// Three 16-bit counts of a dictionary delta, all zero: entries removed, added and changed.
    /// </summary>
    const string NoDelta = "000000000000";

    [Fact]
    public void MessageSendsOnlyChangesButAnnouncesEveryAssignment()
    {
        var item = new CharacterItem { ItemID = "a", IsNewFlag = true };
        List<string?> announced = [];
        item.PropertyChanged += (_, name) => announced.Add(name);
        Wire.AssertBytes("FF 0161 01", Wire.Of(item.Serialize));

        // Assigning the same value raises the event again but leaves the field unflagged, so only
        // an empty flag byte is sent.
        item.IsNewFlag = true;
        Wire.AssertBytes("00", Wire.Of(item.Serialize));

        item.IsNewFlag = false;
        // Eight flag bits and one bit for the boolean.
        Assert.Equal(9, Wire.Of(item.Serialize).LengthBits);
        Assert.Equal(["IsNewFlag", "IsNewFlag"], announced);
    }

    [Fact]
    public void EveryMessageNumbersItsFieldsFromZeroWithoutGaps()
    {
        foreach (var type in typeof(MarkableMessage).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(MarkableMessage))))
        {
            var bits = type.GetProperties().SelectMany(p => p.GetCustomAttributes(true).OfType<DirtyBitAttribute>()).ToArray();
            // Sorting first makes the declaration order irrelevant; a duplicate or skipped bit,
            // such as 0, 1, 1 or 0, 2, breaks the match.
            Assert.Equal(Enumerable.Range(0, bits.Length), bits.Select(mark => mark.Bit).Order());
        }
    }

    [Fact]
    public void PlayerPushHasItsExactBytes()
    {
        PlayerMessage server = SampleDocuments.Player(), client = new();
        Wire.Push(server, client);
        Wire.AssertBytes("00000000 00 00 00", Wire.Push(server, client));

        server.Gold = 1500;
        server.TreasureGrade = GachaboxType.Normal;
        server.Equipment.Arrow = "x";
        // Flags are stored low byte first: 08008000 is 0x00800008, so bits 3 and 23 are set. 1500
        // follows in eight bytes and the grade in four, then two unchanged nested messages and
        // Equipment with its one new text.
        Wire.AssertBytes("08008000 DC05000000000000 01000000  00 00 02 0178", Wire.Push(server, client));

        // The flag takes one bit, so all that follows it is shifted.
        server.FreeReviveFlag = false;
        server.SignDays = 1;
        server.PaymentState.PackageFlag = PackageCategoryFlag.None;
        // The flag byte 01 of PaymentState shows up as 02 after the one-bit shift, and the last
        // bit spills into an extra byte.
        Wire.AssertBytes("00000018 01000000  00 02 00000000 00 00", Wire.Push(server, client));
        Assert.Equal(JsonExtension.ToJson(server), JsonExtension.ToJson(client));
    }

    [Fact]
    public void InventoryPushHasItsExactBytes()
    {
        var (server, client) = (SampleDocuments.Inventory(), new InventoryMessage());
        Wire.Push(server, client);
        // Six dictionaries without changes take 6 * 48 bits and two nested items 8 bits each: 288
        // + 16 = 304.
        Assert.Equal(304, Wire.Push(server, client).LengthBits);

        server.FragmentItems.Remove("f");
        server.EquipmentItems["a"].Level = 3;
        server.DailyRewardTargetItem.ItemAmount = 5;

        // The removed f travels as its key alone, while the changed a sends its key, a flag byte
        // and the new level.
        Wire.AssertBytes(
            $"{Unchanged(3)} 0100 0166 0000 0000 {NoDelta} 0000 0000 0100 0161 08 03000000  00 04 05000000",
            Wire.Push(server, client));
        Assert.Equal(JsonExtension.ToJson(server), JsonExtension.ToJson(client));
    }

    [Fact]
    public void StatePushHasItsExactBytes()
    {
        var (server, client) = (new StateMessageEx(), new StateMessage());
        Wire.AssertBytes($"FF 00000000 00000000 {Unchanged(11)}", Wire.Push(server, client));

        server.LevelStarAmount = 12;
        server.DailyMissions[3] = new MissionMessage { MissionID = 3 };
        server.DailyMissions[1] = new MissionMessage { MissionID = 1, State = MissionState.Claimed };

        // Mission 3 was inserted first, but added entries are written in key order, so 1 comes
        // before it.
        Wire.AssertBytes(
            $"02 0C000000 {Unchanged(4)} 0000 0200"
            + $" 01000000 FF 01000000 00000000 02000000  03000000 FF 03000000 00000000 00000000  0000 {Unchanged(6)}",
            Wire.Push(server, client));
    }

    [Fact]
    public void ReplacedEntryIsRemovedAndAddedWholeWhileAChangedOneStays()
    {
        var (server, client) = (SampleDocuments.State(), new StateMessage());
        Wire.Push(server, client);
        var kept = client.LevelStates[2];
        List<NotifyCollectionChangedAction> announced = [];
        client.LevelStates.CollectionChanged += (_, change) => announced.Add(change.Action);

        var replacement = new LevelState { LevelID = 1, BestScore = 30 };
        ((IMarkable)replacement).DirtyFlags = 0;
        server.LevelStates[1] = replacement;
        server.LevelStates[2].BestScore = 8;
        Wire.Push(server, client);

        // Only key 1 is announced: entry 2 is updated inside the same object, which the list of
        // actions does not show.
        Assert.Equal([NotifyCollectionChangedAction.Remove, NotifyCollectionChangedAction.Add], announced);
        Assert.Same(kept, client.LevelStates[2]);
        Assert.Equal(JsonExtension.ToJson(server), JsonExtension.ToJson(client));
    }

    [Fact]
    public void UpdateForAnUnknownKeyIsRefused()
    {
        var server = SampleDocuments.State();
        // The bytes are dropped on purpose: the server now counts its entries as sent, so the next
        // push holds a mere update of key 2.
        Wire.Of(server.Serialize);
        server.LevelStates[2].BestScore = 8;

        var error = Assert.Throws<MalformedMessageException>(() => Wire.Push(server, new StateMessage()));
        Assert.Equal("Invalid key 2", error.Message);
    }

    static string Unchanged(int collections) => string.Concat(Enumerable.Repeat(NoDelta, collections));
}
