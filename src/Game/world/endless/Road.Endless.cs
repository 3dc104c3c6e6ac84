using BallGame.Engine;
using BallGame.foundation;
using Veskaro.Comp;
using Veskaro.Pool;

namespace BallGame.world.endless;

/// <summary>The endless road: five start pieces 50 apart, then body pieces 100 apart, a jump piece every
/// <see cref="interval"/> from z 675 with a reward piece after it, and the theme tiles under each piece.</summary>
public sealed partial class Road
{
    public const float FirstStartZ = 100f;
    public const float StartSpacing = 50f;
    public const int StartCount = 5;
    public const float FirstBodyZ = 375f;
    public const int BodyCount = 6;

    /// <summary>Where the jump places are counted from.</summary>
    public const float JumpPhase = 75f;

    public const string Level = "zhengChang";
    public const string Down = "down";
    public const string Up = "up";
    public const string JumpPlace = "ping";

    public const string TestPoolName = "Pool_comps";

    /// <summary>Chooses and loads the next endless body piece into <see cref="m_compPool"/>: a reward piece after a
    /// jump piece, a jump piece at each jump place, an ordinary one elsewhere; with the test switch on, the test
    /// piece. Outside the endless mode it changes nothing. The argument is not used.</summary>
    public void Item(bool startBool)
    {
        if (Test && roadPrefab != null)
        {
            m_compPool = Singletons.Get<Pool_Comp>(TestPoolName)!;
            m_compPool.getList<RoadPerfad>().setTemplate(roadPrefab);
            return;
        }
        if (UserData._instance == null || Hub?.gameMode != ui.hub.GameMode.EndlessGame)
        {
            return;
        }
        var list = ordinaryPieces;
        if (HasRoad)
        {
            var x = NextZ;
            if (x != 0f)
            {
                if (jiangliBool)
                {
                    list = rewardPieces;
                    jiangliBool = false;
                }
                if (IsJumpPlace(x))
                {
                    list = jumpPieces;
                    jiangliBool = true;
                }
            }
        }
        Load(list);
    }

    /// <summary>Chooses and loads a random endless start piece into <see cref="m_compPool"/>. The argument is not
    /// used.</summary>
    public void ItemRoad5(int i) => Load(startPieces);

    /// <summary>Loads a random piece of the list and sets it on its pool; an empty list leaves no pool to take from.</summary>
    void Load(List<RoadPiece> list)
    {
        if (list.Count == 0)
        {
            m_compPool = null;
            return;
        }
        LoadPiece(list[Engine.Rand.Range(0, list.Count)]);
    }

    bool IsJumpPlace(float z) => (z - JumpPhase) % interval == 0f;

    public void StartCreateFive()
    {
        for (var i = 0; i < StartCount; i++)
        {
            ItemRoad5(i);
            if (m_compPool == null)
            {
                return;
            }
            var piece = Take(m_compPool, deviation + FirstStartZ + i * StartSpacing, -Sink);
            road5List.Add(piece);
            Tiles(piece, false, Level, true);
        }
    }

    public void StartCreate()
    {
        for (var i = 0; i < BodyCount; i++)
        {
            AppendEndless(deviation + FirstBodyZ + i * Spacing, false);
        }
    }

    void CreateEndless()
    {
        if (HasRoad)
        {
            AppendEndless(NextZ, true);
        }
    }

    /// <summary>Lays a body piece at z on the height reached before its own slope, then its tiles and coins; an
    /// appended piece writes its slope to the debug log.</summary>
    void AppendEndless(float z, bool appended)
    {
        Item(false);
        if (m_compPool == null)
        {
            return;
        }
        var piece = Take(m_compPool, z, downNum - Sink);
        roadList.Add(piece);
        lastZ = z;
        var decline = piece.decline;
        if (decline < 0f)
        {
            downNum += decline;
            Slope(appended, "下落..");
            Tiles(piece, true, Down, false);
        }
        else if (decline > 0f)
        {
            downNum += decline;
            Slope(appended, "上升..");
            Tiles(piece, true, Up, false);
        }
        if (!IsJumpPlace(z))
        {
            Tiles(piece, false, Level, false);
        }
        else if (ThemeId != 0 && decline == 0f)
        {
            Slope(appended, "平..");
            Tiles(piece, true, JumpPlace, false);
        }
        piece.CreateCoin();
    }

    static void Slope(bool appended, string message)
    {
        if (appended)
        {
            Log.Info(message);
        }
    }

    /// <summary>A ground tile and a wall tile under the piece, given back with it.</summary>
    void Tiles(RoadPerfad piece, bool tiao, string kind, bool start)
    {
        if (groundPool?.Create(piece, tiao, kind, start) is { } ground)
        {
            piece.laid.Add(ground);
        }
        if (themeWallPool?.Create(piece, tiao, kind, start) is { } wall)
        {
            piece.laid.Add(wall);
        }
    }
}
