using System.Numerics;
using BallGame.Desktop.Gpu;
using BallGame.Desktop.Text;
using BallGame.Engine;
using Raylib_cs;

namespace BallGame.Desktop.Scene;

/// <summary>Draws the world's cameras. The engine's world is left-handed; it is drawn mirrored in z, with the
/// cameras' right-handed matrices, so the picture is what each camera sees. Per camera: its viewport rect,
/// its clear (sky, colour, depth or nothing), opaque surfaces near to far, then particles, trails and see-through
/// surfaces far to near, then text in the world facing the camera.</summary>
public sealed class SceneRenderer : IDisposable
{
    readonly TextureCache textures;
    readonly TextRenderer text;
    readonly GpuMeshes meshes = new();
    readonly LitShader surfaces = new();
    readonly SkyPainter sky = new();
    readonly EffectPainter effects = new();
    readonly List<Engine.Camera> cameras = new();
    readonly List<(float Distance, int Order, MeshRenderer Renderer, Engine.Material Material)> opaque = new();
    readonly List<(float Distance, MeshRenderer Renderer, Engine.Material Material)> seeThrough = new();
    readonly Comparison<(float Distance, int Order, MeshRenderer Renderer, Engine.Material Material)> nearestFirst
        = (a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Order.CompareTo(b.Order);
    readonly Comparison<(float Distance, MeshRenderer Renderer, Engine.Material Material)> farthestFirst
        = (a, b) => b.Distance.CompareTo(a.Distance);

    public SceneRenderer(TextureCache textures, TextRenderer text)
    {
        this.textures = textures;
        this.text = text;
    }

    /// <summary>Surfaces drawn in the last frame, for the benchmark and tests.</summary>
    public int SurfacesDrawn { get; private set; }

    /// <summary>Draws the cameras that have a target texture into their textures; call outside any target.</summary>
    public void RenderTextureCameras(World world)
    {
        SurfacesDrawn = 0;
        world.Effects.GetCamerasInDrawOrder(cameras);
        foreach (var camera in cameras)
        {
            if (camera.TargetTexture is { } texture)
            {
                var target = textures.GetTarget(texture);
                Raylib.BeginTextureMode(target);
                RenderCamera(world, camera, texture.Width, texture.Height, opaqueClear: false, unitsPerPixel: 1f);
                Raylib.EndTextureMode();
            }
        }
    }

    /// <summary>Draws the cameras that draw to the screen into the current target of the given size in pixels,
    /// whose 2D drawing is in the picture's 720 × 1280 pixels.</summary>
    public void RenderScreenCameras(World world, int width, int height)
    {
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        world.Effects.GetCamerasInDrawOrder(cameras);
        foreach (var camera in cameras)
        {
            if (camera.TargetTexture == null)
            {
                RenderCamera(world, camera, width, height, opaqueClear: true, unitsPerPixel: Picture.Width / (float)width);
            }
        }
    }

    void RenderCamera(World world, Engine.Camera camera, int width, int height, bool opaqueClear, float unitsPerPixel)
    {
        var rect = camera.Rect;
        var x = (int)MathF.Round(Math.Clamp(rect.X, 0f, 1f) * width);
        var y = (int)MathF.Round(Math.Clamp(rect.Y, 0f, 1f) * height);
        var w = (int)MathF.Round(Math.Clamp(rect.XMax, 0f, 1f) * width) - x;
        var h = (int)MathF.Round(Math.Clamp(rect.YMax, 0f, 1f) * height) - y;
        if (w <= 0 || h <= 0)
        {
            return;
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(x, y, w, h);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, w, h);
        Clear(world, camera, opaqueClear);
        DrawSurfaces(world, camera);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, width, height);
        DrawWorldTexts(world, camera, x * unitsPerPixel, (height - y - h) * unitsPerPixel, w * unitsPerPixel, h * unitsPerPixel);
    }

    void Clear(World world, Engine.Camera camera, bool opaque)
    {
        switch (camera.ClearFlags)
        {
            case CameraClearFlags.Skybox:
                ClearBuffers(new Raylib_cs.Color(0, 0, 0, 255), colour: false);
                PaintSky(world, camera);
                break;
            case CameraClearFlags.SolidColor:
                var background = camera.BackgroundColor.ToRaylib();
                ClearBuffers(opaque ? background with { A = 255 } : background, colour: true);
                break;
            case CameraClearFlags.DepthOnly:
                ClearBuffers(default, colour: false);
                break;
        }
    }

    static void ClearBuffers(Raylib_cs.Color color, bool colour)
    {
        Rlgl.ClearColor(color.R, color.G, color.B, color.A);
        if (!colour)
        {
            Rlgl.ColorMask(false, false, false, false);
        }
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    void PaintSky(World world, Engine.Camera camera)
    {
        var saved = SetMatrices(Matrix4x4.Identity, Matrix4x4.Identity);
        sky.Paint(camera, world.RenderSettings);
        Rlgl.DrawRenderBatchActive();
        SetMatrices(saved.Projection, saved.ModelView);
    }

    /// <summary>Sets raylib's matrices (its column order) and returns the ones they replace. Raylib's matrix
    /// stack is not used: pushing the model-view matrix redirects later changes to another matrix.</summary>
    static (Matrix4x4 Projection, Matrix4x4 ModelView) SetMatrices(Matrix4x4 projection, Matrix4x4 modelView)
    {
        var saved = (Rlgl.GetMatrixProjection(), Rlgl.GetMatrixModelview());
        Rlgl.SetMatrixProjection(projection);
        Rlgl.SetMatrixModelView(modelView);
        return saved;
    }

    void DrawSurfaces(World world, Engine.Camera camera)
    {
        var saved = SetMatrices(Matrix4x4.Transpose(camera.RightHandedProjectionMatrix),
            Matrix4x4.Transpose(camera.RightHandedViewMatrix));
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();

        var eye = RightHanded.Mirror(camera.Transform.Position);
        surfaces.SetScene(world, eye);
        opaque.Clear();
        seeThrough.Clear();
        var frustum = Frustum.Of(camera);
        var renderers = world.Effects.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!camera.Sees(renderer.GameObject) || !frustum.Intersects(renderer.Bounds))
            {
                continue;
            }
            var distance = Vector3.DistanceSquared(renderer.Transform.Position, camera.Transform.Position);
            var materials = renderer.SharedMaterials;
            for (var m = 0; m < materials.Count; m++)
            {
                var material = materials[m];
                if (material.RenderMode == RenderMode.Opaque && material.Color.A >= 1f)
                {
                    // At equal distances the list's order holds, as it did before sorting: coplanar surfaces keep
                    // which one shows.
                    opaque.Add((distance, opaque.Count, renderer, material));
                }
                else
                {
                    seeThrough.Add((distance, renderer, material));
                }
            }
        }
        // Near to far: what a nearer surface hides fails the depth test before its pixels are shaded.
        opaque.Sort(nearestFirst);
        foreach (var (_, _, renderer, material) in opaque)
        {
            DrawSurface(renderer, material);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        var right = RightHanded.Mirror(camera.Transform.Right);
        var up = RightHanded.Mirror(camera.Transform.Up);
        var systems = world.Effects.ParticleSystems;
        for (var i = 0; i < systems.Count; i++)
        {
            if (camera.Sees(systems[i].GameObject))
            {
                effects.DrawParticles(systems[i], right, up);
            }
        }
        var trails = world.Effects.Trails;
        for (var i = 0; i < trails.Count; i++)
        {
            if (camera.Sees(trails[i].GameObject))
            {
                effects.DrawTrail(trails[i], eye);
            }
        }
        Rlgl.DrawRenderBatchActive();

        seeThrough.Sort(farthestFirst);
        foreach (var (_, renderer, material) in seeThrough)
        {
            Rlgl.SetBlendMode(material.RenderMode == RenderMode.Additive ? BlendMode.Additive : BlendMode.Alpha);
            DrawSurface(renderer, material);
        }
        Rlgl.SetBlendMode(BlendMode.Alpha);

        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableDepthTest();
        SetMatrices(saved.Projection, saved.ModelView);
    }

    void DrawSurface(MeshRenderer renderer, Engine.Material material)
    {
        var texture = textures.Get(material.MainTexture).Texture;
        var model = RightHanded.Mirror(renderer.Transform.LocalToWorld);
        surfaces.Draw(meshes[renderer.Mesh], material, texture, Matrix4x4.Transpose(model));
        SurfacesDrawn++;
    }

    /// <summary>Text in the world is drawn flat on the picture, at the size the camera would see it, over the
    /// camera's surfaces; the viewport is given in 2D units from the target's top left.</summary>
    void DrawWorldTexts(World world, Engine.Camera camera, float left, float top, float width, float height)
    {
        var texts = world.Effects.Texts;
        for (var i = 0; i < texts.Count; i++)
        {
            var worldText = texts[i];
            if (worldText.Text.Length == 0 || !camera.Sees(worldText.GameObject))
            {
                continue;
            }
            var position = worldText.Transform.Position;
            var viewport = camera.WorldToViewportPoint(position);
            if (viewport.Z <= camera.NearClipPlane || viewport.Z > camera.FarClipPlane)
            {
                continue;
            }
            var lineHeight = worldText.CharacterSize * worldText.Transform.LossyScale.Y;
            var viewHeight = camera.Orthographic
                ? 2f * camera.OrthographicSize
                : 2f * viewport.Z * MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
            var size = lineHeight / viewHeight * height;
            if (size < 1f)
            {
                continue;
            }
            var textWidth = text.MeasureWidth(worldText.Text, size);
            var at = new Vector2(
                left + viewport.X * width - worldText.Anchor.X * textWidth,
                top + (1f - viewport.Y) * height - (1f - worldText.Anchor.Y) * size);
            text.Draw(worldText.Text, at, size, worldText.Color.ToRaylib());
        }
    }

    public void Dispose()
    {
        effects.Dispose();
        sky.Dispose();
        surfaces.Dispose();
        meshes.Dispose();
    }
}
