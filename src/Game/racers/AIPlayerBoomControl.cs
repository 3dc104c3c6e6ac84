using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.racers;

/// <summary>On an AI racer's explosion: each time it is shown it plays "ballBoom" and hides itself once the clip has
/// ended, so the racer only has to show it.</summary>
public sealed class AIPlayerBoomControl : Behaviour
{
    public const string Clip = "ballBoom";

    public Animation? boomAnima;

    protected override void OnEnable()
    {
        if (boomAnima == null || UserData._instance is not { } user)
        {
            GameObject.SetActive(false);
            return;
        }
        boomAnima.Play(Clip);
        StartRoutine(user.AnimListener(boomAnima, Clip, () => GameObject.SetActive(false)));
    }
}
