/*
 * Encrypts and decrypts buffers in place with a 128-bit key held by the object. Encrypt and
 * Decrypt walk the span eight bytes at a time: ReadHalves splits a block into two numbers, 32
 * cycles of Mix change them in turn, and WriteHalves puts them back. Decrypt undoes the same steps
 * in reverse order, so a change to one must be mirrored in the other.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Vorlane;

/// <summary>The XTEA block cipher as the peers speak it: little-endian key words, big-endian halves, each block alone.</summary>
public sealed class Xtea
{
    public const int BlockSize = 8;

    const int Cycles = 32;
    const uint Delta = 0x9E3779B9;

    readonly uint[] key = new uint[4];

    /// <summary>Keys the cipher from the first 16 bytes of <paramref name="keyBytes"/>.</summary>
    public Xtea(ReadOnlySpan<byte> keyBytes)
    {
        for (int i = 0; i < key.Length; i++)
            key[i] = BinaryPrimitives.ReadUInt32LittleEndian(keyBytes[(i * sizeof(uint))..]);
    }

    /// <summary>
    /// SHA-1 gives 20 bytes, of which the constructor reads 16, so text of any length yields a full
    /// key.
    /// </summary>
    public static Xtea FromText(string keyText) => new(SHA1.HashData(Encoding.UTF8.GetBytes(keyText)));

    /// <summary>
    /// The length must be a multiple of 8. With 12 bytes, the first block is already overwritten
    /// when reading the second throws.
    /// </summary>
    public void Encrypt(Span<byte> blocks)
    {
        for (; !blocks.IsEmpty; blocks = blocks[BlockSize..])
        {
            var (left, right) = ReadHalves(blocks);
            for (uint cycle = 0, sum = 0; cycle < Cycles; cycle++)
            {
                left += Mix(right, sum, sum);
                sum += Delta;
                right += Mix(left, sum, sum >> 11);
            }

            WriteHalves(blocks, left, right);
        }
    }

    public void Decrypt(Span<byte> blocks)
    {
        for (; !blocks.IsEmpty; blocks = blocks[BlockSize..])
        {
            var (left, right) = ReadHalves(blocks);
            // Starts from the sum that 32 additions leave, 0xC6EF3720 after wrapping; unchecked
            // lets the overflowing constant compile.
            for (uint cycle = 0, sum = unchecked(Delta * Cycles); cycle < Cycles; cycle++)
            {
                right -= Mix(left, sum, sum >> 11);
                sum -= Delta;
                left -= Mix(right, sum, sum);
            }

            WriteHalves(blocks, left, right);
        }
    }

    static (uint Left, uint Right) ReadHalves(ReadOnlySpan<byte> block) =>
        (BinaryPrimitives.ReadUInt32BigEndian(block), BinaryPrimitives.ReadUInt32BigEndian(block[sizeof(uint)..]));

    static void WriteHalves(Span<byte> block, uint left, uint right) =>
        BinaryPrimitives.WriteUInt64BigEndian(block, ((ulong)left << 32) | right);

    /// <summary>
    /// The selector's low two bits pick the key word: 0 takes key[0], and Delta &gt;&gt; 11 takes
    /// key[3].
    /// </summary>
    uint Mix(uint half, uint sum, uint keySelector) => (((half << 4) ^ (half >> 5)) + half) ^ (sum + key[keySelector & 3]);
}
