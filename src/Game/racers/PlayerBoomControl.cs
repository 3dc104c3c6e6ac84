using System.Collections;
using BallGame.Engine;
using BallGame.ui.hub;

namespace BallGame.racers;

/// <summary>On the lane ball's explosion: a crash-and-respawn routine that a scene may bind and nothing starts. It
/// differs from the ball's own: it shows the whole trigger again, offers a revive while fewer than two were made,
/// has no tutorial branch, and ends by hiding the explosion.</summary>
public sealed class PlayerBoomControl : Behaviour
{
    public IEnumerator PlayBoom()
    {
        yield return new WaitForSeconds(PlayerTrigger.CrashSeconds);
        var trigger = Player._instance?.player;
        if (UIControl._instance is { } hub && trigger != null)
        {
            if (hub.gameMode == GameMode.WarMode)
            {
                trigger.StandAtRevivePoint();
                trigger.GameObject.SetActive(true);
                Player._instance!.daojishi?.SetActive(true);
            }
            else
            {
                trigger.OfferReviveOrEnd(trigger.reliveTimes < 2);
            }
        }
        GameObject.SetActive(false);
    }
}
