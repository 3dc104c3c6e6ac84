using System.Numerics;
using BallGame.Engine;
using BallGame.world;
using BallGame.world.endless.templates;
using BallGame.world.templates;

namespace BallGame.scenes;

/// <summary>Builds the world's part of the game scene: the obstacle and lane piece templates in the registry,
/// the obstacle factory, the camera with its backdrop, the sun and fog, and the mode scenery the scene look
/// switches.</summary>
public static class WorldObjects
{
    public static readonly Vector3 CameraAt = new(0f, 6.5f, -14f);
    public static readonly Vector3 CameraTilt = new(18f, 0f, 0f);

    /// <summary>A layer no contact uses: the backdrop pass draws it and the game camera does not.</summary>
    public const int BackdropLayer = 8;

    /// <summary>The free road's sky: a deeper blue above, fading into the road's fog, over green hills.</summary>
    const string EndlessSky = "endless sky";
    const string EndlessHills = "#4FA84A";

    public static GameInfo Build()
    {
        var root = new GameObject("World");
        var obstacles = ObstacleTemplates.Build();
        LanePieceTemplates.Build();
        Child(root, nameof(ObstacleControl)).AddComponent<ObstacleControl>().obsPrefabList = obstacles;
        StreamedRoad.Build(root.Transform);

        var settings = World.Current.RenderSettings;
        settings.Fog = true;
        settings.FogMode = FogMode.ExponentialSquared;
        settings.FogDensity = 0.01f;
        settings.AmbientLight = new Color(0.45f, 0.45f, 0.5f);
        var sun = Child(root, "Sun").AddComponent<Light>();
        sun.Transform.Rotation = Rotations.Euler(50f, -30f, 0f);
        sun.Intensity = 0.6f;

        var backdrop = Child(root, "Backdrop").AddComponent<Camera>();
        backdrop.Depth = -1f;
        backdrop.CullingMask = 1 << BackdropLayer;
        backdrop.ClearFlags = CameraClearFlags.SolidColor;
        var cameraObject = Child(root, "Main Camera");
        cameraObject.Tag = Camera.MainCameraTag;
        var camera = cameraObject.AddComponent<Camera>();
        camera.CullingMask &= ~(1 << BackdropLayer);
        camera.ClearFlags = CameraClearFlags.SolidColor;
        camera.Transform.Position = CameraAt;
        camera.Transform.Rotation = Rotations.Euler(CameraTilt);

        var look = LaneLook.Colours;
        var info = Child(root, nameof(GameInfo)).AddComponent<GameInfo>();
        info.mainCamera = camera;
        info.backdrop = backdrop;
        info.colorList = new List<Color> { Color.FromHex(look.endlessFog) };
        info.jumpColor1 = SceneLookData.Colors(look.jumpColor1);
        info.fogColorList = SceneLookData.Colors(look.fogColorList);
        info.skyList = new List<Material>
        {
            Material.Sky("jump sky", Color.FromHex("#5DB7F0"), Color.FromHex("#CFEFFF"), Color.FromHex("#BDE3FF")),
        };
        var effects = World.Current.Effects.Materials;
        info.jumpMaterial = effects.Get("jump board");
        info.materialGround = effects.Get("ground");
        info.groundSprite = new List<Texture> { Plain("ground endless", "#7BC96F"), Plain("ground word", "#F4D58D") };
        info.endlessBeiJing = PassBackdrop(backdrop, "endlessBeiJing",
            SpriteLibrary.GetOrAdd(EndlessSky, () => BackdropPictures.Picture(EndlessSky, Color.FromHex(EndlessHills), info.colorList[0])));
        info.wordBg = Backdrop(camera.Transform, "wordBg", "#FFE3A3");
        info.jumpBg = PassBackdrop(backdrop, "jumpBg", null);
        info.jumpBgSprite = BackdropPictures.JumpThemes(info.jumpColor1, info.fogColorList);
        info.Zhuye = Falling(camera.Transform, "Zhuye", new Color(0.55f, 0.8f, 0.3f), 0.35f);
        info.Xuehua = Falling(camera.Transform, "Xuehua", Color.White, 0.2f);
        return info;
    }

    static GameObject Child(GameObject parent, string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(parent.Transform, false);
        return child;
    }

    static Texture Plain(string name, string hex) => TextureLibrary.GetOrAdd(name, () =>
    {
        var texture = new Texture2D(name, 1, 1);
        texture.SetPixel(0, 0, Color.FromHex(hex));
        texture.Apply();
        return texture;
    });

    /// <summary>A picture far in front of the camera, inside the jump mode's short far plane.</summary>
    static GameObject Backdrop(Transform camera, string name, string hex)
    {
        var backdrop = Parts.Node(name, camera, new Vector3(0f, 0f, 90f));
        backdrop.LocalScale = new Vector3(200f, 120f, 1f);
        var material = new Material(name, Color.FromHex(hex));
        material.SetColor(Material.EmissionColorProperty, Color.FromHex(hex));
        Parts.Mesh(backdrop, PrimitiveMesh.Quad, material);
        backdrop.GameObject.SetActive(false);
        return backdrop.GameObject;
    }

    /// <summary>A backdrop picture (the jump mode's takes its theme's picture later) filling the view of the backdrop pass, near enough to it that
    /// the jump mode's thick fog leaves it clear; white, so the picture is not tinted, and lifted a little so the
    /// sun's angle does not darken it. Only the backdrop pass draws its layer.</summary>
    static GameObject PassBackdrop(Camera pass, string name, Sprite? sprite)
    {
        const float Distance = 5f;
        var height = 2f * Distance * MathF.Tan(pass.FieldOfView * MathF.PI / 360f);
        var picture = Parts.Node(name, pass.Transform, new Vector3(0f, 0f, Distance));
        picture.LocalScale = new Vector3(height * BackdropPictures.Width / BackdropPictures.Height, height, 1f);
        picture.GameObject.Layer = BackdropLayer;
        var material = new Material(name, Color.White) { MainTexture = sprite?.Texture };
        material.SetColor(Material.EmissionColorProperty, new Color(0.25f, 0.25f, 0.25f));
        Parts.Mesh(picture, PrimitiveMesh.Quad, material);
        picture.GameObject.SetActive(false);
        return picture.GameObject;
    }

    /// <summary>Flakes or leaves drifting down through the view.</summary>
    static GameObject Falling(Transform camera, string name, Color colour, float size)
    {
        var node = Parts.Node(name, camera, new Vector3(0f, 12f, 25f));
        node.LocalEulerAngles = new Vector3(90f, 0f, 0f);
        var flakes = node.GameObject.AddComponent<ParticleSystem>();
        flakes.Shape = ParticleShape.Box;
        flakes.ShapeBoxSize = new Vector3(40f, 30f, 1f);
        flakes.EmissionRate = 30f;
        flakes.StartLifetime = new FloatRange(4f, 6f);
        flakes.StartSpeed = new FloatRange(2f, 4f);
        flakes.StartSize = size;
        flakes.StartColor = colour;
        flakes.SimulationSpace = ParticleSimulationSpace.World;
        node.GameObject.SetActive(false);
        return node.GameObject;
    }
}
