using System.Numerics;
using BallGame.Engine;

namespace BallGame.merge;

/// <summary>Lays the parking slots out as a grid of at most three rows, each row centred on x = 0, rows running down
/// from y = 0.</summary>
public sealed class LayoutPark : Behaviour
{
    public const float FourColumnScale = 0.95f;

    public static LayoutPark? _instance { get => PerWorld.Get<LayoutPark>(); set => PerWorld.Set(value); }

    public List<Park> parks = new();
    public int maxCol;
    public int maxRow;
    public float w = 180f;
    public float h = 180f;
    public int row;
    public int col;
    public float x;
    public float y;

    readonly List<Park> active = new();

    protected override void Awake() => _instance = this;

    protected override void Start() => RefreshLayout();

    public void RefreshLayout()
    {
        active.Clear();
        foreach (var park in parks)
        {
            if (EngineObject.IsAlive(park) && park.GameObject.ActiveSelf)
            {
                active.Add(park);
            }
        }
        var n = active.Count;
        maxCol = n / 3 + (n % 3 != 0 ? 1 : 0);
        if (maxCol != 0)
        {
            maxRow = n / maxCol + (n % maxCol != 0 ? 1 : 0);
        }
        // Four columns of 180 fill the whole width: the grid shrinks a little so the tiles keep clear of the
        // ground's border.
        Transform.LocalScale = new Vector3(maxCol > 3 ? FourColumnScale : 1f);
        for (var k = 0; k < n; k++)
        {
            row = k / maxCol;
            col = k % maxCol;
            var cells = row == maxRow - 1 && n % maxCol != 0 ? n % maxCol : maxCol;
            x = w * 0.5f + (w * col - w * 0.5f * cells);
            y = -h * row;
            active[k].Transform.LocalPosition = new Vector3(x, y, 0f);
        }
    }
}
