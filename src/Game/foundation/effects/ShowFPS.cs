using System.Globalization;
using System.Numerics;
using BallGame.Engine;

namespace BallGame.foundation.effects;

/// <summary>Shows the measured frame rate on a label, averaged over half-second intervals of real time. The game
/// scene shows it in a corner when the setting BALLGAME_SHOW_FPS is 1.</summary>
public sealed class ShowFPS : Behaviour
{
    public const string Setting = "BALLGAME_SHOW_FPS";

    public static readonly Color Backing = new(0f, 0f, 0f, 0.75f);

    public float UpdateInterval = 0.5f;
    public Label? FPS;

    float _lastInterval;
    int _frames;
    float _fps;

    public float Fps => _fps;

    protected override void Start() => _frames = 0;

    protected override void Update()
    {
        _frames++;
        var now = Time.RealtimeSinceStartup;
        if (now > _lastInterval + UpdateInterval)
        {
            _fps = _frames / (now - _lastInterval);
            _frames = 0;
            _lastInterval = now;
        }
        if (FPS != null)
        {
            FPS.Text = _fps.ToString("f2", CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The counter, when the setting asks for it.</summary>
    public static void BuildWhenAsked(World world)
    {
        if (Environment.GetEnvironmentVariable(Setting) == "1")
        {
            Build(world);
        }
    }

    /// <summary>A small label in the top-left corner of an overlay canvas.</summary>
    public static void Build(World world)
    {
        var canvas = world.Ui.CreateCanvas("FpsCanvas", CanvasLayer.Overlay, 100);
        var node = new GameObject("FPS", new RectTransform());
        node.Transform.SetParent(canvas.Transform, false);
        var rect = (RectTransform)node.Transform;
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0, 1);
        rect.SizeDelta = new Vector2(96, 28);
        // Above the back button of the run screens, which starts 30 pixels down.
        rect.AnchoredPosition = new Vector2(2, -1);
        // A dark backing first, so the figure reads on a white sky.
        var backing = node.AddComponent<Image>();
        backing.Color = Backing;
        backing.RaycastTarget = false;
        var label = node.AddComponent<Label>();
        label.FontSize = 20;
        label.Alignment = Alignment.MiddleCenter;
        label.Color = Color.White;
        label.RaycastTarget = false;
        canvas.AddComponent<ShowFPS>().FPS = label;
    }
}
