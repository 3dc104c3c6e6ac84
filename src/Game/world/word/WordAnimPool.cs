using System.Numerics;
using BallGame.Engine;
using BallGame.ui.run;
using Veskaro.Comp;
using Veskaro.Pool;

namespace BallGame.world.word;

/// <summary>Flies taken letters into the word bar. It stands at the middle of the screen with its units in screen
/// pixels, so a screen point less half the screen is a letter's place under it.</summary>
public sealed class WordAnimPool : BaseBehavior
{
    public const string PoolName = "Pool_WordsMove";

    public static WordAnimPool? _instance { get => PerWorld.Get<WordAnimPool>(); set => PerWorld.Set(value); }

    public Pool_Comp? m_compPool;

    /// <summary>The flying letter.</summary>
    public GameObject? wordsMove;

    public Vector3 position = Vector3.Zero;
    public Vector3 scale = Vector3.One;

    /// <summary>The curve's control point.</summary>
    public Transform? topPoint;

    /// <summary>Every letter flown since the last teardown.</summary>
    public List<WordsMove> wordsMoveList = new();

    /// <summary>The word-bar cell the next letter flies to; the run screen sets it before each flight.</summary>
    public int id;

    protected override void OnInitFirst() => _instance = this;

    protected override void OnInitSecond()
    {
    }

    protected override void OnUpdate()
    {
    }

    /// <summary>Flies the letter from a screen point (pixels, origin at the lower left) to cell <see cref="id"/>.</summary>
    public void Create(string str, Vector3 v3)
    {
        var cells = RunIngDlg2._instance?.RunIngCheckpointInfo.wordsList;
        if (cells == null || id < 0 || id >= cells.Count)
        {
            Log.Warn($"letter {str} has no cell {id} to fly to; not flown");
            return;
        }
        m_compPool = Singletons.Get<Pool_Comp>(PoolName)!;
        m_compPool.getList<WordsMove>().setTemplate(wordsMove);
        m_compPool.Transform.SetParent(CachedTransform, false);
        var letter = m_compPool.takeUnit<WordsMove>()!;
        letter.Transform.LocalPosition = Local(v3, Screen.Width, Screen.Height);
        wordsMoveList.Add(letter);
        m_compPool.Transform.LocalPosition = position;
        m_compPool.Transform.LocalScale = scale;
        letter.Transform.LocalScale = scale;
        letter.Info(str, letter.Transform.Position, cells[id].Transform.Position, topPoint?.Position ?? Vector3.Zero);
    }

    /// <summary>A screen point less half the screen, the halves in whole pixels.</summary>
    public static Vector3 Local(Vector3 point, int width, int height) => new(point.X - width / 2, point.Y - height / 2, point.Z);

    /// <summary>Gives every letter back.</summary>
    public void DesAll()
    {
        foreach (var letter in wordsMoveList)
        {
            letter.restore();
        }
        wordsMoveList = new List<WordsMove>();
    }
}
