using BallGame.Engine;
using BallGame.ui.hub;
using BallGame.world.templates;

namespace BallGame.world;

/// <summary>The colours of the lane road (surface, slabs and edges share them), of the camera background and of
/// the fog. Every lane run starts from the defaults; in the level mode a racer's request fades them, 0.02 a
/// channel a frame, to a random theme. Emission is set and faded through one property, the one the road's
/// shader shows.</summary>
public class MaterialControl : Behaviour
{
    public const float Step = 0.02f;

    public static MaterialControl? _instance { get => PerWorld.Get<MaterialControl>(); set => PerWorld.Set(value); }

    public Material? roadMaterial;
    public Material? pianMaterial;
    public Material? taxianMaterial;
    public Color defaultColor;
    public Color emissionColor;
    public List<Color> colorList = new();
    public List<Color> emissionList = new();
    public Camera? mainCamera;

    /// <summary>The backdrop drawn behind the scene while the main camera clears depth only.</summary>
    public Camera? Bg_color;

    public Color sceneDefaultColor;
    public List<Color> sceneColorList = new();
    public bool toChangeColor;
    public bool isChangeColor;
    public Color currentSceneColor;
    public Color changeSceneColor;
    public Color currentColor;
    public Color changeColor;
    public Color currentEmission;
    public Color changeEmission;
    public float changeValue = Step;

    protected override void Awake()
    {
        _instance = this;
        roadMaterial = LaneLook.NamedMaterial(LaneLook.Road);
        pianMaterial = LaneLook.NamedMaterial(LaneLook.Slab);
        taxianMaterial = LaneLook.NamedMaterial(LaneLook.Edge);
        var look = LaneLook.Colours;
        defaultColor = Color.FromHex(look.defaultColor);
        emissionColor = Color.FromHex(look.emissionColor);
        sceneDefaultColor = Color.FromHex(look.sceneDefaultColor);
        colorList = SceneLookData.Colors(look.colorList);
        emissionList = SceneLookData.Colors(look.emissionList);
        sceneColorList = SceneLookData.Colors(look.sceneColorList);
        mainCamera = GameInfo._instance?.mainCamera;
        Bg_color = GameInfo._instance?.backdrop;
    }

    protected override void Start() => InitColor();

    /// <summary>Puts every colour back to its default at once and stops a fade.</summary>
    public void InitColor()
    {
        toChangeColor = false;
        isChangeColor = false;
        currentSceneColor = sceneDefaultColor;
        ShowSceneColor();
        PaintRoad(defaultColor);
        currentColor = roadMaterial?.Color ?? defaultColor;
        LightRoad(emissionColor);
        currentEmission = emissionColor;
    }

    /// <summary>Starts a fade to a random theme; a call during a fade replaces its targets.</summary>
    public void RandomColor()
    {
        if (colorList.Count == 0)
        {
            return;
        }
        var i = Rand.Range(0, colorList.Count);
        changeColor = colorList[i];
        changeEmission = emissionList[i];
        changeSceneColor = sceneColorList[i];
        isChangeColor = true;
    }

    protected override void Update()
    {
        if (!isChangeColor || UIControl._instance?.gameMode != GameMode.Checkpoint)
        {
            return;
        }
        if (currentSceneColor != changeSceneColor)
        {
            currentSceneColor = StepTowards(currentSceneColor, changeSceneColor, changeValue);
            ShowSceneColor();
        }
        if (currentColor != changeColor)
        {
            currentColor = StepTowards(currentColor, changeColor, changeValue);
            PaintRoad(currentColor);
        }
        if (currentEmission != changeEmission)
        {
            currentEmission = StepTowards(currentEmission, changeEmission, changeValue);
            LightRoad(currentEmission);
        }
        if (currentSceneColor == changeSceneColor && currentColor == changeColor && currentEmission == changeEmission)
        {
            toChangeColor = false;
            isChangeColor = false;
        }
    }

    /// <summary>Moves red, green and blue each one step towards the target, landing on it once within a step;
    /// alpha is left as it is.</summary>
    public static Color StepTowards(Color from, Color to, float step)
        => new(Channel(from.R, to.R, step), Channel(from.G, to.G, step), Channel(from.B, to.B, step), from.A);

    static float Channel(float from, float to, float step)
        => from < to - step ? from + step : from > to + step ? from - step : to;

    void PaintRoad(Color colour)
    {
        Paint(roadMaterial, colour);
        Paint(pianMaterial, colour);
        Paint(taxianMaterial, colour);
    }

    static void Paint(Material? material, Color colour)
    {
        if (material != null)
        {
            material.Color = colour;
        }
    }

    void LightRoad(Color emission)
    {
        roadMaterial?.SetColor(Material.EmissionColorProperty, emission);
        pianMaterial?.SetColor(Material.EmissionColorProperty, emission);
        taxianMaterial?.SetColor(Material.EmissionColorProperty, emission);
    }

    void ShowSceneColor()
    {
        if (mainCamera != null)
        {
            mainCamera.BackgroundColor = currentSceneColor;
        }
        if (Bg_color != null)
        {
            Bg_color.BackgroundColor = currentSceneColor;
        }
        World.RenderSettings.FogColor = currentSceneColor;
    }
}
