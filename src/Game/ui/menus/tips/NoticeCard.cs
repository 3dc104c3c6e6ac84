using BallGame.Engine;
using BallGame.foundation.audio;

namespace BallGame.ui.menus.tips;

/// <summary>A notice of the mode menu, closed by its OK button, which sounds twice.</summary>
public class NoticeCard : Behaviour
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
