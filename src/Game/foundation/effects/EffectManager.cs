using System.Collections;
using BallGame.Engine;
using BallGame.foundation.audio;
using BallGame.racers;

namespace BallGame.foundation.effects;

/// <summary>Owns one child effect of a scene object and plays it with a sound: on a laser lamp the effect shows
/// for three seconds and sounds while the lane ball is in the lamp's zone; elsewhere it sounds at once and stays.</summary>
public sealed class EffectManager : Behaviour
{
    public GameObject? Effect;

    protected override void OnEnable() => Effect?.SetActive(false);

    protected override void OnDisable()
    {
        Effect?.SetActive(false);
        StopAllRoutines();
    }

    public void ShowEffect()
    {
        if (Player._instance is { des: true } || Effect == null)
        {
            return;
        }
        Effect.SetActive(false);
        Effect.SetActive(true);
        if (GameObject.Layer == Layer.jiguangdeng)
        {
            StartRoutine(LaserFlash());
        }
        else
        {
            AudioManager._instance?.PlayAudioEffect("jinqiu", false);
        }
    }

    IEnumerator LaserFlash()
    {
        yield return new WaitForSeconds(2f);
        if (Player._instance?.isPlayAudio == true)
        {
            AudioManager._instance?.PlayAudioEffect("jiguang", false);
        }
        yield return new WaitForSeconds(1f);
        Effect?.SetActive(false);
    }
}
