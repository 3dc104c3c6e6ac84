using System.Numerics;
using BallGame.Engine;

namespace BallGame.ui.menus.shop;

/// <summary>A small 3D stage for a screen: its own objects far below the game's world, out of reach of the game's
/// cameras, filmed by a camera of its own into a picture that the screen shows as an image. The screen shows the
/// stage with itself and hides it again.</summary>
public static class PreviewStage
{
    /// <summary>The stage's root, hidden until the screen shows it.</summary>
    public static GameObject Root(string name, Vector3 origin)
    {
        var root = new GameObject(name);
        root.Transform.Position = origin;
        root.SetActive(false);
        return root;
    }

    /// <summary>A camera under <paramref name="parent"/> looking along +z, pitched down by
    /// <paramref name="pitch"/> degrees, drawing into a new picture of the given pixel size over a clear
    /// background.</summary>
    public static RenderTexture Film(Transform parent, string name, Vector3 localPosition, int width, int height,
        float fieldOfView = 40f, float pitch = 0f)
    {
        var node = Child(parent, name, localPosition);
        node.Transform.LocalEulerAngles = new Vector3(pitch, 0f, 0f);
        var camera = node.AddComponent<Camera>();
        camera.FieldOfView = fieldOfView;
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.BackgroundColor = Color.Clear;
        camera.FarClipPlane = 60f;
        camera.NearClipPlane = 0.1f;
        var picture = new RenderTexture(name + "Picture", width, height);
        camera.TargetTexture = picture;
        return picture;
    }

    /// <summary>A lit sphere of the given diameter wearing the material.</summary>
    public static MeshRenderer Ball(Transform parent, string name, Vector3 localPosition, float diameter, Material material)
    {
        var node = Child(parent, name, localPosition);
        node.Transform.LocalScale = new Vector3(diameter);
        var renderer = node.AddComponent<MeshRenderer>();
        renderer.Mesh = PrimitiveMesh.Sphere;
        renderer.SharedMaterial = material;
        return renderer;
    }

    /// <summary>The image on the screen that shows the stage's picture.</summary>
    public static RawImage View(string name, Transform parent, Vector2 position, Vector2 size, RenderTexture picture)
    {
        var view = UiBuilder.Node(name, parent, position, size).GameObject.AddComponent<RawImage>();
        view.Texture = picture;
        view.RaycastTarget = false;
        return view;
    }

    public static GameObject Child(Transform parent, string name, Vector3 localPosition)
    {
        var node = new GameObject(name);
        node.Transform.SetParent(parent, false);
        node.Transform.LocalPosition = localPosition;
        return node;
    }
}
