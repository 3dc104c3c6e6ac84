using System.Numerics;
using BallGame.Engine;
using Raylib_cs;

namespace BallGame.Desktop.Scene;

/// <summary>The surface shader: texture × colour, lit by the ambient light, directional lights (Lambert) and
/// point lights fading to their range, plus emission, then fogged by distance from the camera as the render
/// settings say. Additive materials are drawn unlit.</summary>
public sealed class LitShader : IDisposable
{
    public const int MaxLights = 8;

    const string VertexSource = """
        #version 330
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 uvTransform;
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            vec2 uv = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            // Pictures are stored top row first; texture coordinates count v from the bottom.
            fragTexCoord = vec2(uv.x, 1.0 - uv.y);
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string FragmentSource = """
        #version 330
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        uniform sampler2D texture0;
        uniform vec4 baseColor;
        uniform vec3 emission;
        uniform float lit;
        uniform vec3 ambient;
        uniform int lightCount;
        uniform vec4 lightVector[8];
        uniform vec4 lightColor[8];
        uniform vec3 viewPosition;
        uniform vec4 fogColor;
        uniform vec4 fogParams;
        out vec4 finalColor;
        void main()
        {
            vec4 albedo = texture(texture0, fragTexCoord) * baseColor;
            vec3 normal = normalize(fragNormal);
            if (!gl_FrontFacing) normal = -normal;
            vec3 light = ambient;
            for (int i = 0; i < lightCount; i++)
            {
                if (lightVector[i].w < 0.5)
                {
                    light += lightColor[i].rgb * max(dot(normal, -lightVector[i].xyz), 0.0);
                }
                else
                {
                    vec3 toLight = lightVector[i].xyz - fragPosition;
                    float dist = length(toLight);
                    float fade = clamp(1.0 - dist / max(lightColor[i].a, 0.0001), 0.0, 1.0);
                    light += lightColor[i].rgb * max(dot(normal, toLight / max(dist, 0.0001)), 0.0) * fade * fade;
                }
            }
            vec3 rgb = mix(albedo.rgb, albedo.rgb * light, lit) + emission;
            float dist = length(fragPosition - viewPosition);
            float fog = 0.0;
            if (fogParams.x > 2.5) { float f = fogParams.y * dist; fog = 1.0 - exp(-f * f); }
            else if (fogParams.x > 1.5) { fog = 1.0 - exp(-fogParams.y * dist); }
            else if (fogParams.x > 0.5)
            {
                fog = fogParams.w > fogParams.z ? (dist - fogParams.z) / (fogParams.w - fogParams.z) : (dist >= fogParams.w ? 1.0 : 0.0);
            }
            fog = clamp(fog, 0.0, 1.0) * fogColor.a;
            finalColor = vec4(mix(rgb, fogColor.rgb * lit, fog), albedo.a);
        }
        """;

    readonly Vector4[] lightVectors = new Vector4[MaxLights];
    readonly Vector4[] lightColors = new Vector4[MaxLights];
    readonly int baseColorLocation;
    readonly int emissionLocation;
    readonly int litLocation;
    readonly int uvTransformLocation;
    readonly int ambientLocation;
    readonly int lightCountLocation;
    readonly int lightVectorLocation;
    readonly int lightColorLocation;
    readonly int viewPositionLocation;
    readonly int fogColorLocation;
    readonly int fogParamsLocation;
    Raylib_cs.Material material;

    public LitShader()
    {
        Shader = Shaders.Load(VertexSource, FragmentSource);
        baseColorLocation = Raylib.GetShaderLocation(Shader, "baseColor");
        emissionLocation = Raylib.GetShaderLocation(Shader, "emission");
        litLocation = Raylib.GetShaderLocation(Shader, "lit");
        uvTransformLocation = Raylib.GetShaderLocation(Shader, "uvTransform");
        ambientLocation = Raylib.GetShaderLocation(Shader, "ambient");
        lightCountLocation = Raylib.GetShaderLocation(Shader, "lightCount");
        lightVectorLocation = Raylib.GetShaderLocation(Shader, "lightVector");
        lightColorLocation = Raylib.GetShaderLocation(Shader, "lightColor");
        viewPositionLocation = Raylib.GetShaderLocation(Shader, "viewPosition");
        fogColorLocation = Raylib.GetShaderLocation(Shader, "fogColor");
        fogParamsLocation = Raylib.GetShaderLocation(Shader, "fogParams");
        material = Raylib.LoadMaterialDefault();
        material.Shader = Shader;
    }

    public Shader Shader { get; }

    /// <summary>Sets what is the same for every surface one camera draws: lights, ambient, fog and the eye.
    /// Positions and directions are in the renderer's mirrored space.</summary>
    public void SetScene(World world, Vector3 eye)
    {
        var settings = world.RenderSettings;
        var lights = world.Effects.Lights;
        var count = 0;
        for (var i = 0; i < lights.Count && count < MaxLights; i++)
        {
            var light = lights[i];
            var color = light.Color;
            var intensity = light.Intensity;
            if (light.Type == LightType.Directional)
            {
                lightVectors[count] = new Vector4(Vector3.Normalize(RightHanded.Mirror(light.Direction)), 0f);
            }
            else
            {
                lightVectors[count] = new Vector4(RightHanded.Mirror(light.Transform.Position), 1f);
            }
            lightColors[count] = new Vector4(color.R * intensity, color.G * intensity, color.B * intensity, light.Range);
            count++;
        }
        var ambient = settings.AmbientLight;
        SetVector3(ambientLocation, new Vector3(ambient.R, ambient.G, ambient.B));
        Raylib.SetShaderValue(Shader, lightCountLocation, count, ShaderUniformDataType.Int);
        Raylib.SetShaderValueV(Shader, lightVectorLocation, lightVectors, ShaderUniformDataType.Vec4, MaxLights);
        Raylib.SetShaderValueV(Shader, lightColorLocation, lightColors, ShaderUniformDataType.Vec4, MaxLights);
        SetVector3(viewPositionLocation, eye);
        var fog = settings.FogColor;
        Raylib.SetShaderValue(Shader, fogColorLocation, new Vector4(fog.R, fog.G, fog.B, fog.A), ShaderUniformDataType.Vec4);
        var mode = settings.Fog ? settings.FogMode switch
        {
            FogMode.Linear => 1f,
            FogMode.Exponential => 2f,
            _ => 3f,
        } : 0f;
        Raylib.SetShaderValue(Shader, fogParamsLocation,
            new Vector4(mode, settings.FogDensity, settings.FogStartDistance, settings.FogEndDistance), ShaderUniformDataType.Vec4);
    }

    /// <summary>Draws one mesh with one engine material; the model matrix is in raylib's column order.</summary>
    public unsafe void Draw(Mesh mesh, BallGame.Engine.Material engineMaterial, Raylib_cs.Texture2D texture, Matrix4x4 model)
    {
        var color = engineMaterial.Color;
        var emission = engineMaterial.EmissionColor;
        var scale = engineMaterial.MainTextureScale;
        var offset = engineMaterial.MainTextureOffset;
        Raylib.SetShaderValue(Shader, baseColorLocation, new Vector4(color.R, color.G, color.B, color.A), ShaderUniformDataType.Vec4);
        SetVector3(emissionLocation, new Vector3(emission.R, emission.G, emission.B));
        Raylib.SetShaderValue(Shader, litLocation, engineMaterial.RenderMode == RenderMode.Additive ? 0f : 1f, ShaderUniformDataType.Float);
        Raylib.SetShaderValue(Shader, uvTransformLocation, new Vector4(scale.X, scale.Y, offset.X, offset.Y), ShaderUniformDataType.Vec4);
        material.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        material.Maps[(int)MaterialMapIndex.Albedo].Color = Raylib_cs.Color.White;
        Raylib.DrawMesh(mesh, material, model);
    }

    void SetVector3(int location, Vector3 value) => Raylib.SetShaderValue(Shader, location, value, ShaderUniformDataType.Vec3);

    public unsafe void Dispose()
    {
        Raylib.MemFree(material.Maps);
        Raylib.UnloadShader(Shader);
    }
}
