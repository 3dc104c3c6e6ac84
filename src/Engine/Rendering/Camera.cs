using System.Numerics;

namespace BallGame.Engine;

/// <summary>Looks along its object's forward axis and draws the layers of its culling mask into its viewport rect
/// of the screen, or of its target texture. Axes are left-handed (x right, y up, z forward). Viewport points run
/// 0 to 1 inside the camera's rect, screen points are pixels of the target (the virtual 1080 × 1920 screen when
/// there is no target texture), both with the origin at the bottom left; the z of either is the distance in
/// front of the camera along its forward axis. Points behind the camera project mirrored and with a negative z,
/// so callers that test visibility check z &gt; 0.</summary>
public sealed class Camera : RenderComponent
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClipPlane { get; set; } = 0.3f;

    public float FarClipPlane { get; set; } = 1000f;

    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.Skybox;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 0f);

    /// <summary>Layer bits this camera draws; all by default.</summary>
    public int CullingMask { get; set; } = -1;

    /// <summary>Cameras draw in rising depth order; later ones paint over earlier ones.</summary>
    public float Depth { get; set; }

    public ViewportRect Rect { get; set; } = ViewportRect.Full;

    /// <summary>When set, the camera draws into this texture instead of the screen.</summary>
    public RenderTexture? TargetTexture { get; set; }

    public bool Orthographic { get; set; }

    /// <summary>Half the vertical size of the view in world units, for orthographic cameras.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The enabled camera tagged "MainCamera", else the first enabled camera, else none.</summary>
    public static Camera? Main => World.Current.Effects.MainCamera;

    /// <summary>Enabled cameras on shown objects, in the order they were shown.</summary>
    public static IReadOnlyList<Camera> AllCameras => World.Current.Effects.Cameras;

    public bool SeesLayer(int layer) => (CullingMask & (1 << layer)) != 0;

    public bool Sees(GameObject obj) => SeesLayer(obj.Layer);

    /// <summary>Width of what this camera draws into, in pixels: the target texture's or the screen's.</summary>
    public int TargetWidth => TargetTexture?.Width ?? Screen.Width;

    public int TargetHeight => TargetTexture?.Height ?? Screen.Height;

    /// <summary>The viewport in target pixels, origin bottom left.</summary>
    public (float X, float Y, float Width, float Height) PixelRect
        => (Rect.X * TargetWidth, Rect.Y * TargetHeight, Rect.Width * TargetWidth, Rect.Height * TargetHeight);

    public float Aspect
    {
        get
        {
            var height = Rect.Height * TargetHeight;
            return height > 0 ? Rect.Width * TargetWidth / height : 1f;
        }
    }

    /// <summary>World to camera space: x right, y up, z forward (left-handed), scale ignored.</summary>
    public Matrix4x4 WorldToCameraMatrix
        => Matrix4x4.Invert(CameraToWorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    public Matrix4x4 CameraToWorldMatrix
        => Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);

    /// <summary>Camera space to clip space in this engine's left-handed convention: w is the forward distance and
    /// depth maps the near plane to -1 and the far plane to 1. Row vectors, as every System.Numerics matrix.</summary>
    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var n = NearClipPlane;
            var f = FarClipPlane;
            if (Orthographic)
            {
                return new Matrix4x4(
                    1f / (OrthographicSize * Aspect), 0, 0, 0,
                    0, 1f / OrthographicSize, 0, 0,
                    0, 0, 2f / (f - n), 0,
                    0, 0, -(f + n) / (f - n), 1);
            }
            var focal = 1f / MathF.Tan(FieldOfView * MathF.PI / 360f);
            return new Matrix4x4(
                focal / Aspect, 0, 0, 0,
                0, focal, 0, 0,
                0, 0, (f + n) / (f - n), 1,
                0, 0, -2f * f * n / (f - n), 0);
        }
    }

    /// <summary>The view matrix for a right-handed GL renderer that draws the world mirrored in z (see
    /// <see cref="RightHanded"/>): a GL camera looking down its -z sees exactly what this camera sees.</summary>
    public Matrix4x4 RightHandedViewMatrix => RightHanded.Mirror(WorldToCameraMatrix);

    /// <summary>The ordinary right-handed GL projection (depth -1 to 1) matching <see cref="ProjectionMatrix"/>.</summary>
    public Matrix4x4 RightHandedProjectionMatrix => RightHanded.MirrorZ * ProjectionMatrix;

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var c = Vector3.Transform(world, WorldToCameraMatrix);
        float x, y;
        if (Orthographic)
        {
            x = c.X / (OrthographicSize * Aspect);
            y = c.Y / OrthographicSize;
        }
        else
        {
            var halfHeight = MathF.Tan(FieldOfView * MathF.PI / 360f);
            var depth = MathF.Abs(c.Z) < 1e-6f ? MathF.CopySign(1e-6f, c.Z) : c.Z;
            x = c.X / (depth * halfHeight * Aspect);
            y = c.Y / (depth * halfHeight);
        }
        return new Vector3(0.5f + 0.5f * x, 0.5f + 0.5f * y, c.Z);
    }

    /// <summary>The world point at a viewport point and a distance z in front of the camera.</summary>
    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var x = viewport.X * 2f - 1f;
        var y = viewport.Y * 2f - 1f;
        Vector3 c;
        if (Orthographic)
        {
            c = new Vector3(x * OrthographicSize * Aspect, y * OrthographicSize, viewport.Z);
        }
        else
        {
            var halfHeight = MathF.Tan(FieldOfView * MathF.PI / 360f);
            c = new Vector3(x * viewport.Z * halfHeight * Aspect, y * viewport.Z * halfHeight, viewport.Z);
        }
        return Vector3.Transform(c, CameraToWorldMatrix);
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
        => new((Rect.X + viewport.X * Rect.Width) * TargetWidth, (Rect.Y + viewport.Y * Rect.Height) * TargetHeight, viewport.Z);

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        var width = Rect.Width * TargetWidth;
        var height = Rect.Height * TargetHeight;
        return new Vector3(
            width > 0 ? (screen.X - Rect.X * TargetWidth) / width : 0f,
            height > 0 ? (screen.Y - Rect.Y * TargetHeight) / height : 0f,
            screen.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    /// <summary>The ray from the near plane through a viewport point (z ignored).</summary>
    public Ray ViewportPointToRay(Vector3 viewport)
    {
        var near = ViewportToWorldPoint(viewport with { Z = NearClipPlane });
        var direction = Orthographic ? Transform.Forward : near - Transform.Position;
        return new Ray(near, direction);
    }

    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));

    protected internal override void CopyFrom(Component original, CloneMap map)
    {
        base.CopyFrom(original, map);
        var from = (Camera)original;
        FieldOfView = from.FieldOfView;
        NearClipPlane = from.NearClipPlane;
        FarClipPlane = from.FarClipPlane;
        ClearFlags = from.ClearFlags;
        BackgroundColor = from.BackgroundColor;
        CullingMask = from.CullingMask;
        Depth = from.Depth;
        Rect = from.Rect;
        TargetTexture = from.TargetTexture;
        Orthographic = from.Orthographic;
        OrthographicSize = from.OrthographicSize;
    }
}
