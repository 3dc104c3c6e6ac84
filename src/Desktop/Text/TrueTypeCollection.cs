using System.Buffers.Binary;

namespace BallGame.Desktop.Text;

/// <summary>Turns the first font of a TrueType collection (.ttc) into a standalone font file, since the glyph
/// rasteriser reads single fonts only. A single font is returned as it is.</summary>
public static class TrueTypeCollection
{
    const uint CollectionTag = 0x74746366; // "ttcf"
    const int TableRecordSize = 16;
    const int OffsetTableSize = 12;

    public static bool IsCollection(ReadOnlySpan<byte> data)
        => data.Length >= 4 && BinaryPrimitives.ReadUInt32BigEndian(data) == CollectionTag;

    /// <summary>The font at <paramref name="index"/> as a font file of its own; throws
    /// <see cref="InvalidDataException"/> when the data is not a font or is cut short.</summary>
    public static byte[] ExtractFont(byte[] data, int index = 0)
    {
        if (!IsCollection(data))
        {
            return data;
        }
        var span = data.AsSpan();
        var fontCount = ReadUInt32(span, 8);
        if (index < 0 || index >= fontCount)
        {
            throw new InvalidDataException($"the collection holds {fontCount} fonts, not {index + 1}");
        }
        var fontStart = (int)ReadUInt32(span, 12 + 4 * index);
        var tableCount = ReadUInt16(span, fontStart + 4);
        var headerSize = OffsetTableSize + TableRecordSize * tableCount;
        var tables = new (int Record, int Offset, int Length)[tableCount];
        var size = headerSize;
        for (var i = 0; i < tableCount; i++)
        {
            var record = fontStart + OffsetTableSize + TableRecordSize * i;
            var offset = (int)ReadUInt32(span, record + 8);
            var length = (int)ReadUInt32(span, record + 12);
            if (offset < 0 || length < 0 || (long)offset + length > data.Length)
            {
                throw new InvalidDataException("a font table lies outside the file");
            }
            tables[i] = (record, offset, length);
            size += Align4(length);
        }
        var font = new byte[size];
        span.Slice(fontStart, headerSize).CopyTo(font);
        var at = headerSize;
        for (var i = 0; i < tableCount; i++)
        {
            var (_, offset, length) = tables[i];
            span.Slice(offset, length).CopyTo(font.AsSpan(at));
            BinaryPrimitives.WriteUInt32BigEndian(font.AsSpan(OffsetTableSize + TableRecordSize * i + 8), (uint)at);
            at += Align4(length);
        }
        return font;
    }

    static int Align4(int length) => (length + 3) & ~3;

    static uint ReadUInt32(ReadOnlySpan<byte> data, int offset)
        => offset >= 0 && offset + 4 <= data.Length
            ? BinaryPrimitives.ReadUInt32BigEndian(data[offset..])
            : throw new InvalidDataException("the font file is cut short");

    static ushort ReadUInt16(ReadOnlySpan<byte> data, int offset)
        => offset >= 0 && offset + 2 <= data.Length
            ? BinaryPrimitives.ReadUInt16BigEndian(data[offset..])
            : throw new InvalidDataException("the font file is cut short");
}
