using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.config;
using BallGame.world.jump;
using Veskaro.Comp;
using Veskaro.Pool;

namespace BallGame.world.endless;

/// <summary>The jump mode's row of springboards: nine boards when the level starts, then one more at each
/// landing until the level's count is laid. Each board laid may carry a golden egg, with odds that double after
/// every board without one.</summary>
public sealed partial class Road
{
    /// <summary>Where the first nine boards stand along z.</summary>
    public const float FirstBoardZ = -9f;
    public const float FirstBoardGap = 7f;
    public const int FirstBoards = 9;

    /// <summary>Among the first boards this one always lies beyond the reach of a ball that is never steered: a
    /// surface centred further out than its half width and the ball's radius.</summary>
    public const int OffCentreBoard = 2;
    public const float CentreReach = 2.15f;

    /// <summary>Boards stand this high; their surfaces lie at their origin.</summary>
    public const float BoardHeight = 0.2f;

    /// <summary>Golden-egg odds in thousandths: after an egg and after a teardown, and their cap.</summary>
    public const int EggOddsStart = 32;
    public const int EggOddsCap = 1000;

    public const string JumpPoolName = "Pool_JumpObj";

    public JumpBallInfo? jumpBallInfo;

    /// <summary>The boards not yet left, in row order: the first is the one the ball flies to.</summary>
    public List<Transform> jumpPointList = new();

    public GameObject? jumpObj;

    /// <summary>Number of the board laid last; boards are named by it.</summary>
    public int nameId;

    /// <summary>Golden-egg odds in thousandths for the next board.</summary>
    public int randNum = 85;

    public int _checkpointId;
    public int _jumpObjDis = 9;
    public int _jumpObjSizeRandom1;
    public int _jumpObjSizeRandom2;
    public int jumpDisRandom1;
    public int jumpDisRandom2;
    public string jumpObjType = "near";

    /// <summary>Lays the first nine boards, level and still. A level of 10 jumps or fewer ends on the ninth,
    /// which then gets its finish marker.</summary>
    public void StartJumpCreate()
    {
        nameId = 0;
        var user = UserData._instance;
        var lastFirst = user != null && user.jumpNum <= FirstBoards + 1;
        for (var i = 0; i < FirstBoards; i++)
        {
            nameId++;
            var board = TakeBoard(FirstBoardZ + FirstBoardGap * i);
            var x = Rand.Range(-JumpObj.SideRange, JumpObj.SideRange);
            if (i == OffCentreBoard)
            {
                x = OutOfCentreReach(x);
            }
            if (lastFirst && i == FirstBoards - 1)
            {
                user!.jumpBool = true;
                board.ShowEnd();
                x = 0f;
            }
            if (board.tiaoBanObj != null)
            {
                board.tiaoBanObj.Transform.LocalPosition = new Vector3(x, 0f, 0f);
            }
            RingToSize(board);
            LayEgg(board);
        }
        if (jumpBallInfo != null)
        {
            jumpBallInfo.endPoint = jumpPointList[0];
        }
    }

    /// <summary>The side's draw moved into the band the unsteered ball cannot reach, keeping its side.</summary>
    public static float OutOfCentreReach(float x)
        => MathF.CopySign(CentreReach + (JumpObj.SideRange - CentreReach) * MathF.Abs(x) / JumpObj.SideRange, x);

    /// <summary>Lays the next board at a landing, near or far, maybe smaller, rising from below.</summary>
    public void JumpCreateNext()
    {
        if (UserData._instance is not { } user)
        {
            return;
        }
        var n = nameId;
        nameId = n + 1;
        if (user.jumpNum == n + 2)
        {
            user.jumpBool = true;
        }
        if (nameId >= user.jumpNum)
        {
            return;
        }
        _checkpointId = user.jumpCheckpointId;
        var rows = ConfigList._instance?.JumpConfig._JumpInfo;
        if (rows == null || _checkpointId < 0 || _checkpointId >= rows.Count)
        {
            return;
        }
        var row = rows[_checkpointId];
        var size = BoardSize(row);
        _jumpObjDis = Rand.Range(row.JumpObjDis[0], row.JumpObjDis[1]);
        var lastZ = jumpPointList.Count > 0 ? jumpPointList[^1].Position.Z : FirstBoardZ;
        var board = TakeBoard(float.NaN);
        jumpDisRandom1 = row.JumpDisRandom;
        jumpDisRandom2 = Rand.Range(0, 100);
        if (jumpDisRandom2 <= row.JumpDisRandom && row.JumpDisRandom != 0)
        {
            jumpObjType = "far";
            _jumpObjDis = row.JumpDisFar;
        }
        else
        {
            jumpObjType = "near";
        }
        if (jumpPointList.Count > 1)
        {
            jumpPointList[^2].GetComponent<JumpObj>()?.ShowJumpType(jumpObjType);
        }
        board.Transform.LocalPosition = new Vector3(0f, BoardHeight, lastZ + _jumpObjDis);
        board.Move(size);
        RingToSize(board);
        LayEgg(board);
    }

    float BoardSize(JumpInfo row)
    {
        _jumpObjSizeRandom1 = row.JumpObjSizeRandom;
        _jumpObjSizeRandom2 = Rand.Range(0, 100);
        return _jumpObjSizeRandom2 <= row.JumpObjSizeRandom && row.JumpObjSizeRandom != 0
            ? Rand.Range(row.JumpObjSize[0], row.JumpObjSize[1])
            : 1f;
    }

    /// <summary>Takes a board from "Pool_JumpObj", appended to the row, named by its number, at z when one is given.</summary>
    JumpObj TakeBoard(float z)
    {
        var pool = Singletons.Get<Pool_Comp>(JumpPoolName)!;
        pool.getList<JumpObj>().setTemplate(jumpObj);
        pool.Transform.SetParent(CachedTransform, false);
        var board = pool.takeUnit<JumpObj>()!;
        jumpPointList.Add(board.Transform);
        board.Name = nameId.ToString(CultureInfo.InvariantCulture);
        if (!float.IsNaN(z))
        {
            board.Transform.LocalPosition = new Vector3(0f, BoardHeight, z);
        }
        return board;
    }

    static void RingToSize(JumpObj board)
    {
        if (board.xin != null)
        {
            board.xin.Transform.LocalScale = Vector3.One;
        }
    }

    /// <summary>The egg shows on a draw below the odds.</summary>
    void LayEgg(JumpObj board)
    {
        var egg = Rand.Range(0, EggOddsCap) < randNum;
        board.jindan?.SetActive(egg);
        randNum = NextEggOdds(randNum, egg);
    }

    /// <summary>After an egg the odds start again; after a board without one they double, up to certain.</summary>
    public static int NextEggOdds(int odds, bool egg) => egg ? EggOddsStart : Math.Min(odds * 2, EggOddsCap);

    /// <summary>Gives back every board of the row; boards already left go back by themselves.</summary>
    void DesJump()
    {
        randNum = EggOddsStart;
        foreach (var point in jumpPointList)
        {
            point.GetComponent<JumpObj>()?.restore();
        }
        jumpPointList = new List<Transform>();
    }
}
