using BallGame.Engine;
using BallGame.foundation.audio;

namespace BallGame.ui.menus.tips;

/// <summary>What the information cards share (the ranked race's scoring and rules, and a spare tip): closed by
/// their cross.</summary>
public abstract class InfoTip : Behaviour
{
    public const string CloseBtn = "CloseBtn";

    public void onBtnLisenter(GameObject btn)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        if (btn.Name == CloseBtn)
        {
            GameObject.SetActive(false);
        }
    }
}
