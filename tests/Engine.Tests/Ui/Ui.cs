using System.Numerics;

namespace BallGame.Engine.Tests.Ui;

/// <summary>Small builders for UI trees in tests: nodes are centred on their parent unless told otherwise.</summary>
internal static class Ui
{
    /// <summary>Virtual screen pixels per canvas unit.</summary>
    public const float PixelsPerUnit = Screen.Width / ScreenMapping.CanvasWidth;

    /// <summary>A world whose input is a script, for <see cref="PointerScript"/> to write.</summary>
    public static World NewWorld() => new(new WorldOptions { Input = new ScriptedInput() });

    public static RectTransform Node(string name, Transform parent, float x = 0, float y = 0, float width = 100, float height = 100)
    {
        var obj = new GameObject(name, new RectTransform());
        obj.Transform.SetParent(parent, false);
        var rect = (RectTransform)obj.Transform;
        rect.SizeDelta = new Vector2(width, height);
        rect.AnchoredPosition = new Vector2(x, y);
        return rect;
    }

    public static T Add<T>(this RectTransform rect) where T : Component, new() => rect.GameObject.AddComponent<T>();

    public static Image Image(string name, Transform parent, float x = 0, float y = 0, float width = 100, float height = 100)
        => Node(name, parent, x, y, width, height).Add<Image>();

    public static Button Button(string name, Transform parent, float x = 0, float y = 0, float width = 100, float height = 100)
    {
        var rect = Node(name, parent, x, y, width, height);
        rect.Add<Image>();
        return rect.Add<Button>();
    }

    public static RectTransform Canvas(World world, string name = "Canvas", CanvasLayer layer = CanvasLayer.Canvas, int sortOrder = 0)
        => (RectTransform)world.Ui.CreateCanvas(name, layer, sortOrder).Transform;

    /// <summary>The centre of a node in canvas units.</summary>
    public static Vector2 CentreOf(RectTransform rect)
    {
        var centre = Vector3.Transform(new Vector3(rect.Rect.Center, 0), rect.LocalToWorld);
        return new Vector2(centre.X, centre.Y);
    }

    public static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f)
    {
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"expected {expected}, got {actual}");
    }
}
