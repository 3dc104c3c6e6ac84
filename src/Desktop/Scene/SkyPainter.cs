/*
 * Draws a camera's sky as one viewport-filling quad whose fragment shader rebuilds each pixel's
 * view direction. The constructor compiles the shader and looks up its uniforms once; Paint
 * uploads the camera's axes, view size and the three sky colours, then draws. Dispose releases the
 * shader, so no Paint may follow it.
 */
using System.Numerics;
using BallGame.Engine;
using Raylib_cs;

namespace BallGame.Desktop.Scene;

/// <summary>Paints the sky behind a camera: a vertical gradient from the bottom colour through the horizon
/// colour to the top colour, by the height of each pixel's view direction, so it tilts with the camera.</summary>
public sealed class SkyPainter : IDisposable
{
    /// <summary>
    /// Texture coordinates 0..1 become -1..1 across the view, and the normalized direction's y
    /// picks the blend. The 0.6 power packs the change near the horizon: h = 0.5 is already about
    /// 0.66 of the way to the top colour.
    /// </summary>
    const string FragmentSource = """
        #version 330
        in vec2 fragTexCoord;
        uniform vec3 forward;
        uniform vec3 right;
        uniform vec3 up;
        uniform vec2 halfSize;
        uniform vec3 skyTop;
        uniform vec3 skyHorizon;
        uniform vec3 skyBottom;
        out vec4 finalColor;
        void main()
        {
            vec2 ndc = fragTexCoord * 2.0 - 1.0;
            vec3 direction = normalize(forward + right * ndc.x * halfSize.x + up * ndc.y * halfSize.y);
            float h = direction.y;
            vec3 color = h >= 0.0
                ? mix(skyHorizon, skyTop, pow(clamp(h, 0.0, 1.0), 0.6))
                : mix(skyHorizon, skyBottom, pow(clamp(-h, 0.0, 1.0), 0.6));
            finalColor = vec4(color, 1.0);
        }
        """;

    readonly Shader shader;
    /// <summary>
    /// The looked-up names must match the GLSL uniforms; a misspelt one gives -1 and its value is
    /// silently ignored.
    /// </summary>
    readonly int forwardLocation;
    readonly int rightLocation;
    readonly int upLocation;
    readonly int halfSizeLocation;
    readonly int topLocation;
    readonly int horizonLocation;
    readonly int bottomLocation;

    public SkyPainter()
    {
        shader = Shaders.Load(null, FragmentSource);
        forwardLocation = Raylib.GetShaderLocation(shader, "forward");
        rightLocation = Raylib.GetShaderLocation(shader, "right");
        upLocation = Raylib.GetShaderLocation(shader, "up");
        halfSizeLocation = Raylib.GetShaderLocation(shader, "halfSize");
        topLocation = Raylib.GetShaderLocation(shader, "skyTop");
        horizonLocation = Raylib.GetShaderLocation(shader, "skyHorizon");
        bottomLocation = Raylib.GetShaderLocation(shader, "skyBottom");
    }

    /// <summary>Fills the current viewport; the caller has set identity matrices and no depth test.</summary>
    public void Paint(Camera camera, RenderSettings settings)
    {
        var transform = camera.Transform;
        // Only heights matter, and mirroring z keeps them, so the engine's own axes serve.
        var tanHalf = MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        // Half the view's extent one unit ahead: a 60 degree field of view gives tan 30° ≈ 0.577
        // upwards, times the aspect sideways. Orthographic rays are parallel and would give one
        // flat colour, so a fixed 0.5 spreads them.
        var halfSize = camera.Orthographic ? new Vector2(0.5f * camera.Aspect, 0.5f) : new Vector2(tanHalf * camera.Aspect, tanHalf);
        SetVector(forwardLocation, transform.Forward);
        SetVector(rightLocation, transform.Right);
        SetVector(upLocation, transform.Up);
        Raylib.SetShaderValue(shader, halfSizeLocation, halfSize, ShaderUniformDataType.Vec2);
        SetColor(topLocation, settings.SkyTop);
        SetColor(horizonLocation, settings.SkyHorizon);
        SetColor(bottomLocation, settings.SkyBottom);
        // The quad is only batched until EndShaderMode flushes it, so the uniforms must be set by
        // then.
        Raylib.BeginShaderMode(shader);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.TexCoord2f(0, 0);
        // Corners at ±1 reach the viewport's edges only under identity matrices; their
        // counter-clockwise order keeps the quad front-facing under backface culling.
        Rlgl.Vertex2f(-1, -1);
        Rlgl.TexCoord2f(1, 0);
        Rlgl.Vertex2f(1, -1);
        Rlgl.TexCoord2f(1, 1);
        Rlgl.Vertex2f(1, 1);
        Rlgl.TexCoord2f(0, 1);
        Rlgl.Vertex2f(-1, 1);
        Rlgl.End();
        Raylib.EndShaderMode();
    }

    void SetVector(int location, Vector3 value) => Raylib.SetShaderValue(shader, location, value, ShaderUniformDataType.Vec3);

    /// <summary>
    /// Alpha is dropped, as the shader always writes 1.
    /// </summary>
    void SetColor(int location, BallGame.Engine.Color color)
        => SetVector(location, new Vector3(color.R, color.G, color.B));

    public void Dispose() => Raylib.UnloadShader(shader);
}
