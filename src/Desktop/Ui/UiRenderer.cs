using System.Numerics;
using BallGame.Desktop.Gpu;
using BallGame.Desktop.Text;
using BallGame.Engine;
using Raylib_cs;

namespace BallGame.Desktop.Ui;

/// <summary>Draws the UI's draw list into the picture, whose pixels are canvas units (720 × 1280) with y turned
/// down: images simple, nine-sliced and filled (horizontal, vertical, radial), raw images and render textures,
/// labels run by run in their colours, masks by scissor, in the list's order (layers world, canvas, header,
/// overlay).</summary>
public sealed class UiRenderer
{
    readonly TextureCache textures;
    readonly TextRenderer text;
    readonly List<UiDrawItem> items = new();
    readonly PictureCover cover = new();
    readonly List<Vector2> fan = new();
    readonly float[] sliceX = new float[4];
    readonly float[] sliceY = new float[4];
    readonly float[] sliceU = new float[4];
    readonly float[] sliceV = new float[4];
    UiRect? scissor;
    float pixelsPerUnit = 1f;

    public UiRenderer(TextureCache textures, TextRenderer text)
    {
        this.textures = textures;
        this.text = text;
    }

    /// <summary>Items drawn in the last frame.</summary>
    public int ItemsDrawn { get; private set; }

    /// <summary>Takes the world's draw list for this frame's <see cref="Draw"/>. True when an opaque image covers
    /// the whole picture, hiding whatever is drawn before the UI.</summary>
    public bool Collect(World world)
    {
        world.Ui.CollectDrawList(items);
        return cover.Covers(items);
    }

    /// <summary>Draws the UI that <see cref="Collect"/> took into the current target, which is the picture.
    /// <paramref name="underPopups"/>, when given, draws with no clip set under the first popup: before the first
    /// see-through image over the whole picture (a popup's dimming) or the header layer (the header, the tips),
    /// whichever comes first. The host's banner goes there: over the pages, under every popup and its dimming.</summary>
    public void Draw(float pixelsPerUnit, Action? underPopups = null)
    {
        this.pixelsPerUnit = pixelsPerUnit;
        // Every character goes into the atlas before any glyph is drawn, so it is rebuilt at most once a frame.
        foreach (var item in items)
        {
            if (item.Graphic is Label label)
            {
                text.Atlas.Require(label.PlainText);
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        scissor = null;
        foreach (var item in items)
        {
            if (underPopups != null && (item.Layer >= CanvasLayer.Header || IsDimming(item)))
            {
                DrawUnclipped(underPopups);
                underPopups = null;
            }
            Clip(item);
            switch (item.Graphic)
            {
                case Engine.Image image:
                    DrawImage(item, image);
                    break;
                case RawImage raw:
                    DrawRaw(item, raw);
                    break;
                case Label label:
                    DrawLabel(item, label);
                    break;
            }
        }
        if (underPopups != null)
        {
            DrawUnclipped(underPopups);
        }
        ItemsDrawn = items.Count;
        Rlgl.DrawRenderBatchActive();
        if (scissor != null)
        {
            Raylib.EndScissorMode();
        }
        Rlgl.EnableBackfaceCulling();
    }

    static bool IsDimming(in UiDrawItem item)
        => item.Graphic is Engine.Image && item.Color.A is > 0f and < 1f
            && item.CanvasRect.XMin <= 0f && item.CanvasRect.YMin <= 0f
            && item.CanvasRect.XMax >= Picture.Width && item.CanvasRect.YMax >= Picture.Height;

    void DrawUnclipped(Action draw)
    {
        Rlgl.DrawRenderBatchActive();
        if (scissor != null)
        {
            Raylib.EndScissorMode();
            scissor = null;
        }
        draw();
        Rlgl.DrawRenderBatchActive();
    }

    void Clip(in UiDrawItem item)
    {
        UiRect? wanted = item.Clipped ? item.ClipRect : null;
        if (wanted == scissor)
        {
            return;
        }
        scissor = wanted;
        if (wanted is { } clip)
        {
            // Scissors count the target's own pixels.
            var left = (int)MathF.Floor(clip.XMin * pixelsPerUnit);
            var top = (int)MathF.Floor((Picture.Height - clip.YMax) * pixelsPerUnit);
            var right = (int)MathF.Ceiling(clip.XMax * pixelsPerUnit);
            var bottom = (int)MathF.Ceiling((Picture.Height - clip.YMin) * pixelsPerUnit);
            Raylib.BeginScissorMode(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
        }
        else
        {
            Raylib.EndScissorMode();
        }
    }

    void DrawImage(in UiDrawItem item, Engine.Image image)
    {
        var texture = image.Sprite == null ? textures.White : textures.Get(image.Sprite.Texture);
        var color = item.Color.ToRaylib();
        if (color.A == 0)
        {
            return;
        }
        var rect = item.LocalRect;
        if (image.Type == ImageType.Sliced && image.Sprite is { } sprite && sprite.Border != Vector4.Zero)
        {
            DrawSliced(item, sprite, texture, color);
            return;
        }
        if (image.Type == ImageType.Filled && image.FillMethod == FillMethod.Radial360)
        {
            DrawRadial(item, image, texture, color);
            return;
        }
        var part = image.FilledRect;
        if (part.Width <= 0f || part.Height <= 0f)
        {
            return;
        }
        var local = new UiRect(rect.X + part.X * rect.Width, rect.Y + part.Y * rect.Height, part.Width * rect.Width, part.Height * rect.Height);
        Quad(item.LocalToCanvas, local, texture, part, color);
    }

    /// <summary>Nine pieces: the sprite's borders keep their size (shrunk together when the rect is smaller
    /// than both borders), the middle stretches.</summary>
    void DrawSliced(in UiDrawItem item, Sprite sprite, GpuTexture texture, Raylib_cs.Color color)
    {
        var rect = item.LocalRect;
        var border = sprite.Border;
        var horizontal = Fit(border.X, border.Z, rect.Width);
        var vertical = Fit(border.Y, border.W, rect.Height);
        sliceX[0] = rect.XMin;
        sliceX[1] = rect.XMin + border.X * horizontal;
        sliceX[2] = rect.XMax - border.Z * horizontal;
        sliceX[3] = rect.XMax;
        sliceY[0] = rect.YMin;
        sliceY[1] = rect.YMin + border.Y * vertical;
        sliceY[2] = rect.YMax - border.W * vertical;
        sliceY[3] = rect.YMax;
        sliceU[0] = 0f;
        sliceU[1] = border.X / sprite.Width;
        sliceU[2] = 1f - border.Z / sprite.Width;
        sliceU[3] = 1f;
        sliceV[0] = 0f;
        sliceV[1] = border.Y / sprite.Height;
        sliceV[2] = 1f - border.W / sprite.Height;
        sliceV[3] = 1f;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var local = UiRect.FromMinMax(new Vector2(sliceX[column], sliceY[row]), new Vector2(sliceX[column + 1], sliceY[row + 1]));
                if (local.Width <= 0f || local.Height <= 0f)
                {
                    continue;
                }
                var uv = UiRect.FromMinMax(new Vector2(sliceU[column], sliceV[row]), new Vector2(sliceU[column + 1], sliceV[row + 1]));
                Quad(item.LocalToCanvas, local, texture, uv, color);
            }
        }
    }

    static float Fit(float first, float second, float size)
        => first + second > size && first + second > 0f ? size / (first + second) : 1f;

    void DrawRadial(in UiDrawItem item, Engine.Image image, GpuTexture texture, Raylib_cs.Color color)
    {
        image.GetRadialFill(fan);
        if (fan.Count < 3)
        {
            return;
        }
        var rect = item.LocalRect;
        Rlgl.SetTexture(texture.Texture.Id);
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 1; i + 1 < fan.Count; i++)
        {
            Vertex(item.LocalToCanvas, rect, fan[0], texture);
            Vertex(item.LocalToCanvas, rect, fan[i], texture);
            Vertex(item.LocalToCanvas, rect, fan[i + 1], texture);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    static void Vertex(Matrix3x2 toCanvas, UiRect rect, Vector2 fraction, GpuTexture texture)
    {
        var canvas = Vector2.Transform(new Vector2(rect.X + fraction.X * rect.Width, rect.Y + fraction.Y * rect.Height), toCanvas);
        Rlgl.TexCoord2f(fraction.X, TextureV(fraction.Y, texture));
        Rlgl.Vertex2f(canvas.X, Picture.Height - canvas.Y);
    }

    void DrawRaw(in UiDrawItem item, RawImage raw)
    {
        var color = item.Color.ToRaylib();
        if (color.A == 0)
        {
            return;
        }
        var texture = textures.Get(raw.Texture);
        Quad(item.LocalToCanvas, item.LocalRect, texture, raw.UvRect, color);
    }

    /// <summary>A local rect drawn with the texture's part given in fractions from its bottom left.</summary>
    static void Quad(Matrix3x2 toCanvas, UiRect local, GpuTexture texture, UiRect uv, Raylib_cs.Color color)
    {
        var topLeft = Vector2.Transform(new Vector2(local.XMin, local.YMax), toCanvas);
        var bottomLeft = Vector2.Transform(local.Min, toCanvas);
        var bottomRight = Vector2.Transform(new Vector2(local.XMax, local.YMin), toCanvas);
        var topRight = Vector2.Transform(local.Max, toCanvas);
        var top = TextureV(uv.YMax, texture);
        var bottom = TextureV(uv.YMin, texture);
        Rlgl.SetTexture(texture.Texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Rlgl.TexCoord2f(uv.XMin, top);
        Rlgl.Vertex2f(topLeft.X, Picture.Height - topLeft.Y);
        Rlgl.TexCoord2f(uv.XMin, bottom);
        Rlgl.Vertex2f(bottomLeft.X, Picture.Height - bottomLeft.Y);
        Rlgl.TexCoord2f(uv.XMax, bottom);
        Rlgl.Vertex2f(bottomRight.X, Picture.Height - bottomRight.Y);
        Rlgl.TexCoord2f(uv.XMax, top);
        Rlgl.Vertex2f(topRight.X, Picture.Height - topRight.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Pictures are stored top row first, render targets bottom row first.</summary>
    static float TextureV(float fromBottom, GpuTexture texture) => texture.FlippedY ? fromBottom : 1f - fromBottom;

    /// <summary>Each run's glyph box (as tall as its size) sits centred in the run's box; labels follow their
    /// node's position and scale.</summary>
    void DrawLabel(in UiDrawItem item, Label label)
    {
        var plain = label.PlainText;
        var runs = label.Runs;
        var matrix = item.LocalToCanvas;
        var scale = new Vector2(matrix.M11, matrix.M12).Length();
        for (var i = 0; i < runs.Count; i++)
        {
            var run = runs[i];
            var color = run.Resolve(item.Color).ToRaylib();
            if (color.A == 0 || run.Length == 0)
            {
                continue;
            }
            var glyphTop = run.Y + run.Height - (run.Height - run.Size) / 2f;
            var at = Vector2.Transform(new Vector2(run.X, glyphTop), matrix);
            text.Draw(plain.Slice(run.Start, run.Length), new Vector2(at.X, Picture.Height - at.Y), run.Size * scale, color, run.Bold);
        }
    }
}
