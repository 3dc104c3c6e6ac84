using System.Numerics;
using BallGame.Engine;

namespace BallGame.racers;

/// <summary>The names of the state and moves this trigger shares with the AI racers' balls, each reaching its
/// field or move of <see cref="racerBall"/>, as the screens, the hub and the track know them.</summary>
public sealed partial class PlayerTrigger
{
    /// <summary>Holding to sprint is off (set and cleared by track markers).</summary>
    public ref bool isOff => ref racerBall.isOff;

    public ref bool isInTiaoban => ref racerBall.isInTiaoban;
    public ref bool isInEndpos => ref racerBall.isInEndpos;
    public ref bool isFnish => ref racerBall.isFnish;

    /// <summary>Batteries collected, 0 to <see cref="FullGauge"/>.</summary>
    public ref int dianchiNum => ref racerBall.dianchiNum;

    public ref GameObject? _qipao => ref racerBall._qipao;
    public ref int EggNum => ref racerBall.EggNum;
    public ref float tiaobanSpeed => ref racerBall.tiaobanSpeed;
    public ref float shezhiTiaobanSpeed => ref racerBall.shezhiTiaobanSpeed;
    public ref bool isTiaobanJump => ref racerBall.isTiaobanJump;
    public ref bool isTiaobanDown => ref racerBall.isTiaobanDown;
    public ref float tiaobanStep => ref racerBall.tiaobanStep;
    public ref bool jump => ref racerBall.jump;
    public ref bool down => ref racerBall.down;
    public ref bool isEndPos => ref racerBall.isEndPos;
    public ref Vector3 startV3 => ref racerBall.startV3;
    public ref float ShezhiJumpSpeed => ref racerBall.ShezhiJumpSpeed;
    public ref float jumpSpeed => ref racerBall.jumpSpeed;
    public ref float jumpStep => ref racerBall.jumpStep;
    public ref bool aliveDown => ref racerBall.aliveDown;
    public ref float aliveDownSpeed => ref racerBall.aliveDownSpeed;
    public ref bool deathDown => ref racerBall.deathDown;
    public ref float deathDownSpeed => ref racerBall.deathDownSpeed;
    public ref GameObject? ballBoom => ref racerBall.ballBoom;
    public ref GameObject? tailObj => ref racerBall.tailObj;
    public ref GameObject? jiasuEffect => ref racerBall.jiasuEffect;
    public ref float ShezhiSlideSpeed => ref racerBall.ShezhiSlideSpeed;
    public ref float slideSpeed => ref racerBall.slideSpeed;
    public ref float slideStep => ref racerBall.slideStep;
    public ref bool slideLeft => ref racerBall.slideLeft;
    public ref bool slideRight => ref racerBall.slideRight;
    public ref Transform? _slideControlObj => ref racerBall._slideControlObj;
    public ref Transform? _rotateControlBall => ref racerBall._rotateControlBall;
    public ref Transform? tiaodianTransf => ref racerBall.tiaodianTransf;

    /// <summary>One frame of the hop rising and falling, and of the springboard arc rising and falling.</summary>
    public void Jump() => racerBall.Jump(Transform, Ball?.racerRoot);
    public void Down() => racerBall.Down(Transform, Ball?.racerRoot);
    public void TiaobanJump() => racerBall.TiaobanJump(Transform, Ball?.racerRoot);
    public void TiaobanDown() => racerBall.TiaobanDown(Transform, Ball?.racerRoot);
}
