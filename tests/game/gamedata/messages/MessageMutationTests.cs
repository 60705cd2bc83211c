/*
 * Fuzzes the decoders: valid messages are damaged in small ways, and reading them may only succeed
 * or throw MalformedMessageException, without allocating much. Prepare turns each sample and form
 * into bytes and a matching reader, Damage alters a copy of the bytes, and the main loop takes the
 * cases in turn, checking error and memory for each mutation.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class MessageMutationTests
{
    const int Mutations = 100_000;

    // Well above the honest cost (a 64 KB payload, an exception) and far below what a forged length would ask for.
    const long AllocationLimit = 1 << 20;

    /// <summary>
    /// Write and Read of a pair must agree on the format, since Prepare reads the undamaged bytes
    /// back before the loop starts.
    /// </summary>
    static readonly (Action<NetBuffer> Write, Action<NetBuffer> Read)[] samples =
    [
        (b => SampleDocuments.Player().Serialize(b), b => new PlayerMessage().Deserialize(b)),
        (b => SampleDocuments.Inventory().Serialize(b), b => new InventoryMessage().Deserialize(b)),
        (b => SampleDocuments.State().Serialize(b), b => new StateMessage().Deserialize(b)),
        AsObject(new RankDataMessage { localPlayerItem = new(), rankDic = { [1] = new RankItemData("i", "n", 1, 2, true) } }),
        AsObject(new ViewAdReplyMessage { EntryList = [new Reward(ItemType.Currency, new string('g', 200), 5)] }),
        AsObject(new FreeGachaboxCountdownMessage { Countdown = TimeSpan.FromHours(30) }),
        AsObject(new LevelEndMessage { valueDictionary = { [KPIType.Score] = 120 } }),
        (b => b.Write(new ObjectWrapper(new BattleGachaBoxItem())), b => b.ReadObjectWrapper()),
    ];

    /// <summary>Each sample is damaged as a bare payload, as a compressed datagram and as an encrypted one.</summary>
    [Fact(Timeout = 300_000)]
    public Task DamagedInputEndsOnlyInADecodeError() => Task.Run(() =>
    {
        var codec = new MessageCodec("Example");
        (Action<NetBuffer>? Encode, MessageCodec? Decoder)[] forms = [(null, null), (Wire.CompressOnly, codec), (codec.EncodeMessage, codec)];
        // Eight samples in three forms make 24 cases. ToArray runs Prepare now, once per case, and
        // so keeps its allocations out of the measurement.
        var cases = (from sample in samples from form in forms select Prepare(sample.Write, sample.Read, form.Encode, form.Decoder))
            .ToArray();
        // The fixed seed repeats the same damage on every run, so a reported mutation number can
        // be reproduced.
        var random = new Random(20260301);
        int refused = 0;

        for (int i = 0; i < Mutations; i++)
        {
            var (original, read) = cases[i % cases.Length];
            byte[] damaged = Damage(original, random);
            // Read after Damage, so that only the buffer and the decoding are counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            var error = Record.Exception(() => read(new NetBuffer(damaged)));
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

            if (error is not (null or MalformedMessageException) || allocated > AllocationLimit)
                Assert.Fail($"Mutation {i} ({Convert.ToHexString(damaged)}) allocated {allocated} bytes and threw {error}");
            refused += error is null ? 0 : 1;
        }

        // Some damage only changes a value, so both outcomes have to be common.
        Assert.InRange(refused, Mutations / 2, Mutations * 19 / 20);
    });

    static (Action<NetBuffer>, Action<NetBuffer>) AsObject<T>(T payload) => (b => b.WriteObject(payload), b => b.ReadObject<T>());

    static (byte[] Bytes, Action<NetBuffer> Read) Prepare(
        Action<NetBuffer> write, Action<NetBuffer> read, Action<NetBuffer>? encode, MessageCodec? codec)
    {
        var message = Wire.Of(write);
        encode?.Invoke(message);
        byte[] bytes = [.. message.Bytes];

        // The undamaged input has to be readable, and reading it once fills the libraries' caches.
        Receive(message);
        return (bytes, Receive);

        void Receive(NetBuffer received)
        {
            codec?.DecodeMessage(received);
            read(received);
        }
    }

    static byte[] Damage(byte[] original, Random random)
    {
        byte[] bytes = [.. original];
        // Needs at least one byte of input, as the position is used as an index.
        int at = random.Next(bytes.Length);
        // The run is a view into bytes, so writing to it changes the copy. Near the end it is
        // shorter: at position 8 of 10 it covers 2 bytes.
        var run = bytes.AsSpan(at, Math.Min(4, bytes.Length - at));
        switch (random.Next(5))
        {
            case 0:
                // Cuts the input off, down to nothing when the position is 0.
                return bytes[..at];
            case 1:
                return [.. bytes[..at], (byte)random.Next(256), .. bytes[at..]];
            case 2:
                bytes[at] ^= (byte)(1 << random.Next(8));
                break;
            case 3:
                // A huge but still positive length.
                run.Fill(0x3F);
                break;
            default:
                random.NextBytes(run);
                break;
        }

        return bytes;
    }
}
