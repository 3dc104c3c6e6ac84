using System.Numerics;
using BallGame.Engine;
using BallGame.world.movers;
using Veskaro.Pool;

namespace BallGame.world.word;

/// <summary>A letter flying from the ball's place on the screen to its cell of the word bar: one point of its curve
/// a frame, at most <see cref="MaxSpeed"/> units a second, landing exactly on the cell in its last frame with a
/// pulse. A landed letter rests on its cell until the road is torn down.</summary>
public sealed class WordsMove : Pooled_BehaviorUnit
{
    public const float MaxSpeed = 8000f;
    public const string ArriveClip = "WordsMoveAnim";

    public Image? Img;
    public GameObject? i_Obj;
    public Vector3 start_V3;
    public Vector3 end_V3;
    public Animation? Anin;
    public int pointAmount = 30;
    public Bezier? bezier;

    /// <summary>The next point of the curve.</summary>
    public int index;

    protected override void OnInitFirst()
    {
    }

    protected override void OnInitSecond()
    {
    }

    /// <summary>Sets up one flight from a start to a target through a control point, all world positions.</summary>
    public void Info(string str, Vector3 v1, Vector3 v2, Vector3 _vTop)
    {
        LetterLook.Show(Img, i_Obj, str);
        index = 0;
        start_V3 = v1;
        end_V3 = v2;
        bezier = new Bezier(v1, _vTop, v2, pointAmount);
    }

    protected override void OnUpdate()
    {
        if (bezier == null || index >= bezier.vertexs.Count)
        {
            return;
        }
        Transform.Position = Steps.MoveTowards(Transform.Position, bezier.vertexs[index], MaxSpeed * Time.DeltaTime);
        index++;
        if (index >= bezier.vertexs.Count)
        {
            Transform.Position = end_V3;
            Anin?.Play(ArriveClip);
        }
    }
}
