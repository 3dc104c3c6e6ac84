using System.Globalization;
using Raylib_cs;

namespace BallGame.Desktop.Scene;

/// <summary>The surface shader compiled for one set of lights and one fog mode, with the counts in its source so
/// the driver unrolls the loops and drops what the set does not use. The ambient light and the directional lights
/// are summed per vertex, for the face's front and its back: flat faces get exactly the light a pixel would, and
/// round ones the same to the eye at the meshes' density. Point lights and fog stay per pixel: the road is one
/// long quad, whose corners alone would lose a lamp's pool of light and the fog's curve.</summary>
public sealed class LitVariant : IDisposable
{
    const string VertexSource = """
        in vec3 vertexPosition;
        in vec2 vertexTexCoord;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        uniform vec4 uvTransform;
        uniform vec3 ambient;
        #if DIRECTIONAL_LIGHTS > 0
        uniform vec3 directionalVector[DIRECTIONAL_LIGHTS];
        uniform vec3 directionalColor[DIRECTIONAL_LIGHTS];
        #endif
        out vec3 fragPosition;
        out vec2 fragTexCoord;
        out vec3 fragNormal;
        out vec3 frontLight;
        out vec3 backLight;
        void main()
        {
            fragPosition = vec3(matModel * vec4(vertexPosition, 1.0));
            vec2 uv = vertexTexCoord * uvTransform.xy + uvTransform.zw;
            // Pictures are stored top row first; texture coordinates count v from the bottom.
            fragTexCoord = vec2(uv.x, 1.0 - uv.y);
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            frontLight = ambient;
            backLight = ambient;
        #if DIRECTIONAL_LIGHTS > 0
            for (int i = 0; i < DIRECTIONAL_LIGHTS; i++)
            {
                float facing = dot(fragNormal, -directionalVector[i]);
                frontLight += directionalColor[i] * max(facing, 0.0);
                backLight += directionalColor[i] * max(-facing, 0.0);
            }
        #endif
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    const string FragmentSource = """
        in vec3 fragPosition;
        in vec2 fragTexCoord;
        in vec3 fragNormal;
        in vec3 frontLight;
        in vec3 backLight;
        uniform sampler2D texture0;
        uniform vec4 baseColor;
        uniform vec3 emission;
        uniform float lit;
        #if POINT_LIGHTS > 0
        uniform vec3 pointPosition[POINT_LIGHTS];
        uniform vec4 pointColor[POINT_LIGHTS];
        #endif
        #if FOG_MODE > 0
        uniform vec3 viewPosition;
        uniform vec4 fogColor;
        uniform vec4 fogParams;
        #endif
        out vec4 finalColor;
        void main()
        {
            vec4 albedo = texture(texture0, fragTexCoord) * baseColor;
            vec3 light = gl_FrontFacing ? frontLight : backLight;
        #if POINT_LIGHTS > 0
            vec3 normal = normalize(fragNormal);
            if (!gl_FrontFacing) normal = -normal;
            for (int i = 0; i < POINT_LIGHTS; i++)
            {
                vec3 toLight = pointPosition[i] - fragPosition;
                float dist = length(toLight);
                float fade = clamp(1.0 - dist / max(pointColor[i].a, 0.0001), 0.0, 1.0);
                light += pointColor[i].rgb * max(dot(normal, toLight / max(dist, 0.0001)), 0.0) * fade * fade;
            }
        #endif
            vec3 rgb = mix(albedo.rgb, albedo.rgb * light, lit) + emission;
        #if FOG_MODE > 0
            float dist = length(fragPosition - viewPosition);
        #if FOG_MODE == 3
            float f = fogParams.y * dist;
            float fog = 1.0 - exp(-f * f);
        #elif FOG_MODE == 2
            float fog = 1.0 - exp(-fogParams.y * dist);
        #else
            float fog = fogParams.w > fogParams.z ? (dist - fogParams.z) / (fogParams.w - fogParams.z) : (dist >= fogParams.w ? 1.0 : 0.0);
        #endif
            fog = clamp(fog, 0.0, 1.0) * fogColor.a;
            rgb = mix(rgb, fogColor.rgb * lit, fog);
        #endif
            finalColor = vec4(rgb, albedo.a);
        }
        """;

    public LitVariant(LitSet set)
    {
        Set = set;
        var header = string.Create(CultureInfo.InvariantCulture,
            $"#version 330\n#define DIRECTIONAL_LIGHTS {set.Directional}\n#define POINT_LIGHTS {set.Point}\n#define FOG_MODE {set.Fog}\n");
        Shader = Shaders.Load(header + VertexSource, header + FragmentSource);
        BaseColor = Location("baseColor");
        Emission = Location("emission");
        Lit = Location("lit");
        UvTransform = Location("uvTransform");
        Ambient = Location("ambient");
        DirectionalVector = Location("directionalVector");
        DirectionalColor = Location("directionalColor");
        PointPosition = Location("pointPosition");
        PointColor = Location("pointColor");
        ViewPosition = Location("viewPosition");
        FogColor = Location("fogColor");
        FogParams = Location("fogParams");
    }

    public LitSet Set { get; }

    public Shader Shader { get; }

    public int BaseColor { get; }

    public int Emission { get; }

    public int Lit { get; }

    public int UvTransform { get; }

    public int Ambient { get; }

    public int DirectionalVector { get; }

    public int DirectionalColor { get; }

    public int PointPosition { get; }

    public int PointColor { get; }

    public int ViewPosition { get; }

    public int FogColor { get; }

    public int FogParams { get; }

    int Location(string name) => Raylib.GetShaderLocation(Shader, name);

    public void Dispose() => Raylib.UnloadShader(Shader);
}
