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

    /// <summary>The ribbon runs from the oldest point through the newest to the object itself; its sides lie
    /// across the direction of travel as seen from the eye.</summary>
    public void DrawTrail(TrailRenderer trail, Vector3 eye)
    {
        var count = trail.PointCount;
        if (count == 0)
        {
            return;
        }
        Rlgl.Begin(DrawMode.Triangles);
        var previous = RightHanded.Mirror(trail.GetPoint(0).Position);
        var previousAge = trail.AgeFraction(trail.GetPoint(0));
        for (var i = 1; i <= count; i++)
        {
            Vector3 next;
            float nextAge;
            if (i < count)
            {
                var point = trail.GetPoint(i);
                next = RightHanded.Mirror(point.Position);
                nextAge = trail.AgeFraction(point);
            }
            else
            {
                next = RightHanded.Mirror(trail.Head);
                nextAge = 0f;
            }
            var along = next - previous;
            if (along.LengthSquared() > 1e-10f)
            {
                var side = Vector3.Cross(along, eye - next);
                if (side.LengthSquared() > 1e-10f)
                {
                    side = Vector3.Normalize(side);
                    Segment(trail, previous, previousAge, next, nextAge, side);
                }
            }
            previous = next;
            previousAge = nextAge;
        }
        Rlgl.End();
    }

    static void Segment(TrailRenderer trail, Vector3 from, float fromAge, Vector3 to, float toAge, Vector3 side)
    {
        var fromHalf = side * (trail.WidthAt(fromAge) * 0.5f);
        var toHalf = side * (trail.WidthAt(toAge) * 0.5f);
        var fromColor = trail.ColorAt(fromAge);
        var toColor = trail.ColorAt(toAge);
        if (trail.SharedMaterial != null)
        {
            fromColor *= trail.SharedMaterial.Color;
            toColor *= trail.SharedMaterial.Color;
        }
        SetColor(fromColor);
        Rlgl.Vertex3f(from.X - fromHalf.X, from.Y - fromHalf.Y, from.Z - fromHalf.Z);
        Rlgl.Vertex3f(from.X + fromHalf.X, from.Y + fromHalf.Y, from.Z + fromHalf.Z);
        SetColor(toColor);
        Rlgl.Vertex3f(to.X + toHalf.X, to.Y + toHalf.Y, to.Z + toHalf.Z);
        SetColor(fromColor);
        Rlgl.Vertex3f(from.X - fromHalf.X, from.Y - fromHalf.Y, from.Z - fromHalf.Z);
        SetColor(toColor);
        Rlgl.Vertex3f(to.X + toHalf.X, to.Y + toHalf.Y, to.Z + toHalf.Z);
        Rlgl.Vertex3f(to.X - toHalf.X, to.Y - toHalf.Y, to.Z - toHalf.Z);
    }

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
