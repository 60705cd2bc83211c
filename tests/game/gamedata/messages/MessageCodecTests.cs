/*
 * Checks the path a payload takes through MessageCodec, which changes the buffer in place.
 * Encoding compresses the payload if that is worthwhile, encrypts it and appends a flag byte
 * naming the steps taken; decoding takes that byte off the end and undoes those steps in reverse.
 * The cipher is also tested alone against a known vector, and damaged datagrams must end in a
 * MalformedMessageException.
 */
namespace Vorlane.Tovalin.Tests;

public sealed class MessageCodecTests
{
    readonly MessageCodec codec = new("Example");

    [Fact]
    public void CipherMatchesThePublishedVector()
    {
        // The key words 00010203 ... 0C0D0E0F, each stored low byte first.
        var cipher = new Xtea(Convert.FromHexString("03020100070605040B0A09080F0E0D0C"));
        byte[] block = [.. "ABCDEFGH"u8];

        cipher.Encrypt(block);
        Assert.Equal("497DF3D072612CB5", Convert.ToHexString(block));
        cipher.Decrypt(block);
        Assert.Equal("ABCDEFGH"u8, block);
    }

    [Theory]
    [InlineData("", "00000000 02")]
    [InlineData("010203", "B5BDBB0EFED782FE 18000000 02")]
    public void DatagramHasItsExactBytes(string payload, string datagram)
    {
        var message = Wire.FromHex(payload);
        codec.EncodeMessage(message);
        Wire.AssertBytes(datagram, message);
    }

    [Theory]
    [InlineData(0, false, ControlFlag.Encryption)]
    [InlineData(1000, false, ControlFlag.Encryption | ControlFlag.Compression)]
    [InlineData(5000, true, ControlFlag.Encryption)]
    [InlineData(65535, false, ControlFlag.Encryption | ControlFlag.Compression)]
    [InlineData(65536, false, ControlFlag.Encryption)]
    public void PayloadComesBackUnchanged(int size, bool noise, ControlFlag flag)
    {
        var payload = new byte[size];
        if (noise)
            new Random(1).NextBytes(payload);
        var message = new NetBuffer(payload);

        codec.EncodeMessage(message);
        // A second codec built from the same name shares no state with the sender, so the datagram
        // and the name have to be enough to decode.
        var receiver = new MessageCodec("Example");
        receiver.DecodeMessage(message);

        Assert.Equal((flag, flag), (codec.EncodedFlag, receiver.DecodedFlag));
        Assert.Equal(payload, message.ReadBytes(size));
        Assert.Equal(0, message.RemainingBits);
    }

    [Fact]
    public void DocumentsArriveThroughTheCodec()
    {
        (IMessage Server, IMessage Client)[] documents =
        [
            (SampleDocuments.Player(), new PlayerMessage()),
            (SampleDocuments.Inventory(), new InventoryMessage()),
            (SampleDocuments.State(), new StateMessage()),
        ];
        foreach (var (server, client) in documents)
        {
            var sent = Wire.Of(server.Serialize);
            // Copied first, because EncodeMessage overwrites the buffer.
            byte[] payload = [.. sent.Bytes];
            codec.EncodeMessage(sent);
            var received = new NetBuffer(sent.Bytes);
            codec.DecodeMessage(received);

            Assert.Equal(payload, received.Bytes);
            client.Deserialize(received);

            // Compression keeps whole bytes, so up to seven bits of the last one are left over.
            Assert.InRange(received.RemainingBits, 0, 7);
            Assert.Equal(JsonExtension.ToJson(server), JsonExtension.ToJson(client));
        }
    }

    [Fact]
    public void DecoderFollowsTheFlagOfAPeerThatSkipsSteps()
    {
        // The last byte, 00, says that no step was taken; it is removed and the rest is left as it
        // is.
        var plain = Wire.FromHex("010203 00");
        codec.DecodeMessage(plain);
        Assert.Equal((ControlFlag.None, "010203"), (codec.DecodedFlag, Convert.ToHexString(plain.Bytes)));

        var payload = new byte[1000];
        var compressed = new NetBuffer(payload);
        Wire.CompressOnly(compressed);
        codec.DecodeMessage(compressed);
        Assert.Equal(ControlFlag.Compression, codec.DecodedFlag);
        Assert.Equal(payload, compressed.ReadBytes(payload.Length));
        Assert.Equal(0, compressed.RemainingBits);
    }

    [Theory]
    [InlineData("")]
    [InlineData("0000 02")]
    [InlineData("00112233445566 38000000 02")]
    [InlineData("0011223344556677 41000000 02")]
    [InlineData("0011223344556677 FFFFFFFF 02")]
    [InlineData("05 01")]
    [InlineData("0200 1061 01")]
    [InlineData("0100 206162 01")]
    public void DamagedDatagramIsRefused(string datagram) =>
        Assert.Throws<MalformedMessageException>(() => codec.DecodeMessage(Wire.FromHex(datagram)));
}
