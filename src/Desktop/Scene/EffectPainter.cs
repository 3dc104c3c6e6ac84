using System.Numerics;
using BallGame.Desktop.Gpu;
using BallGame.Engine;
using Raylib_cs;

namespace BallGame.Desktop.Scene;

/// <summary>Draws particles as soft camera-facing squares and trails as camera-facing ribbons, in the renderer's
/// mirrored space, through raylib's batch (unlit, vertex coloured). The caller sets the camera's matrices,
/// depth test without depth writes, and no face culling.</summary>
public sealed class EffectPainter : IDisposable
{
    const int DotSize = 64;

    readonly Raylib_cs.Texture2D dot;
    readonly List<(Vector3 Position, float Age)> ribbon = new();

    public EffectPainter()
    {
        dot = MakeDot();
    }

    public void DrawParticles(ParticleSystem system, Vector3 cameraRight, Vector3 cameraUp)
    {
        var particles = system.Particles;
        if (particles.Length == 0)
        {
            return;
        }
        Rlgl.SetTexture(dot.Id);
        Rlgl.Begin(DrawMode.Quads);
        for (var i = 0; i < particles.Length; i++)
        {
            ref readonly var particle = ref particles[i];
            var centre = RightHanded.Mirror(system.WorldPosition(particle));
            var half = particle.Size * 0.5f;
            var right = cameraRight * half;
            var up = cameraUp * half;
            SetColor(particle.Color);
            Corner(centre - right - up, 0, 1);
            Corner(centre + right - up, 1, 1);
            Corner(centre + right + up, 1, 0);
            Corner(centre - right + up, 0, 0);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>The ribbon runs from the oldest point through the newest to the object itself; at each point
    /// its sides lie across the direction of travel as seen from the eye, shared by the pieces on both sides.</summary>
    public void DrawTrail(TrailRenderer trail, Vector3 eye)
    {
        ribbon.Clear();
        for (var i = 0; i < trail.PointCount; i++)
        {
            var point = trail.GetPoint(i);
            AddRibbonPoint(RightHanded.Mirror(point.Position), trail.AgeFraction(point));
        }
        AddRibbonPoint(RightHanded.Mirror(trail.Head), 0f);
        if (ribbon.Count < 2)
        {
            return;
        }
        var tint = trail.SharedMaterial?.Color ?? BallGame.Engine.Color.White;
        // Setting texture 0 would keep the last one; the ribbon is untextured, so it takes the white one.
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        var (fromLeft, fromRight) = Edges(trail, 0, eye);
        for (var i = 1; i < ribbon.Count; i++)
        {
            var (toLeft, toRight) = Edges(trail, i, eye);
            var fromColor = trail.ColorAt(ribbon[i - 1].Age) * tint;
            var toColor = trail.ColorAt(ribbon[i].Age) * tint;
            SetColor(fromColor);
            Vertex(fromLeft);
            Vertex(fromRight);
            SetColor(toColor);
            Vertex(toRight);
            Vertex(toLeft);
            (fromLeft, fromRight) = (toLeft, toRight);
        }
        Rlgl.End();
    }

    /// <summary>Points closer than a hair to the last one add nothing but a kink.</summary>
    void AddRibbonPoint(Vector3 position, float age)
    {
        if (ribbon.Count == 0 || Vector3.DistanceSquared(ribbon[^1].Position, position) > 1e-8f)
        {
            ribbon.Add((position, age));
        }
    }

    (Vector3 Left, Vector3 Right) Edges(TrailRenderer trail, int index, Vector3 eye)
    {
        var position = ribbon[index].Position;
        var along = ribbon[Math.Min(index + 1, ribbon.Count - 1)].Position - ribbon[Math.Max(index - 1, 0)].Position;
        var side = Vector3.Cross(along, eye - position);
        side = side.LengthSquared() > 1e-12f ? Vector3.Normalize(side) : Vector3.UnitY;
        var half = side * (trail.WidthAt(ribbon[index].Age) * 0.5f);
        return (position - half, position + half);
    }

    static void Vertex(Vector3 position) => Rlgl.Vertex3f(position.X, position.Y, position.Z);

    static void Corner(Vector3 position, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }

    static void SetColor(BallGame.Engine.Color color)
    {
        var bytes = color.ToRaylib();
        Rlgl.Color4ub(bytes.R, bytes.G, bytes.B, bytes.A);
    }

    /// <summary>A white disc whose alpha falls off smoothly to its rim.</summary>
    static unsafe Raylib_cs.Texture2D MakeDot()
    {
        var pixels = new byte[DotSize * DotSize * 4];
        for (var y = 0; y < DotSize; y++)
        {
            for (var x = 0; x < DotSize; x++)
            {
                var dx = (x + 0.5f) / DotSize * 2f - 1f;
                var dy = (y + 0.5f) / DotSize * 2f - 1f;
                var fade = Math.Clamp(1f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                var i = (y * DotSize + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(255 * MathF.Min(1f, fade * 2.5f));
            }
        }
        fixed (byte* data = pixels)
        {
            var texture = Raylib.LoadTextureFromImage(Images.Wrap(data, DotSize, DotSize));
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }

    public void Dispose() => Raylib.UnloadTexture(dot);
}
