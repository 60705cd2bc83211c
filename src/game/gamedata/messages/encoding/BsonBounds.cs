using System.Buffers.Binary;

namespace Vorlane;

/// <summary>
/// Checks that every length inside a received BSON document stays within it. The BSON reader allocates whatever a length
/// claims before it looks at the data, so a few forged bytes could otherwise cost gigabytes.
/// </summary>
static class BsonBounds
{
    const int MaxDepth = 64;
    const int LengthSize = sizeof(int);

    enum Element : byte
    {
        Double = 0x01,
        String = 0x02,
        Document = 0x03,
        Array = 0x04,
        Binary = 0x05,
        Boolean = 0x08,
        Date = 0x09,
        Null = 0x0A,
        Int32 = 0x10,
        Int64 = 0x12,
    }

    public static void Check(ReadOnlySpan<byte> document) => Require(DocumentSize(document, 0) == document.Length);

    static int DocumentSize(ReadOnlySpan<byte> data, int depth)
    {
        int size = LengthAt(data);
        Require(depth < MaxDepth && size > LengthSize && data[size - 1] == 0);

        var elements = data[LengthSize..(size - 1)];
        while (!elements.IsEmpty)
        {
            var kind = (Element)elements[0];
            int nameLength = elements[1..].IndexOf((byte)0);
            Require(nameLength >= 0);
            elements = elements[(nameLength + 2)..];

            int valueSize = ValueSize(kind, elements, depth);
            Require(valueSize <= elements.Length);
            elements = elements[valueSize..];
        }

        return size;
    }

    static int ValueSize(Element kind, ReadOnlySpan<byte> data, int depth) => kind switch
    {
        Element.Null => 0,
        Element.Boolean => 1,
        Element.Int32 => 4,
        Element.Double or Element.Date or Element.Int64 => 8,
        Element.String => StringSize(data),
        Element.Binary => BinarySize(data),
        Element.Document or Element.Array => DocumentSize(data, depth + 1),
        _ => throw new MalformedMessageException($"Unsupported BSON element {kind}"),
    };

    static int StringSize(ReadOnlySpan<byte> data)
    {
        int withTerminator = LengthAt(data);
        Require(withTerminator > 0);
        return LengthSize + withTerminator;
    }

    static int BinarySize(ReadOnlySpan<byte> data)
    {
        // Only the generic and the UUID subtypes: the old binary subtype nests a second length.
        Require(data.Length > LengthSize && data[LengthSize] is 0 or 4);
        return LengthSize + 1 + LengthAt(data);
    }

    static int LengthAt(ReadOnlySpan<byte> data)
    {
        Require(BinaryPrimitives.TryReadInt32LittleEndian(data, out int length) && length >= 0 && length <= data.Length);
        return length;
    }

    static void Require(bool condition)
    {
        if (!condition)
            throw new MalformedMessageException("Invalid BSON document");
    }
}
