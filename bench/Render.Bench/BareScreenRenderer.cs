/*
 * Redraws a running game's frame with plain raylib calls, for timing against the host's renderer.
 * DrawFrame first fills the render textures that cameras target, then draws the remaining cameras
 * and the UI into one picture, and Present shows that picture in the window. DrawCamera and DrawUi
 * get their textures from TextureOf and TargetOf, which create GPU copies on first use and keep
 * them until Dispose. A raylib window must be open from construction to disposal, and the world
 * and font atlas belong to the caller.
 */
using System.Numerics;
using BallGame.Desktop;
using BallGame.Desktop.Gpu;
using BallGame.Desktop.Scene;
using BallGame.Desktop.Text;
using BallGame.Engine;
using Raylib_cs;

namespace BallGame.Render.Bench;

/// <summary>The comparison for a game screen: the live world's cameras, mesh renderers, particles and UI drawn
/// with raylib's own calls and nothing else (its default shader, the same primitive meshes, no culling, no
/// sorting), into a picture of 720 × 1280 shown the same way as ours.</summary>
public sealed class BareScreenRenderer : IDisposable
{
    readonly World world;
    readonly FontAtlas fonts;
    readonly GpuMeshes meshes = new();
    readonly Raylib_cs.Material material = Raylib.LoadMaterialDefault();
    readonly RenderTexture2D target = Raylib.LoadRenderTexture(Picture.Width, Picture.Height);
    /// <summary>
    /// Filled by TextureOf. Each entry is uploaded once, so pixels changed after a picture's first
    /// draw do not reach the GPU copy.
    /// </summary>
    readonly Dictionary<Engine.Texture2D, Raylib_cs.Texture2D> pictures = new();
    readonly Dictionary<RenderTexture, RenderTexture2D> targets = new();
    readonly List<Engine.Camera> cameras = new();
    readonly List<UiDrawItem> items = new();
    readonly Raylib_cs.Texture2D white;

    public unsafe BareScreenRenderer(World world, FontAtlas fonts)
    {
        this.world = world;
        this.fonts = fonts;
        // This wraps raylib's built-in 1 × 1 white texture, so a tint drawn through it comes out
        // as a flat colour. Raylib owns that texture, which is why it stays out of the pictures
        // cache and Dispose leaves it alone.
        white = new Raylib_cs.Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <summary>
    /// Holds the last drawn frame until Dispose unloads it; ScreenBench captures it after
    /// DrawFrame.
    /// </summary>
    public RenderTexture2D Target => target;

    public void DrawFrame()
    {
        world.Effects.GetCamerasInDrawOrder(cameras);
        // Cameras with a target texture go first, so that materials and raw images in the main
        // picture sample this frame's content and not the previous one's.
        foreach (var camera in cameras)
        {
            if (camera.TargetTexture is { } texture)
            {
                Raylib.BeginTextureMode(TargetOf(texture));
                DrawCamera(camera, texture.Width, texture.Height);
                Raylib.EndTextureMode();
            }
        }
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        foreach (var camera in cameras)
        {
            if (camera.TargetTexture == null)
            {
                DrawCamera(camera, Picture.Width, Picture.Height);
            }
        }
        DrawUi();
        Raylib.EndTextureMode();
        Present(target);
    }

    /// <summary>Shows a 720 × 1280 picture letterboxed in the window.</summary>
    public static void Present(RenderTexture2D target)
    {
        // Has to run after EndTextureMode, since it draws to the window itself. The mapping is
        // worked out anew on each call and so follows a resized window.
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        var mapping = new ScreenMapping(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        // Render textures are stored bottom row first; the negative source height turns the
        // picture upright.
        Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, Picture.Width, -Picture.Height),
            new Rectangle(mapping.PictureX, mapping.PictureY, mapping.PictureWidth, mapping.PictureHeight), Vector2.Zero, 0, Raylib_cs.Color.White);
        Raylib.EndDrawing();
    }

    unsafe void DrawCamera(Engine.Camera camera, int width, int height)
    {
        var rect = camera.Rect;
        // Edges are clamped to the target and cut to whole pixels, and the size is the difference
        // of two cut edges, so cameras that share an edge leave no gap. With a width of 720 and a
        // split at 0.333, the left one is 239 wide and the right one starts at 239.
        var x = (int)(Math.Clamp(rect.X, 0f, 1f) * width);
        var y = (int)(Math.Clamp(rect.Y, 0f, 1f) * height);
        var w = (int)(Math.Clamp(rect.XMax, 0f, 1f) * width) - x;
        var h = (int)(Math.Clamp(rect.YMax, 0f, 1f) * height) - y;
        if (w <= 0 || h <= 0)
        {
            return;
        }
        // Scissor y counts from the top and the viewport's from the bottom: a camera on the upper
        // half of 1280 has y 640 and h 640, which gives a scissor top of 0. The scissor also
        // confines the clears below to this camera's rectangle.
        Raylib.BeginScissorMode(x, height - y - h, w, h);
        switch (camera.ClearFlags)
        {
            case CameraClearFlags.Skybox:
                Raylib.ClearBackground(world.RenderSettings.SkyHorizon.ToRaylib() with { A = 255 });
                break;
            case CameraClearFlags.SolidColor:
                Raylib.ClearBackground(camera.BackgroundColor.ToRaylib() with { A = 255 });
                break;
            case CameraClearFlags.DepthOnly:
                // The clear call wipes colour and depth together, so colour writes are masked off
                // to keep what earlier cameras drew.
                Rlgl.ColorMask(false, false, false, false);
                Rlgl.ClearScreenBuffers();
                Rlgl.ColorMask(true, true, true, true);
                break;
        }
        Rlgl.Viewport(x, y, w, h);
        // The 2D matrices are saved here and put back at the end; without that, the UI would be
        // drawn through the last camera's projection.
        var projection = Rlgl.GetMatrixProjection();
        var view = Rlgl.GetMatrixModelview();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(camera.RightHandedProjectionMatrix));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(camera.RightHandedViewMatrix));
        Rlgl.EnableDepthTest();
        var renderers = world.Effects.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!camera.Sees(renderer.GameObject))
            {
                continue;
            }
            // Models, particles and the eye all pass through RightHanded.Mirror to agree with the
            // camera's right-handed matrices. Leaving one out would put it in a different space
            // from the rest.
            var model = Matrix4x4.Transpose(RightHanded.Mirror(renderer.Transform.LocalToWorld));
            // The whole mesh is drawn once for each material.
            foreach (var surface in renderer.SharedMaterials)
            {
                material.Maps[(int)MaterialMapIndex.Albedo].Texture = TextureOf(surface.MainTexture);
                material.Maps[(int)MaterialMapIndex.Albedo].Color = surface.Color.ToRaylib();
                Raylib.DrawMesh(meshes[renderer.Mesh], material, model);
            }
        }
        var eye = RightHanded.Mirror(camera.Transform.Position);
        // This camera only tells DrawBillboard which way to turn the quads; the projection is
        // still the one set above.
        var view3D = new Camera3D(eye, eye + RightHanded.Mirror(camera.Transform.Forward), RightHanded.Mirror(camera.Transform.Up),
            camera.FieldOfView, CameraProjection.Perspective);
        foreach (var system in world.Effects.ParticleSystems)
        {
            if (!camera.Sees(system.GameObject))
            {
                continue;
            }
            foreach (var particle in system.Particles)
            {
                Raylib.DrawBillboard(view3D, white, RightHanded.Mirror(system.WorldPosition(particle)), particle.Size, particle.Color.ToRaylib());
            }
        }
        // Billboards wait in raylib's batch, so they must be flushed while the camera's matrices,
        // viewport and depth test are still in force.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(view);
        Rlgl.Viewport(0, 0, width, height);
        Raylib.EndScissorMode();
    }

    void DrawUi()
    {
        world.Ui.CollectDrawList(items);
        // Holds the clip now in force, null for none. It changes only when an item's clip differs
        // from the previous one's: items clipped A, A, none cost one begin and one end. Raylib
        // keeps a single scissor, so a new clip replaces the old without an end between them.
        UiRect? scissor = null;
        foreach (var item in items)
        {
            UiRect? wanted = item.Clipped ? item.ClipRect : null;
            if (wanted != scissor)
            {
                scissor = wanted;
                if (wanted is { } clip)
                {
                    Raylib.BeginScissorMode((int)clip.XMin, (int)(Picture.Height - clip.YMax), (int)clip.Width, (int)clip.Height);
                }
                else
                {
                    Raylib.EndScissorMode();
                }
            }
            var rect = item.CanvasRect;
            var destination = new Rectangle(rect.X, Picture.Height - rect.YMax, rect.Width, rect.Height);
            var tint = item.Color.ToRaylib();
            switch (item.Graphic)
            {
                case Engine.Image image:
                    var texture = image.Sprite == null ? white : TextureOf(image.Sprite.Texture);
                    // A sliced image without a sprite has no borders to read, so it takes the
                    // other branch and is stretched from the white texture.
                    if (image.Type == ImageType.Sliced && image.Sprite is { } sprite)
                    {
                        var border = sprite.Border;
                        var patch = new NPatchInfo
                        {
                            Source = new Rectangle(0, 0, texture.Width, texture.Height),
                            Left = (int)border.X,
                            Bottom = (int)border.Y,
                            Right = (int)border.Z,
                            Top = (int)border.W,
                            Layout = NPatchLayout.NinePatch,
                        };
                        Raylib.DrawTextureNPatch(texture, patch, destination, Vector2.Zero, 0, tint);
                    }
                    else
                    {
                        // FilledRect is in fractions of the texture with y upwards, while source
                        // rows count from the top: a part from 0 to 0.25 of a texture 100 high
                        // reads 25 rows from row 75.
                        var part = image.FilledRect;
                        Raylib.DrawTexturePro(texture, new Rectangle(part.X * texture.Width, (1 - part.YMax) * texture.Height, part.Width * texture.Width, part.Height * texture.Height),
                            destination, Vector2.Zero, 0, tint);
                    }
                    break;
                case RawImage raw:
                    var rawTexture = raw.Texture is RenderTexture renderTexture ? TargetOf(renderTexture).Texture : TextureOf(raw.Texture);
                    Raylib.DrawTexturePro(rawTexture, new Rectangle(0, 0, rawTexture.Width, -rawTexture.Height), destination, Vector2.Zero, 0, tint);
                    break;
                case Label label:
                    foreach (var run in label.Runs)
                    {
                        if (run.Length == 0)
                        {
                            continue;
                        }
                        var font = fonts.For(run.Size, out _);
                        // Y plus height is the run's top edge in the label's upward axis. It is
                        // moved to the canvas first and flipped afterwards, because DrawTextEx
                        // wants the top left corner.
                        var at = Vector2.Transform(new Vector2(run.X, run.Y + run.Height), item.LocalToCanvas);
                        Raylib.DrawTextEx(font, label.PlainText.Slice(run.Start, run.Length).ToString(), new Vector2(at.X, Picture.Height - at.Y),
                            run.Size, 0, run.Resolve(item.Color).ToRaylib());
                    }
                    break;
            }
        }
        // Closes the clip left open when the last item drawn was clipped.
        if (scissor != null)
        {
            Raylib.EndScissorMode();
        }
    }

    unsafe Raylib_cs.Texture2D TextureOf(Texture? texture)
    {
        if (texture is RenderTexture renderTexture)
        {
            return TargetOf(renderTexture).Texture;
        }
        // A missing or empty picture becomes white, so its surface shows its plain colour.
        if (texture is not Engine.Texture2D picture || picture.Width <= 0 || picture.Height <= 0)
        {
            return white;
        }
        if (!pictures.TryGetValue(picture, out var uploaded))
        {
            // The pixels need pinning only during the upload, as the GPU then has its own copy.
            fixed (byte* pixels = picture.Pixels)
            {
                uploaded = Raylib.LoadTextureFromImage(Images.Wrap(pixels, picture.Width, picture.Height));
            }
            pictures[picture] = uploaded;
        }
        return uploaded;
    }

    RenderTexture2D TargetOf(RenderTexture texture)
    {
        if (!targets.TryGetValue(texture, out var renderTarget))
        {
            // The size is fixed at first use and raised to at least 1 × 1, so a zero-sized texture
            // still gets a target.
            renderTarget = Raylib.LoadRenderTexture(Math.Max(1, texture.Width), Math.Max(1, texture.Height));
            targets[texture] = renderTarget;
        }
        return renderTarget;
    }

    public unsafe void Dispose()
    {
        foreach (var texture in pictures.Values)
        {
            Raylib.UnloadTexture(texture);
        }
        foreach (var renderTarget in targets.Values)
        {
            Raylib.UnloadRenderTexture(renderTarget);
        }
        // Only the map array is freed. Its albedo slot can still name a texture released by the
        // loops above, which UnloadMaterial would unload a second time.
        Raylib.MemFree(material.Maps);
        meshes.Dispose();
        Raylib.UnloadRenderTexture(target);
    }
}
