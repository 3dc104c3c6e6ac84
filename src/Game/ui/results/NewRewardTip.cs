using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.racers;

namespace BallGame.ui.results;

/// <summary>The new-record tip of a lane level: a shine, a chime and the level's best time.</summary>
public sealed class NewRewardTip : Behaviour
{
    public const string ShineClip = "lihe_shanguang";
    public const string CloseBtn = "CloseBtn";

    public Animation? shanAnima;
    public Label? currentPointScore;

    protected override void OnEnable()
    {
        shanAnima?.Play(ShineClip);
        AudioManager._instance?.PlayAudioEffect("xinjilu", false);
        var level = GameData._instance.GetInt("currentPointID", 0);
        // A finish has already moved the stored level on to the next one.
        if (Player._instance?.player is { isFnish: true })
        {
            level -= 1;
        }
        ScreenFill.Text(currentPointScore, LevelBest.StoredText(level));
    }

    /// <summary>The tip's buttons, by object name.</summary>
    public void onBtnLisenter(GameObject button)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        if (button.Name == CloseBtn)
        {
            GameObject.SetActive(false);
        }
    }
}
