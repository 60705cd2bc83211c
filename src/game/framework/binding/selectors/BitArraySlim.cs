/*
 * Packs flags into 32-bit words, held in a field for short sets and in an array for longer ones.
 * Words presents either as a span, so the other methods need not tell them apart.
 */
namespace Vorlane.DataBinding;

/// <summary>A bit set of fixed length that allocates nothing up to 32 bits.</summary>
public sealed class BitArraySlim(int length)
{
    /// <summary>
    /// Rounds up: 33 bits take (33 + 31) / 32 = 2 words.
    /// </summary>
    readonly int[]? dataArray = length > 32 ? new int[(length + 31) / 32] : null;
    int data;

    Span<int> Words => dataArray ?? new Span<int>(ref data);

    public bool this[int index] { get => Get(index); set => Set(index, value); }

    /// <summary>
    /// The shift uses only the low five bits of the index, so index 33 tests bit 1 of word 1.
    /// </summary>
    public bool Get(int index) => (WordOf(index) & 1 << index) != 0;

    public void Set(int index, bool value)
    {
        ref var word = ref WordOf(index);
        word = value ? word | 1 << index : word & ~(1 << index);
    }

    public void SetAll(bool value) => Words.Fill(value ? -1 : 0);

    ref int WordOf(int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, length);
        return ref Words[index / 32];
    }
}
