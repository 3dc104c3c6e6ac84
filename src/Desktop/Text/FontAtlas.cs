using System.Text;
using BallGame.Engine;
using Raylib_cs;

namespace BallGame.Desktop.Text;

/// <summary>The game's font on the GPU, one atlas per size bucket. The atlases hold every character the game
/// has drawn so far: a text with a character not yet in them grows the set, and each bucket is rebuilt from the
/// whole set the next time it is asked for. Without a font file the built-in Latin font is used.</summary>
public sealed class FontAtlas : IDisposable
{
    /// <summary>Pixel sizes glyphs are rasterised at; a text is drawn from the smallest bucket at least its size,
    /// scaled down, or from the largest one scaled up.</summary>
    static readonly int[] Buckets = { 16, 24, 32, 48, 64, 96 };

    /// <summary>The built-in font's glyphs are this many pixels high.</summary>
    const int BuiltInSize = 10;

    readonly byte[]? fontFile;
    readonly HashSet<int> codepoints = new();
    readonly Font?[] atlases = new Font?[Buckets.Length];
    int[] codepointList = Array.Empty<int>();
    bool grown = true;

    FontAtlas(byte[]? fontFile, string? path, ITextMetrics metrics)
    {
        this.fontFile = fontFile;
        Path = path;
        Metrics = metrics;
        for (var c = 32; c < 127; c++)
        {
            codepoints.Add(c);
        }
        foreach (var c in "…·—“”‘’，。！？：；、（）《》【】￥×")
        {
            codepoints.Add(c);
        }
    }

    /// <summary>The font file in use; null for the built-in font.</summary>
    public string? Path { get; }

    public bool HasFont => fontFile != null;

    /// <summary>Advances and line height of the font; fixed ones for the built-in font.</summary>
    public ITextMetrics Metrics { get; }

    public int CodepointCount => codepoints.Count;

    /// <summary>Loads the font found by <see cref="FontLocator"/>; with none, or an unreadable one, logs one
    /// warning and uses the built-in font.</summary>
    public static FontAtlas Open() => Open(FontLocator.Find());

    public static FontAtlas Open(string? path)
    {
        if (path == null)
        {
            Log.Warn("no font for Chinese text was found (install fonts-wqy-microhei or set BALLGAME_FONT); using the built-in font");
            return BuiltIn();
        }
        try
        {
            var font = TrueTypeCollection.ExtractFont(File.ReadAllBytes(path));
            return new FontAtlas(font, path, new FontTextMetrics(new TrueTypeMetrics(font)));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Warn($"the font {path} could not be read ({e.Message}); using the built-in font");
            return BuiltIn();
        }
    }

    static FontAtlas BuiltIn() => new(null, null, new FixedTextMetrics());

    /// <summary>Adds the characters of the text to the set the atlases are built from.</summary>
    public void Require(ReadOnlySpan<char> text)
    {
        if (fontFile == null)
        {
            return;
        }
        foreach (var rune in text.EnumerateRunes())
        {
            if (rune.Value >= 32 && codepoints.Add(rune.Value))
            {
                grown = true;
            }
        }
    }

    /// <summary>The atlas to draw text of this pixel size with, and the factor its glyphs are scaled by.</summary>
    public Font For(float size, out float scale)
    {
        if (fontFile == null)
        {
            scale = size / BuiltInSize;
            return Raylib.GetFontDefault();
        }
        if (grown)
        {
            Rebuild();
        }
        var bucket = Buckets.Length - 1;
        for (var i = 0; i < Buckets.Length; i++)
        {
            if (Buckets[i] >= size)
            {
                bucket = i;
                break;
            }
        }
        var font = atlases[bucket] ??= Load(Buckets[bucket]);
        scale = size / font.BaseSize;
        return font;
    }

    void Rebuild()
    {
        // Draws still queued may use the old atlases.
        Rlgl.DrawRenderBatchActive();
        UnloadAll();
        codepointList = codepoints.Order().ToArray();
        grown = false;
    }

    Font Load(int size)
    {
        var font = Raylib.LoadFontFromMemory(".ttf", fontFile!, size, codepointList, codepointList.Length);
        Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
        return font;
    }

    void UnloadAll()
    {
        for (var i = 0; i < atlases.Length; i++)
        {
            if (atlases[i] is { } font)
            {
                Raylib.UnloadFont(font);
                atlases[i] = null;
            }
        }
    }

    public void Dispose() => UnloadAll();
}
