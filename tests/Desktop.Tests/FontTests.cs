/*
 * Checks taking one font out of a TrueType collection, refusing a collection that is cut short,
 * and drawing and measuring text with real fonts. The collection tests need no installed font:
 * Collection writes the bytes by hand and Table reads them back through the extracted font's own
 * directory. Tests marked FontFact read FontFactAttribute.FontPath and are skipped when it is
 * null, so they may use the path without a check.
 */
using System.Buffers.Binary;
using System.Text;
using BallGame.Desktop.Text;

namespace BallGame.Desktop.Tests;

public sealed class FontTests
{
    [Fact]
    public void AFontOutOfACollectionKeepsItsTablesAtNewOffsets()
    {
        var collection = Collection(("AAAA", new byte[] { 1, 2, 3 }), ("BBBB", new byte[] { 4, 5, 6, 7, 8 }));
        Assert.True(TrueTypeCollection.IsCollection(collection));
        var font = TrueTypeCollection.ExtractFont(collection);
        Assert.False(TrueTypeCollection.IsCollection(font));
        Assert.Equal(2, BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4)));
        Assert.Equal(new byte[] { 1, 2, 3 }, Table(font, 0));
        Assert.Equal(new byte[] { 4, 5, 6, 7, 8 }, Table(font, 1));
    }

    [Fact]
    public void ASingleFontIsLeftAsItIs()
    {
        // A version word and a table count of zero, with no collection tag in front; Assert.Same
        // demands the very same array back, not an equal copy.
        var font = new byte[] { 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 };
        Assert.Same(font, TrueTypeCollection.ExtractFont(font));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(40)]
    public void ACutShortCollectionIsRefused(int length)
    {
        // The whole collection is 108 bytes: 16 of header, 12 of font header, 16 for one record
        // and 64 of data. A cut at 12 loses the offset of the font, and a cut at 40 ends inside
        // the table record.
        var collection = Collection(("AAAA", new byte[64]));
        Assert.Throws<InvalidDataException>(() => TrueTypeCollection.ExtractFont(collection[..length]));
    }

    [FontFact]
    public void TheFoundFontDrawsLatinAndChinese()
        => Assert.True(FontLocator.DrawsEveryText(FontFactAttribute.FontPath!));

    [Fact]
    public void AFontWithoutLatinLettersCannotDrawEveryText()
    {
        const string chineseOnly = "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf";
        // This half runs only where that font is installed; the missing path below is checked
        // everywhere and must give false, not an exception.
        if (File.Exists(chineseOnly))
        {
            Assert.False(FontLocator.DrawsEveryText(chineseOnly));
        }
        Assert.False(FontLocator.DrawsEveryText("/no/such/font.ttf"));
    }

    [FontFact]
    public void TheSystemFontMeasuresChineseWiderThanNarrowLatin()
    {
        var font = TrueTypeCollection.ExtractFont(File.ReadAllBytes(FontFactAttribute.FontPath!));
        var metrics = new TrueTypeMetrics(font);
        Assert.True(metrics.HasGlyph('球'));
        Assert.True(metrics.HasGlyph('A'));
        var text = new FontTextMetrics(metrics);
        Assert.True(text.MeasureWidth("球", 40) > text.MeasureWidth("i", 40) * 2);
        // Widths add up to three decimals, so no kerning is applied between the two letters.
        Assert.Equal(text.MeasureWidth("ab", 40), text.MeasureWidth("a", 40) + text.MeasureWidth("b", 40), 3);
        Assert.InRange(text.MeasureWidth("球", 40), 30f, 48f);
        Assert.InRange(text.LineHeight(40), 40f, 60f);
    }

    /// <summary>A collection of one font whose tables hold the given bytes.</summary>
    static byte[] Collection(params (string Tag, byte[] Data)[] tables)
    {
        var data = new List<byte>();
        void U32(uint v) { var b = new byte[4]; BinaryPrimitives.WriteUInt32BigEndian(b, v); data.AddRange(b); }
        void U16(ushort v) { var b = new byte[2]; BinaryPrimitives.WriteUInt16BigEndian(b, v); data.AddRange(b); }
        data.AddRange(Encoding.ASCII.GetBytes("ttcf"));
        U32(0x00010000);
        U32(1);
        // The font's directory starts at byte 16, right after this header.
        U32(16);
        U32(0x00010000);
        U16((ushort)tables.Length);
        U16(0);
        U16(0);
        U16(0);
        // Offsets count from the start of the collection. With two tables the data begins at 16 +
        // 12 + 32 = 60, and a first table of 3 bytes puts the second at 63, which is not a
        // multiple of four; Table therefore fails if extraction merely copies the old offsets.
        var offset = 16 + 12 + 16 * tables.Length;
        foreach (var (tag, bytes) in tables)
        {
            data.AddRange(Encoding.ASCII.GetBytes(tag));
            U32(0);
            U32((uint)offset);
            U32((uint)bytes.Length);
            offset += bytes.Length;
        }
        foreach (var (_, bytes) in tables)
        {
            data.AddRange(bytes);
        }
        return data.ToArray();
    }

    static byte[] Table(byte[] font, int index)
    {
        // Records of 16 bytes follow a 12-byte header, with the offset at +8 and the length at
        // +12: for index 1 the record is at 28 and its fields at 36 and 40.
        var record = 12 + 16 * index;
        var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 8));
        var length = (int)BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(record + 12));
        Assert.Equal(0, offset % 4);
        return font.AsSpan(offset, length).ToArray();
    }
}
