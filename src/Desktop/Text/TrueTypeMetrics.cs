/*
 * Parses the hhea, hmtx and cmap tables of a single font held in memory and answers per-character
 * width and coverage questions. The constructor locates the tables and picks one character map, so
 * a font without them fails there and not at the first lookup. A lookup then goes from code point
 * to glyph index through that map, and Advance goes on from the glyph to its hmtx record. Glyph 0
 * stands for a missing character throughout.
 */
using System.Buffers.Binary;

namespace BallGame.Desktop.Text;

/// <summary>Advance widths and line height read from a TrueType font file, scaled the way the rasteriser
/// scales glyphs: a font size is the distance from the ascender to the descender.</summary>
public sealed class TrueTypeMetrics
{
    readonly byte[] font;
    readonly int cmapSubtable;
    readonly int cmapFormat;
    readonly int hmtx;
    readonly int metricCount;
    /// <summary>
    /// Filled by Advance on first use, keyed by code point, so the map is searched once per
    /// character measured.
    /// </summary>
    readonly Dictionary<int, float> advances = new();

    /// <summary>Reads the tables; throws <see cref="InvalidDataException"/> for a file that is not a usable font.</summary>
    public TrueTypeMetrics(byte[] font)
    {
        this.font = font;
        var head = FindTable("hhea");
        var ascender = ReadInt16(head + 4);
        var descender = ReadInt16(head + 6);
        var lineGap = ReadInt16(head + 8);
        metricCount = ReadUInt16(head + 34);
        var span = ascender - descender;
        // The span divides every width and the metric count picks the last record, so neither may
        // be zero.
        if (span <= 0 || metricCount == 0)
        {
            throw new InvalidDataException("the font has no usable line metrics");
        }
        UnitsPerSize = span;
        // A negative gap counts as zero. With ascender 1900, descender -500 and gap 240 the span
        // is 2400 and the factor 1.1.
        LineHeightFactor = (span + Math.Max(0, (int)lineGap)) / (float)span;
        hmtx = FindTable("hmtx");
        (cmapSubtable, cmapFormat) = FindCharacterMap(FindTable("cmap"));
    }

    /// <summary>Font units in one size unit.</summary>
    public float UnitsPerSize { get; }

    /// <summary>The font's line height as a multiple of the size (line gap included).</summary>
    public float LineHeightFactor { get; }

    /// <summary>The advance of a character as a multiple of the size.</summary>
    public float Advance(int codepoint)
    {
        if (!advances.TryGetValue(codepoint, out var advance))
        {
            var glyph = GlyphIndex(codepoint);
            // Glyphs past the last hmtx record share its advance: with 3 records, glyph 7 reads
            // record 2. A missing character gets the advance of glyph 0.
            var metric = Math.Min(glyph, metricCount - 1);
            advance = ReadUInt16(hmtx + metric * 4) / UnitsPerSize;
            advances[codepoint] = advance;
        }
        return advance;
    }

    public bool HasGlyph(int codepoint) => GlyphIndex(codepoint) != 0;

    int GlyphIndex(int codepoint) => cmapFormat == 12 ? GlyphFromGroups(codepoint) : GlyphFromSegments(codepoint);

    int GlyphFromSegments(int codepoint)
    {
        if (codepoint > 0xFFFF)
        {
            return 0;
        }
        // The field stores twice the segment count. Four parallel arrays follow, with a padding
        // word after the first, hence the extra 2 below.
        var segments = ReadUInt16(cmapSubtable + 6) / 2;
        var ends = cmapSubtable + 14;
        var starts = ends + segments * 2 + 2;
        var deltas = starts + segments * 2;
        var rangeOffsets = deltas + segments * 2;
        for (var i = 0; i < segments; i++)
        {
            // Segments are sorted by end, so the first one ending at or after the code point is
            // the only candidate; if it starts later, the character is missing.
            if (ReadUInt16(ends + i * 2) < codepoint)
            {
                continue;
            }
            var start = ReadUInt16(starts + i * 2);
            if (start > codepoint)
            {
                return 0;
            }
            var delta = ReadUInt16(deltas + i * 2);
            var rangeOffset = ReadUInt16(rangeOffsets + i * 2);
            if (rangeOffset == 0)
            {
                // The sum wraps at 65536, which lets a delta act as negative: 65 + 65507 gives
                // glyph 36.
                return (codepoint + delta) & 0xFFFF;
            }
            // The range offset counts bytes from its own position in the array, not from the start
            // of the subtable.
            var glyph = ReadUInt16(rangeOffsets + i * 2 + rangeOffset + (codepoint - start) * 2);
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }

    int GlyphFromGroups(int codepoint)
    {
        var groups = (int)ReadUInt32(cmapSubtable + 12);
        for (var i = 0; i < groups; i++)
        {
            var group = cmapSubtable + 16 + i * 12;
            var first = ReadUInt32(group);
            var last = ReadUInt32(group + 4);
            if (codepoint >= first && codepoint <= last)
            {
                // Glyphs run in step with the code points of a group.
                return (int)(ReadUInt32(group + 8) + (codepoint - first));
            }
        }
        return 0;
    }

    /// <summary>The Unicode map: full repertoire (format 12) preferred, else the basic plane (format 4).</summary>
    (int Offset, int Format) FindCharacterMap(int cmap)
    {
        var count = ReadUInt16(cmap + 2);
        var best = (Offset: -1, Format: 0);
        for (var i = 0; i < count; i++)
        {
            var record = cmap + 4 + i * 8;
            var platform = ReadUInt16(record);
            var encoding = ReadUInt16(record + 2);
            var subtable = cmap + (int)ReadUInt32(record + 4);
            var unicode = platform == 0 || (platform == 3 && encoding is 1 or 10);
            if (!unicode)
            {
                continue;
            }
            var format = ReadUInt16(subtable);
            // A format 12 map replaces any earlier choice, and format 4 never displaces it. Other
            // formats are passed over because GlyphIndex reads only these two.
            if (format == 12 || (format == 4 && best.Format != 12))
            {
                best = (subtable, format);
            }
        }
        return best.Offset >= 0 ? best : throw new InvalidDataException("the font has no Unicode character map");
    }

    int FindTable(string tag)
    {
        var wanted = BinaryPrimitives.ReadUInt32BigEndian(System.Text.Encoding.ASCII.GetBytes(tag));
        var count = ReadUInt16(4);
        for (var i = 0; i < count; i++)
        {
            var record = 12 + i * 16;
            if (ReadUInt32(record) == wanted)
            {
                return (int)ReadUInt32(record + 8);
            }
        }
        throw new InvalidDataException($"the font has no {tag} table");
    }

    ushort ReadUInt16(int offset) => offset >= 0 && offset + 2 <= font.Length
        ? BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(offset))
        : throw new InvalidDataException("the font file is cut short");

    short ReadInt16(int offset) => (short)ReadUInt16(offset);

    uint ReadUInt32(int offset) => offset >= 0 && offset + 4 <= font.Length
        ? BinaryPrimitives.ReadUInt32BigEndian(font.AsSpan(offset))
        : throw new InvalidDataException("the font file is cut short");
}
