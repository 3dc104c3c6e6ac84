/*
 * Decode walks the chunks once, keeping the header fields, palette and transparency in locals and
 * joining the compressed data into one stream; at IEND it hands them to Build. Build inflates the
 * rows, has Unfilter restore their bytes in place, then spreads each pixel into the texture's four
 * bytes of red, green, blue and alpha. No state is kept between calls. HttpRequest.TryDecode turns
 * the InvalidDataException and IOException thrown here into a request error.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace BallGame.Engine;

/// <summary>Decodes the PNG pictures the game downloads: non-interlaced, 8 bits per channel, grey, grey with
/// alpha, RGB, RGBA or palette (with its transparency chunk). Pictures come from a server, so the signature,
/// the chunk lengths, the size (at most MaxSide on each side) and the amount of pixel data are all checked;
/// anything else throws InvalidDataException.</summary>
internal static class PngDecoder
{
    public const int MaxSide = 2048;
    static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };

    public static Texture2D Decode(byte[] png, string name)
    {
        if (!png.AsSpan().StartsWith(Signature))
        {
            throw new InvalidDataException("not a PNG picture");
        }
        // Colour type -1 means no IHDR has been read yet; ReadHeader returns only 0, 2, 3, 4 or 6.
        int width = 0, height = 0, colourType = -1;
        byte[]? palette = null;
        byte[]? paletteAlpha = null;
        using var compressed = new MemoryStream();
        var at = Signature.Length;
        while (true)
        {
            if (at + 8 > png.Length)
            {
                throw new InvalidDataException("PNG ends inside a chunk");
            }
            var length = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(png, at + 4, 4);
            // Twelve bytes surround the data: length, type and CRC, four each. A length with its
            // top bit set reads as negative. The sum is taken as a long because a length near
            // int.MaxValue would wrap an int and pass the test.
            if (length < 0 || at + 12L + length > png.Length)
            {
                throw new InvalidDataException("PNG chunk runs past the end");
            }
            var data = png.AsSpan(at + 8, length);
            // This cannot overflow, since the check above keeps the sum within the array; the CRC
            // is stepped over.
            at += 12 + length;
            // There is no default case, so a chunk of another type is skipped.
            switch (type)
            {
                case "IHDR":
                    (width, height, colourType) = ReadHeader(data);
                    break;
                case "PLTE":
                    palette = data.ToArray();
                    break;
                case "tRNS":
                    paletteAlpha = data.ToArray();
                    break;
                // One zlib stream may be split across several IDAT chunks, so their data is joined
                // in file order before inflating.
                case "IDAT":
                    compressed.Write(data);
                    break;
                case "IEND":
                    if (colourType < 0)
                    {
                        throw new InvalidDataException("PNG has no header");
                    }
                    return Build(name, width, height, colourType, palette, paletteAlpha, compressed);
            }
        }
    }

    static (int Width, int Height, int ColourType) ReadHeader(ReadOnlySpan<byte> data)
    {
        if (data.Length != 13)
        {
            throw new InvalidDataException("PNG header has the wrong length");
        }
        var width = BinaryPrimitives.ReadInt32BigEndian(data);
        var height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
        // The cap also bounds memory: at 2048 by 2048 with four channels Build allocates 8193 *
        // 2048 = 16,779,264 bytes, far below int overflow.
        if (width < 1 || height < 1 || width > MaxSide || height > MaxSide)
        {
            throw new InvalidDataException($"PNG size {width}x{height} is outside 1 to {MaxSide}");
        }
        var colourType = data[9];
        // Byte 8 is the bit depth, 9 the colour type, 10 the compression method and 11 the filter
        // method.
        if (data[8] != 8 || colourType is not (0 or 2 or 3 or 4 or 6) || data[10] != 0 || data[11] != 0)
        {
            throw new InvalidDataException("PNG must be 8 bits per channel, of a known colour type");
        }
        if (data[12] != 0)
        {
            throw new InvalidDataException("interlaced PNG pictures are not supported");
        }
        return (width, height, colourType);
    }

    /// <summary>
    /// At 8 bits per channel this is also the bytes per pixel that Unfilter needs. The last arm
    /// serves type 6 alone, as ReadHeader lets no other value through.
    /// </summary>
    static int Channels(int colourType) => colourType switch
    {
        0 or 3 => 1,
        4 => 2,
        2 => 3,
        _ => 4,
    };

    static Texture2D Build(string name, int width, int height, int colourType, byte[]? palette, byte[]? paletteAlpha, MemoryStream compressed)
    {
        // Checked before the pixel loop, which relies on the palette being present for type 3.
        if (colourType == 3 && palette == null)
        {
            throw new InvalidDataException("palette PNG without a palette");
        }
        var channels = Channels(colourType);
        var stride = width * channels;
        // Each row carries one filter byte ahead of its stride bytes of pixels.
        var raw = new byte[(stride + 1) * height];
        // Writing left the position at the end; without the rewind the inflater would find no
        // data.
        compressed.Position = 0;
        using (var inflate = new ZLibStream(compressed, CompressionMode.Decompress))
        {
            // The buffer is sized from the header, so a stream that inflates to more is read no
            // further. One that ends early throws EndOfStreamException, which is an IOException.
            inflate.ReadExactly(raw);
        }
        Unfilter(raw, stride, height, channels);
        var texture = new Texture2D(name, width, height);
        var pixels = texture.Pixels;
        for (var y = 0; y < height; y++)
        {
            // The extra 1 skips the filter byte. For RGB ten pixels wide the stride is 30, so row
            // 2 has its pixels from 2 * 31 + 1 = 63.
            var row = y * (stride + 1) + 1;
            for (var x = 0; x < width; x++)
            {
                var source = row + x * channels;
                var target = (y * width + x) * 4;
                switch (colourType)
                {
                    case 0:
                        pixels[target] = pixels[target + 1] = pixels[target + 2] = raw[source];
                        pixels[target + 3] = 255;
                        break;
                    case 4:
                        pixels[target] = pixels[target + 1] = pixels[target + 2] = raw[source];
                        pixels[target + 3] = raw[source + 1];
                        break;
                    case 3:
                        var index = raw[source];
                        // The entry's last byte must exist: with a 6-byte palette index 1 ends at
                        // byte 5 and passes, while index 2 would end at 8 and throws.
                        if (index * 3 + 2 >= palette!.Length)
                        {
                            throw new InvalidDataException("PNG palette index out of range");
                        }
                        pixels[target] = palette[index * 3];
                        pixels[target + 1] = palette[index * 3 + 1];
                        pixels[target + 2] = palette[index * 3 + 2];
                        // The transparency chunk may be shorter than the palette; entries beyond
                        // it are opaque.
                        pixels[target + 3] = paletteAlpha != null && index < paletteAlpha.Length ? paletteAlpha[index] : (byte)255;
                        break;
                    // Types 2 and 6 share this case and differ only in whether a fourth byte
                    // supplies the alpha.
                    default:
                        pixels[target] = raw[source];
                        pixels[target + 1] = raw[source + 1];
                        pixels[target + 2] = raw[source + 2];
                        pixels[target + 3] = channels == 4 ? raw[source + 3] : (byte)255;
                        break;
                }
            }
        }
        texture.Apply();
        return texture;
    }

    /// <summary>Undoes the per-row filters in place; each row starts with its filter byte.</summary>
    static void Unfilter(byte[] raw, int stride, int height, int bytesPerPixel)
    {
        // Rows go top to bottom and bytes left to right, because each prediction uses neighbours
        // that are already restored.
        for (var y = 0; y < height; y++)
        {
            var row = y * (stride + 1);
            var filter = raw[row];
            // For the first row this is negative; the y > 0 tests below keep it from being used as
            // an index.
            var previous = row - stride - 1;
            for (var i = 1; i <= stride; i++)
            {
                // Left means the same channel of the pixel before, not the byte before. For RGB, i
                // = 4 looks back to i = 1, while i = 1 to 3 have no left pixel and use 0.
                int left = i > bytesPerPixel ? raw[row + i - bytesPerPixel] : 0;
                int up = y > 0 ? raw[previous + i] : 0;
                int upLeft = y > 0 && i > bytesPerPixel ? raw[previous + i - bytesPerPixel] : 0;
                var predicted = filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException("unknown PNG row filter " + filter),
                };
                // The cast keeps the sum modulo 256, as the filters require: 250 + 10 gives 4.
                raw[row + i] = (byte)(raw[row + i] + predicted);
            }
        }
    }

    /// <summary>
    /// Picks whichever of left, up and upper left is nearest to a + b - c, ties going in that
    /// order. For 10, 20 and 12 the estimate is 18, the distances are 8, 2 and 6, and 20 is
    /// returned.
    /// </summary>
    static int Paeth(int a, int b, int c)
    {
        var p = a + b - c;
        var pa = Math.Abs(p - a);
        var pb = Math.Abs(p - b);
        var pc = Math.Abs(p - c);
        return pa <= pb && pa <= pc ? a : pb <= pc ? b : c;
    }
}
