using BallGame.Engine;
using BallGame.foundation;
using BallGame.racers;

namespace BallGame.ui.results;

/// <summary>The opponents' identities: a segment next to the player's, a ball, a bot name that is not the player's
/// nickname and an avatar that is not the player's, the second opponent also unlike the first. Each identity is
/// held in the racer's fields, which the race and the podium read, and in its <see cref="AIInfo"/>, which this
/// screen shows.</summary>
public sealed partial class MatchDlg
{
    /// <summary>A name or avatar is drawn at most this often; then the first free one is taken.</summary>
    public const int MaxDraws = 100;

    /// <summary>The segments an opponent is drawn from (both ends included) for a player in segment
    /// <paramref name="level"/> of a ladder whose top segment is <paramref name="top"/>: one either side, none below
    /// the bottom or above the top.</summary>
    public static (int Min, int Max) SegmentRange(int level, int top)
    {
        if (level <= 0)
        {
            return (level, level + 1);
        }
        return level < top ? (level - 1, level + 1) : (level - 1, level);
    }

    /// <summary>A uniform draw from [0, <paramref name="count"/>) that is not taken: redrawn up to
    /// <see cref="MaxDraws"/> times, then the first free value; when every value is taken the last draw
    /// stands.</summary>
    public static int DrawFree(int count, Func<int, bool> taken)
    {
        if (count <= 0)
        {
            return 0;
        }
        var pick = 0;
        for (var draw = 0; draw < MaxDraws; draw++)
        {
            pick = Rand.Range(0, count);
            if (!taken(pick))
            {
                return pick;
            }
        }
        for (var value = 0; value < count; value++)
        {
            if (!taken(value))
            {
                return value;
            }
        }
        return pick;
    }

    /// <summary>A rematch kept only the second opponent: it moves into the first slot whole, so the race and the
    /// podium show who it is, and the second slot is drawn afresh.</summary>
    public static void KeepInFirstSlot(AIPlayer kept, AIPlayer first)
    {
        first._dIndex = kept._dIndex;
        first.AIPlayerID = kept.AIPlayerID;
        first.AITouxiangID = kept.AITouxiangID;
        first.AIreallyBallID = kept.AIreallyBallID;
        first._AIInfo._LevelIndex = kept._AIInfo._LevelIndex;
        first._AIInfo._IDIndex = kept._AIInfo._IDIndex;
        first._AIInfo._TouxiangIndex = kept._AIInfo._TouxiangIndex;
        first._AIInfo._BallID = kept._AIInfo._BallID;
        first.WearBall();
        WearBurst(first);
        first.isAgain = true;
        kept.isAgain = false;
    }

    /// <summary>Draws a new identity for the opponent; the second one (<paramref name="other"/> given) also avoids
    /// the first one's name and avatar.</summary>
    static void Draw(AIPlayer racer, AIPlayer? other, Player? player)
    {
        var user = UserData._instance!;
        var ladder = user._LevelInfoList;
        var top = ladder.Count > 0 ? ladder[^1].LevelIndex : 0;
        var (min, max) = SegmentRange(user.MyLevelInfo.LevelIndex, top);
        racer._dIndex = racer._AIInfo._LevelIndex = Rand.Range(min, max + 1);

        var ball = Rand.Range(0, Math.Max(user.ballTexture.Count, 1));
        racer.AIreallyBallID = racer._AIInfo._BallID = ball;
        racer.WearBall();
        WearBurst(racer);

        var nickname = player?.PlayerID ?? "";
        var names = user._rankingNameInfoList;
        racer.AIPlayerID = racer._AIInfo._IDIndex = DrawFree(names.Count,
            n => names[n].Name == nickname || (other != null && n == other.AIPlayerID));

        var avatar = player?.TouxiangID ?? 0;
        racer.AITouxiangID = racer._AIInfo._TouxiangIndex = DrawFree(user._touxiangSprites.Count,
            a => a == avatar || (other != null && a == other.AITouxiangID));
    }

    /// <summary>The racer's explosion bursts in its ball's colour.</summary>
    static void WearBurst(AIPlayer racer)
    {
        var colours = UserData._instance?.ballBoomColors;
        var ball = racer.AIreallyBallID;
        if (colours != null && ball >= 0 && ball < colours.Count
            && racer.AIplayer?.ballBoom?.GetComponentInChildren<ParticleSystem>(true) is { } burst)
        {
            burst.StartColor = colours[ball];
        }
    }
}
