using System.Reflection;
using BallGame.racers;

namespace BallGame.Game.Tests.racers;

/// <summary>The racers keep the names the screens, the hub and the track reach them by, though the state behind them
/// lives in the shared root and ball records: each name below is a member of its class.</summary>
public sealed class RacerNamesTests
{
    static readonly (Type Racer, string Names)[] Table =
    [
        (typeof(Player), """
            isUse bigTimer isGetQipao stopTimer isGetMoshui _MoshuiAnima isDangong backTimer
            _timer moveSpeed startSpeed step des zhaozi startV3 relivePos nearPos isSpeedUp
            isSpeedDown isSpeedDownOver _timer1 _timer2 isClickOnce DaJumpSpeed DaJumpStep
            isDaJumpUp isDown0 isDaJumpDown isDown1 jumpV3 differ isCollidBall cTimer tTimer
            currentV3
            """),
        (typeof(PlayerTrigger), """
            isOff isInTiaoban isInEndpos isFnish dianchiNum _qipao EggNum tiaobanSpeed
            shezhiTiaobanSpeed isTiaobanJump isTiaobanDown tiaobanStep jump down isEndPos startV3
            ShezhiJumpSpeed jumpSpeed jumpStep aliveDown aliveDownSpeed deathDown deathDownSpeed
            ballBoom tailObj jiasuEffect ShezhiSlideSpeed slideSpeed slideStep slideLeft
            slideRight _slideControlObj _rotateControlBall tiaodianTransf Jump Down TiaobanJump
            TiaobanDown
            """),
        (typeof(AIPlayer), """
            isGetQipao stopTimer isGetMoshui _MoshuiAnima isUse bigTimer isDangong backTimer
            _timer moveSpeed startSpeed step des zhaozi startV3 relivePos nearPos isClickOnce
            isSpeedUp isSpeedDown isSpeedDownOver _timer1 _timer2 DaJumpSpeed DaJumpStep
            isDaJumpUp isDown0 isDaJumpDown isDown1 jumpV3 differ isCollidBall cTimer tTimer
            currentV3
            """),
        (typeof(AIPlayerTrigger), """
            isFnish dianchiNum _qipao EggNum isOff isInTiaoban isInEndpos tiaobanSpeed
            shezhiTiaobanSpeed isTiaobanJump isTiaobanDown tiaobanStep jump down isEndPos startV3
            ShezhiJumpSpeed jumpSpeed jumpStep aliveDown aliveDownSpeed deathDown deathDownSpeed
            ballBoom tailObj jiasuEffect ShezhiSlideSpeed slideSpeed slideStep slideLeft
            slideRight _slideControlObj _rotateControlBall tiaodianTransf Jump Down TiaobanJump
            TiaobanDown
            """),
    ];

    public static TheoryData<Type, string> Rows()
    {
        var rows = new TheoryData<Type, string>();
        foreach (var (racer, names) in Table)
        {
            foreach (var name in names.Split((char[])[' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))
            {
                rows.Add(racer, name);
            }
        }
        return rows;
    }

    [Theory]
    [MemberData(nameof(Rows))]
    public void The_racer_keeps_the_name(Type racer, string name)
        => Assert.NotEmpty(racer.GetMember(name, BindingFlags.Public | BindingFlags.Instance));
}
