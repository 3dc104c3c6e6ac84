using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;

namespace BallGame.ui.menus.shop;

/// <summary>The random-ball entry of the shop's last page: choosing it races a ball drawn among the owned ones.</summary>
public sealed class RandomChooseBtn : Behaviour
{
    /// <summary>The ball id that stands for the random ball.</summary>
    public const int RandomId = 47;

    public GameObject? currentRandom;
    public GameObject? chooseRandom;

    protected override void Start()
    {
        var chosen = UserData._instance?.currentBallID == RandomId;
        currentRandom?.SetActive(chosen);
        chooseRandom?.SetActive(chosen);
        TypeDlg._instance?.randomBall?.SetActive(chosen);
    }

    protected override void Update()
    {
        var chosen = UserData._instance?.currentBallID == RandomId;
        currentRandom?.SetActive(chosen);
        chooseRandom?.SetActive(chosen);
    }

    public void RandomChoose()
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        if (UserData._instance is not { } user)
        {
            return;
        }
        user.isRandom = true;
        var shop = TypeDlg._instance;
        shop?.randomBall?.SetActive(true);
        shop?.PlayAnim2(RandomId, true);
        user.currentBallID = user.chooseBallID = RandomId;
        currentRandom?.SetActive(true);
        chooseRandom?.SetActive(true);
        user.RandomType();
    }
}
