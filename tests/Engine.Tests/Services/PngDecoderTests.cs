/*
 * Checks PngDecoder against pictures that PngWriter encodes on the spot, so no image files are
 * needed. Expected gives the colour of a pixel, Rows cuts it down to the channels a colour type
 * stores, and the theory decodes the result and compares it with the RGBA it should give. The
 * second test feeds in streams that must end in InvalidDataException.
 */
using BallGame.Engine;

namespace BallGame.Engine.Tests.Services;

public class PngDecoderTests
{
    const int Width = 3;
    /// <summary>
    /// Five rows, because PngWriter picks the filter as y % 5 and one picture then uses each filter
    /// once.
    /// </summary>
    const int Height = 5;

    /// <summary>An RGBA reference picture with enough variety that a wrong filter shows.</summary>
    static byte[] Expected(int x, int y) => new[] { (byte)(x * 80 + y), (byte)(y * 50), (byte)(200 - x * y * 9), (byte)(255 - y * 30) };

    /// <summary>
    /// The sample function turns one RGBA pixel into the bytes its colour type stores; a row is
    /// those bytes end to end, 12 for RGBA at width 3 and 3 for grey.
    /// </summary>
    static byte[][] Rows(Func<byte[], byte[]> sample)
        => Enumerable.Range(0, Height).Select(y => Enumerable.Range(0, Width).SelectMany(x => sample(Expected(x, y))).ToArray()).ToArray();

    public static TheoryData<string> Kinds => new() { "rgba", "rgb", "grey", "grey-alpha", "palette" };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void DecodesEveryColourTypeWithEveryFilter(string kind)
    {
        byte[] png;
        Func<int, int, byte[]> expected;
        switch (kind)
        {
            case "rgba":
                png = PngWriter.Encode(Width, Height, 6, Rows(p => p));
                expected = Expected;
                break;
            case "rgb":
                png = PngWriter.Encode(Width, Height, 2, Rows(p => p[..3]));
                expected = (x, y) => Expected(x, y)[..3].Append((byte)255).ToArray();
                break;
            case "grey":
                png = PngWriter.Encode(Width, Height, 0, Rows(p => p[..1]));
                expected = (x, y) => new[] { Expected(x, y)[0], Expected(x, y)[0], Expected(x, y)[0], (byte)255 };
                break;
            case "grey-alpha":
                png = PngWriter.Encode(Width, Height, 4, Rows(p => new[] { p[0], p[3] }));
                expected = (x, y) => new[] { Expected(x, y)[0], Expected(x, y)[0], Expected(x, y)[0], Expected(x, y)[3] };
                break;
            default:
                var palette = new byte[] { 10, 20, 30, 40, 50, 60, 70, 80, 90 };
                // Three colours but only two alphas, so index 2 has no entry here and must come
                // out opaque. Pixel (1, 0) has red 80, and 80 % 3 = 2, so 70, 80, 90, 255 is
                // expected.
                var alpha = new byte[] { 0, 128 };
                png = PngWriter.Encode(Width, Height, 3, Rows(p => new[] { (byte)(p[0] % 3) }), palette, alpha);
                expected = (x, y) =>
                {
                    var i = Expected(x, y)[0] % 3;
                    return new[] { palette[i * 3], palette[i * 3 + 1], palette[i * 3 + 2], i < alpha.Length ? alpha[i] : (byte)255 };
                };
                break;
        }
        var texture = PngDecoder.Decode(png, "pic");
        Assert.Equal((Width, Height, "pic"), (texture.Width, texture.Height, texture.Name));
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // Pixels holds RGBA row by row; pixel (1, 2) starts at (2 * 3 + 1) * 4 = 28.
                Assert.Equal(expected(x, y), texture.Pixels[((y * Width + x) * 4)..((y * Width + x) * 4 + 4)]);
            }
        }
    }

    [Fact]
    public void RefusesWhatItCannotOrShouldNotDecode()
    {
        var rows = Rows(p => p);
        var good = PngWriter.Encode(Width, Height, 6, rows);
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode(new byte[] { 0xFF, 0xD8, 0xFF, 0xE0 }, "jpeg"));
        // The signature and the IHDR chunk take 8 + 25 = 33 bytes, so the cut falls inside the
        // header of the first IDAT chunk.
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode(good[..40], "cut"));
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode(PngWriter.Encode(Width, Height, 6, rows, interlaced: true), "interlaced"));
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode(PngWriter.Encode(PngDecoder.MaxSide + 1, 1, 0, new[] { new byte[PngDecoder.MaxSide + 1] }), "wide"));
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode(PngWriter.Encode(2, 1, 3, new[] { new byte[] { 0, 1 } }), "no palette"));
        // The palette holds one colour, so index 7 points past its end.
        Assert.Throws<InvalidDataException>(() => PngDecoder.Decode(PngWriter.Encode(2, 1, 3, new[] { new byte[] { 0, 7 } }, new byte[] { 1, 2, 3 }), "index"));
    }
}
