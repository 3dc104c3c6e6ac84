using System.Numerics;
using BallGame.Engine;

namespace BallGame.racers;

/// <summary>The names of the state this root shares with the lane ball's root, each reaching its field of
/// <see cref="racerRoot"/>, as the screens, the hub and the track know them.</summary>
public sealed partial class AIPlayer
{
    public ref bool isGetQipao => ref racerRoot.isGetQipao;
    public ref float stopTimer => ref racerRoot.stopTimer;
    public ref bool isGetMoshui => ref racerRoot.isGetMoshui;
    public ref Animation? _MoshuiAnima => ref racerRoot._MoshuiAnima;
    public ref bool isUse => ref racerRoot.isUse;
    public ref float bigTimer => ref racerRoot.bigTimer;
    public ref bool isDangong => ref racerRoot.isDangong;
    public ref float backTimer => ref racerRoot.backTimer;

    /// <summary>The shield clock: shielded while it is at most <see cref="Player.ShieldSeconds"/>.</summary>
    public ref float _timer => ref racerRoot._timer;

    public ref float moveSpeed => ref racerRoot.moveSpeed;
    public ref float startSpeed => ref racerRoot.startSpeed;
    public ref float step => ref racerRoot.step;

    /// <summary>The racer does not move: waiting, dead, finished or stopped by a screen.</summary>
    public ref bool des => ref racerRoot.des;

    public ref GameObject? zhaozi => ref racerRoot.zhaozi;
    public ref Vector3 startV3 => ref racerRoot.startV3;

    /// <summary>The respawn points of the laid track, in track order; the track builder appends them.</summary>
    public ref List<Transform> relivePos => ref racerRoot.relivePos;

    public ref Vector3 nearPos => ref racerRoot.nearPos;
    public ref bool isClickOnce => ref racerRoot.isClickOnce;
    public ref bool isSpeedUp => ref racerRoot.isSpeedUp;
    public ref bool isSpeedDown => ref racerRoot.isSpeedDown;
    public ref bool isSpeedDownOver => ref racerRoot.isSpeedDownOver;
    public ref float _timer1 => ref racerRoot._timer1;
    public ref float _timer2 => ref racerRoot._timer2;
    public ref float DaJumpSpeed => ref racerRoot.DaJumpSpeed;
    public ref float DaJumpStep => ref racerRoot.DaJumpStep;
    public ref bool isDaJumpUp => ref racerRoot.isDaJumpUp;
    public ref bool isDown0 => ref racerRoot.isDown0;
    public ref bool isDaJumpDown => ref racerRoot.isDaJumpDown;
    public ref bool isDown1 => ref racerRoot.isDown1;
    public ref Vector3 jumpV3 => ref racerRoot.jumpV3;
    public ref float differ => ref racerRoot.differ;
    public ref bool isCollidBall => ref racerRoot.isCollidBall;
    public ref float cTimer => ref racerRoot.cTimer;
    public ref float tTimer => ref racerRoot.tTimer;
    public ref Vector3 currentV3 => ref racerRoot.currentV3;

    /// <summary>The racer's set speed: the base speed of every race, whatever <see cref="RacerRoot.moveSpeed"/> holds
    /// when the racer first shows (a level run's start sets hidden rivals going before their first frame).</summary>
    public ref float shezhiSpeed => ref racerRoot.shezhiSpeed;
}
