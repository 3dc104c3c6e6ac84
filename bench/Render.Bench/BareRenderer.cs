/*
 * Draws the synthetic scene with plain raylib calls, as the yardstick the host's renderer is timed
 * against. The constructor needs an open raylib window and a world whose scene is already built,
 * because it uploads the meshes and widget picture and captures the camera and UI draw list once.
 * DrawFrame reads the live mesh renderers on each call, paints the captured widgets over them in
 * its own target and passes that to BareScreenRenderer.Present. The font stays with the caller.
 */
using System.Numerics;
using BallGame.Desktop;
using BallGame.Desktop.Gpu;
using BallGame.Engine;
using Raylib_cs;

namespace BallGame.Render.Bench;

/// <summary>The comparison: the same primitives and widgets drawn with raylib's own calls and nothing else,
/// its default shader and meshes, into a picture of the same size shown the same way.</summary>
public sealed class BareRenderer : IDisposable
{
    readonly Dictionary<PrimitiveMesh, Mesh> meshes = new();
    readonly Raylib_cs.Material material = Raylib.LoadMaterialDefault();
    readonly RenderTexture2D target = Raylib.LoadRenderTexture(Picture.Width, Picture.Height);
    readonly Raylib_cs.Texture2D sprite;
    readonly Font font;
    readonly List<UiDrawItem> items = new();
    readonly World world;
    readonly Camera3D camera;

    public unsafe BareRenderer(World world, Engine.Camera engineCamera, Sprite widgetSprite, Font font)
    {
        this.world = world;
        this.font = font;
        // A mesh kind without an entry here makes the lookup in DrawFrame throw.
        meshes[PrimitiveMesh.Cube] = Raylib.GenMeshCube(1, 1, 1);
        meshes[PrimitiveMesh.Sphere] = Raylib.GenMeshSphere(0.5f, 16, 32);
        meshes[PrimitiveMesh.Capsule] = Raylib.GenMeshSphere(0.5f, 17, 32);
        meshes[PrimitiveMesh.Cylinder] = Raylib.GenMeshCylinder(0.5f, 2, 32);
        meshes[PrimitiveMesh.Cone] = Raylib.GenMeshCone(0.5f, 1, 32);
        meshes[PrimitiveMesh.Quad] = Raylib.GenMeshPlane(1, 1, 1, 1);
        meshes[PrimitiveMesh.Plane] = Raylib.GenMeshPlane(10, 10, 1, 1);
        fixed (byte* pixels = widgetSprite.Texture.Pixels)
        {
            // The texture's pixels are uploaded with the sprite's width and height, so the sprite
            // has to cover its whole texture.
            sprite = Raylib.LoadTextureFromImage(Images.Wrap(pixels, widgetSprite.Width, widgetSprite.Height));
        }
        var transform = engineCamera.Transform;
        camera = new Camera3D(transform.Position, transform.Position + transform.Forward, transform.Up, engineCamera.FieldOfView, CameraProjection.Perspective);
        world.Ui.CollectDrawList(items);
    }

    public unsafe void DrawFrame()
    {
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Raylib_cs.Color(190, 215, 240, 255));
        Raylib.BeginMode3D(camera);
        var renderers = world.Effects.Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            // DrawMesh draws at once, so one material can be recoloured for each renderer without
            // touching those already drawn.
            material.Maps[(int)MaterialMapIndex.Albedo].Color = renderer.SharedMaterial!.Color.ToRaylib();
            // System.Numerics keeps the translation in the fourth row and raylib in the fourth
            // column, hence the transpose.
            Raylib.DrawMesh(meshes[renderer.Mesh], material, Matrix4x4.Transpose(renderer.Transform.LocalToWorld));
        }
        Raylib.EndMode3D();
        // The 8-pixel borders match the frame that RenderScene.SolidSprite paints.
        var patch = new NPatchInfo { Source = new Rectangle(0, 0, sprite.Width, sprite.Height), Left = 8, Top = 8, Right = 8, Bottom = 8, Layout = NPatchLayout.NinePatch };
        foreach (var item in items)
        {
            var rect = item.CanvasRect;
            // Canvas y grows upwards and raylib's downwards: in a picture 1280 high, a widget
            // whose top is at 64 is drawn from y 1216.
            var destination = new Rectangle(rect.X, Picture.Height - rect.YMax, rect.Width, rect.Height);
            var tint = item.Color.ToRaylib();
            switch (item.Graphic)
            {
                case Engine.Image { Type: ImageType.Sliced }:
                    Raylib.DrawTextureNPatch(sprite, patch, destination, Vector2.Zero, 0, tint);
                    break;
                case Engine.Image:
                    Raylib.DrawTexturePro(sprite, new Rectangle(0, 0, sprite.Width, sprite.Height), destination, Vector2.Zero, 0, tint);
                    break;
                case Label label:
                    Raylib.DrawTextEx(font, label.Text, new Vector2(destination.X, destination.Y), label.FontSize, 0, tint);
                    break;
            }
        }
        Raylib.EndTextureMode();
        BareScreenRenderer.Present(target);
    }

    public void Dispose()
    {
        foreach (var mesh in meshes.Values)
        {
            Raylib.UnloadMesh(mesh);
        }
        Raylib.UnloadTexture(sprite);
        Raylib.UnloadRenderTexture(target);
    }
}
