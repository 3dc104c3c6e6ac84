using BallGame.Engine;
using BallGame.foundation.audio;

namespace BallGame.ui.menus.tips;

/// <summary>What the notices share: closed by their OK button, which sounds twice.</summary>
public abstract class NoticeCard : Behaviour
{
    public const string ReturnBtn = "ReturnBtn";

    public void onBtnLisenter(GameObject btn)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        if (btn.Name == ReturnBtn)
        {
            AudioManager._instance?.PlayAudioEffect("Btn", false);
            GameObject.SetActive(false);
        }
    }
}
