/*
 * Maps engine textures to raylib ones for drawing. Lookups go through two dictionaries, one for
 * pictures and one for render targets, and stamp the entry they return with the current frame
 * number. EndFrame advances that number and periodically sweeps out entries whose stamp has grown
 * too old. Uploads, lookups and releases call raylib directly, so they need its window's graphics
 * context, and Dispose has to run before that window closes.
 */
using BallGame.Engine;
using Raylib_cs;
using EngineRenderTexture = BallGame.Engine.RenderTexture;
using EngineTexture2D = BallGame.Engine.Texture2D;

namespace BallGame.Desktop.Gpu;

/// <summary>The engine's textures on the GPU, by reference: a picture is uploaded on first use and again when
/// its version changes; a render texture gets its target on first use. What has not been used for a while is
/// released, and uploaded again if it comes back.</summary>
public sealed class TextureCache : IDisposable
{
    /// <summary>Frames a texture may go unused before it is released (ten seconds).</summary>
    const int IdleFrames = 600;

    readonly Dictionary<EngineTexture2D, (Raylib_cs.Texture2D Texture, int Version, int LastUsed)> pictures = new();
    readonly Dictionary<EngineRenderTexture, (RenderTexture2D RenderTexture, int LastUsed)> targets = new();
    readonly List<EngineTexture2D> idlePictures = new();
    readonly List<EngineRenderTexture> idleTargets = new();
    int frame;

    public TextureCache()
    {
        // Wraps the default texture that rlgl itself owns, so it stays out of both dictionaries
        // and is not unloaded here.
        White = new GpuTexture(new Raylib_cs.Texture2D
        {
            Id = Rlgl.GetTextureIdDefault(),
            Width = 1,
            Height = 1,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        }, false);
    }

    /// <summary>The 1 × 1 white texture, for untextured drawing.</summary>
    public GpuTexture White { get; }

    public int UploadedCount => pictures.Count;

    /// <summary>
    /// Null or another kind of texture falls back to White; a render texture is marked flipped, and
    /// looking it up creates its target if nothing has drawn into it yet.
    /// </summary>
    public GpuTexture Get(Texture? texture) => texture switch
    {
        EngineTexture2D picture => Get(picture),
        EngineRenderTexture target => new GpuTexture(GetTarget(target).Texture, true),
        _ => White,
    };

    public GpuTexture Get(EngineTexture2D picture)
    {
        if (picture.Width <= 0 || picture.Height <= 0)
        {
            return White;
        }
        if (!pictures.TryGetValue(picture, out var uploaded))
        {
            uploaded = (Upload(picture), picture.Version, frame);
        }
        else if (uploaded.Version != picture.Version)
        {
            // The update overwrites the same texture id, so quads already batched with the old
            // pixels must be drawn first or they would show the new ones.
            Rlgl.DrawRenderBatchActive();
            Raylib.UpdateTexture(uploaded.Texture, picture.Pixels);
            uploaded.Version = picture.Version;
        }
        uploaded.LastUsed = frame;
        // The tuple is a copy, so the new version and stamp count only once stored back.
        pictures[picture] = uploaded;
        return new GpuTexture(uploaded.Texture, false);
    }

    public RenderTexture2D GetTarget(EngineRenderTexture texture)
    {
        if (!targets.TryGetValue(texture, out var target))
        {
            // The size is read only here, at creation, and raised to at least 1 × 1.
            var rt = Raylib.LoadRenderTexture(Math.Max(1, texture.Width), Math.Max(1, texture.Height));
            Raylib.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
            target = (rt, frame);
        }
        target.LastUsed = frame;
        targets[texture] = target;
        return target.RenderTexture;
    }

    /// <summary>Call once a frame, after drawing: releases what has long been unused.</summary>
    public void EndFrame()
    {
        frame++;
        // Sweeps every 60th frame, so release can lag: a texture last used at frame 60 has age 600
        // at frame 660, which is not above the limit, and goes at 720.
        if (frame % 60 != 0)
        {
            return;
        }
        foreach (var (picture, uploaded) in pictures)
        {
            if (frame - uploaded.LastUsed > IdleFrames)
            {
                idlePictures.Add(picture);
            }
        }
        foreach (var (texture, target) in targets)
        {
            if (frame - target.LastUsed > IdleFrames)
            {
                idleTargets.Add(texture);
            }
        }
        foreach (var picture in idlePictures)
        {
            Raylib.UnloadTexture(pictures[picture].Texture);
            pictures.Remove(picture);
        }
        foreach (var texture in idleTargets)
        {
            Raylib.UnloadRenderTexture(targets[texture].RenderTexture);
            targets.Remove(texture);
        }
        // Keys left here would fail the dictionary lookup in the next sweep.
        idlePictures.Clear();
        idleTargets.Clear();
    }

    static unsafe Raylib_cs.Texture2D Upload(EngineTexture2D picture)
    {
        // Pinning need only last for the load, which copies the pixels to the GPU.
        fixed (byte* pixels = picture.Pixels)
        {
            var texture = Raylib.LoadTextureFromImage(Images.Wrap(pixels, picture.Width, picture.Height));
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            // Materials scroll their textures, so coordinates wrap.
            Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
            return texture;
        }
    }

    public void Dispose()
    {
        foreach (var uploaded in pictures.Values)
        {
            Raylib.UnloadTexture(uploaded.Texture);
        }
        foreach (var target in targets.Values)
        {
            Raylib.UnloadRenderTexture(target.RenderTexture);
        }
        pictures.Clear();
        targets.Clear();
    }
}
