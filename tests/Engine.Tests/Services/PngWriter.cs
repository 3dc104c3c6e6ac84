/*
 * Builds a complete PNG in memory from unfiltered sample rows. Encode filters each row against the
 * unfiltered row above, compresses the lot as one zlib stream and hands the pieces to Chunk, which
 * adds the length and the checksum from Crc. Samples are 8 bits each and the input is not checked,
 * so rows must hold height entries of equal length.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace BallGame.Engine.Tests.Services;

/// <summary>Encodes small test pictures as PNG, one filter per row so every filter gets decoded.</summary>
public static class PngWriter
{
    static readonly uint[] CrcTable = MakeCrcTable();

    /// <summary>rows[y] holds the row's samples (channels per pixel by colour type); filters cycle 0 to 4.</summary>
    public static byte[] Encode(int width, int height, byte colourType, byte[][] rows, byte[]? palette = null, byte[]? alpha = null, bool interlaced = false)
    {
        using var png = new MemoryStream();
        png.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        header[8] = 8;
        header[9] = colourType;
        // Only the flag changes; the rows are still written in plain order.
        header[12] = interlaced ? (byte)1 : (byte)0;
        Chunk(png, "IHDR", header);
        // The PNG format wants PLTE before tRNS, and both before the first IDAT.
        if (palette != null)
        {
            Chunk(png, "PLTE", palette);
        }
        if (alpha != null)
        {
            Chunk(png, "tRNS", alpha);
        }
        // Filters compare a byte with the same channel one pixel to the left, so the distance is
        // in bytes: 12 / 3 = 4 for RGBA.
        var bytesPerPixel = rows[0].Length / width;
        using var raw = new MemoryStream();
        for (var y = 0; y < height; y++)
        {
            var filter = (byte)(y % 5);
            raw.WriteByte(filter);
            for (var i = 0; i < rows[y].Length; i++)
            {
                int left = i >= bytesPerPixel ? rows[y][i - bytesPerPixel] : 0;
                int up = y > 0 ? rows[y - 1][i] : 0;
                int upLeft = y > 0 && i >= bytesPerPixel ? rows[y - 1][i - bytesPerPixel] : 0;
                var predicted = filter switch
                {
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => 0,
                };
                // The difference wraps modulo 256: sample 10 predicted as 250 is stored as 16, and
                // the decoder's 250 + 16 wraps back to 10.
                raw.WriteByte((byte)(rows[y][i] - predicted));
            }
        }
        using var compressed = new MemoryStream();
        // The stream must be closed before its output is read, as closing writes the last block
        // and the zlib checksum.
        using (var deflate = new ZLibStream(compressed, CompressionLevel.Optimal, leaveOpen: true))
        {
            deflate.Write(raw.ToArray());
        }
        var data = compressed.ToArray();
        // Split the data over two chunks, as encoders may.
        Chunk(png, "IDAT", data[..(data.Length / 2)]);
        Chunk(png, "IDAT", data[(data.Length / 2)..]);
        Chunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    /// <summary>
    /// Picks the neighbour nearest to a + b - c, ties going to a, then b. With 10, 20 and 12 the
    /// estimate is 18, the distances are 8, 2 and 6, and b wins.
    /// </summary>
    static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        int pa = Math.Abs(p - a), pb = Math.Abs(p - b), pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }

    static void Chunk(Stream png, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        png.Write(length);
        // The length counts the data alone, while the checksum covers type and data.
        var typed = Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        png.Write(typed);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(typed));
        png.Write(crc);
    }

    static uint Crc(byte[] bytes)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in bytes)
        {
            crc = CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        }
        return crc ^ 0xFFFFFFFFu;
    }

    static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (var n = 0u; n < 256; n++)
        {
            var c = n;
            for (var k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            }
            table[n] = c;
        }
        return table;
    }
}
