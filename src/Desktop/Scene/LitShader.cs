using System.Numerics;
using BallGame.Engine;
using Raylib_cs;

namespace BallGame.Desktop.Scene;

/// <summary>The surface shader: texture × colour, lit by the ambient light, directional lights (Lambert) and
/// point lights fading to their range, plus emission, then fogged by distance from the camera as the render
/// settings say. Additive materials are drawn unlit. Each scene's mix of lights and fog gets its own
/// <see cref="LitVariant"/>, compiled the first time it is needed.</summary>
public sealed class LitShader : IDisposable
{
    public const int MaxLights = 8;

    readonly Dictionary<LitSet, LitVariant> variants = new();
    readonly Vector3[] directionalVectors = new Vector3[MaxLights];
    readonly Vector3[] directionalColors = new Vector3[MaxLights];
    readonly Vector3[] pointPositions = new Vector3[MaxLights];
    readonly Vector4[] pointColors = new Vector4[MaxLights];
    Raylib_cs.Material material;
    LitVariant? current;

    public LitShader()
    {
        material = Raylib.LoadMaterialDefault();
    }

    /// <summary>Sets what is the same for every surface one camera draws: lights, ambient, fog and the eye.
    /// Positions and directions are in the renderer's mirrored space.</summary>
    public void SetScene(World world, Vector3 eye)
    {
        var settings = world.RenderSettings;
        var lights = world.Effects.Lights;
        var directional = 0;
        var point = 0;
        for (var i = 0; i < lights.Count && directional + point < MaxLights; i++)
        {
            var light = lights[i];
            var color = light.Color;
            var intensity = light.Intensity;
            var rgb = new Vector3(color.R * intensity, color.G * intensity, color.B * intensity);
            if (light.Type == LightType.Directional)
            {
                directionalVectors[directional] = Vector3.Normalize(RightHanded.Mirror(light.Direction));
                directionalColors[directional] = rgb;
                directional++;
            }
            else
            {
                pointPositions[point] = RightHanded.Mirror(light.Transform.Position);
                pointColors[point] = new Vector4(rgb, light.Range);
                point++;
            }
        }
        var fogMode = settings.Fog ? settings.FogMode switch
        {
            FogMode.Linear => 1,
            FogMode.Exponential => 2,
            _ => 3,
        } : 0;
        var variant = Variant(new LitSet(directional, point, fogMode));
        var shader = variant.Shader;
        var ambient = settings.AmbientLight;
        Raylib.SetShaderValue(shader, variant.Ambient, new Vector3(ambient.R, ambient.G, ambient.B), ShaderUniformDataType.Vec3);
        if (directional > 0)
        {
            Raylib.SetShaderValueV(shader, variant.DirectionalVector, directionalVectors, ShaderUniformDataType.Vec3, directional);
            Raylib.SetShaderValueV(shader, variant.DirectionalColor, directionalColors, ShaderUniformDataType.Vec3, directional);
        }
        if (point > 0)
        {
            Raylib.SetShaderValueV(shader, variant.PointPosition, pointPositions, ShaderUniformDataType.Vec3, point);
            Raylib.SetShaderValueV(shader, variant.PointColor, pointColors, ShaderUniformDataType.Vec4, point);
        }
        if (fogMode > 0)
        {
            var fog = settings.FogColor;
            Raylib.SetShaderValue(shader, variant.ViewPosition, eye, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(shader, variant.FogColor, new Vector4(fog.R, fog.G, fog.B, fog.A), ShaderUniformDataType.Vec4);
            Raylib.SetShaderValue(shader, variant.FogParams,
                new Vector4(fogMode, settings.FogDensity, settings.FogStartDistance, settings.FogEndDistance), ShaderUniformDataType.Vec4);
        }
        material.Shader = shader;
        current = variant;
    }

    LitVariant Variant(LitSet set)
    {
        if (!variants.TryGetValue(set, out var variant))
        {
            variant = new LitVariant(set);
            variants[set] = variant;
        }
        return variant;
    }

    /// <summary>Draws one mesh with one engine material, under the lights of the last <see cref="SetScene"/>; the
    /// model matrix is in raylib's column order.</summary>
    public unsafe void Draw(Mesh mesh, BallGame.Engine.Material engineMaterial, Raylib_cs.Texture2D texture, Matrix4x4 model)
    {
        var variant = current ?? throw new InvalidOperationException("SetScene comes before Draw");
        var shader = variant.Shader;
        var color = engineMaterial.Color;
        var emission = engineMaterial.EmissionColor;
        var scale = engineMaterial.MainTextureScale;
        var offset = engineMaterial.MainTextureOffset;
        Raylib.SetShaderValue(shader, variant.BaseColor, new Vector4(color.R, color.G, color.B, color.A), ShaderUniformDataType.Vec4);
        Raylib.SetShaderValue(shader, variant.Emission, new Vector3(emission.R, emission.G, emission.B), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(shader, variant.Lit, engineMaterial.RenderMode == RenderMode.Additive ? 0f : 1f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(shader, variant.UvTransform, new Vector4(scale.X, scale.Y, offset.X, offset.Y), ShaderUniformDataType.Vec4);
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Raylib_cs.Color.White;
        Raylib.DrawMesh(mesh, material, model);
    }

    public unsafe void Dispose()
    {
        Raylib.MemFree(material.Maps);
        foreach (var variant in variants.Values)
        {
            variant.Dispose();
        }
    }
}
