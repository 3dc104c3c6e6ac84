namespace BallGame.Engine;

/// <summary>The look of one world: fog, ambient light and the sky.</summary>
public sealed class RenderSettings
{
    /// <summary>The current world's settings.</summary>
    public static RenderSettings Current => World.Current.RenderSettings;

    public bool Fog { get; set; }

    /// <summary>The fog colour; its alpha scales how strongly fog covers, so alpha 0 shows no fog at all.</summary>
    public Color FogColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    public float FogDensity { get; set; } = 0.01f;

    public FogMode FogMode { get; set; } = FogMode.ExponentialSquared;

    public float FogStartDistance { get; set; }

    public float FogEndDistance { get; set; } = 300f;

    public Color AmbientLight { get; set; } = new(0.4f, 0.4f, 0.45f);

    /// <summary>The sky the cameras that clear to the skybox paint: a vertical gradient of the material's colour
    /// properties "_SkyTop", "_SkyHorizon" and "_SkyBottom".</summary>
    public Material Skybox { get; set; } = Material.Sky("Default-Skybox",
        new Color(0.33f, 0.55f, 0.86f), new Color(0.75f, 0.85f, 0.95f), new Color(0.45f, 0.45f, 0.5f));

    public Color SkyTop
    {
        get => Skybox.GetColor(Material.SkyTopProperty);
        set => Skybox.SetColor(Material.SkyTopProperty, value);
    }

    public Color SkyHorizon
    {
        get => Skybox.GetColor(Material.SkyHorizonProperty);
        set => Skybox.SetColor(Material.SkyHorizonProperty, value);
    }

    public Color SkyBottom
    {
        get => Skybox.GetColor(Material.SkyBottomProperty);
        set => Skybox.SetColor(Material.SkyBottomProperty, value);
    }

    /// <summary>How much of the fog colour covers a surface at this distance from the camera, 0 to 1, with the
    /// fog colour's alpha applied; 0 while fog is off.</summary>
    public float FogAmount(float distance)
    {
        if (!Fog)
        {
            return 0f;
        }
        var d = MathF.Max(0f, distance);
        var amount = FogMode switch
        {
            FogMode.Linear => FogEndDistance > FogStartDistance
                ? (d - FogStartDistance) / (FogEndDistance - FogStartDistance)
                : d >= FogEndDistance ? 1f : 0f,
            FogMode.Exponential => 1f - MathF.Exp(-FogDensity * d),
            _ => 1f - MathF.Exp(-(FogDensity * d) * (FogDensity * d)),
        };
        return Math.Clamp(amount, 0f, 1f) * Math.Clamp(FogColor.A, 0f, 1f);
    }
}
