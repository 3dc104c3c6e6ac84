using BallGame.Engine;
using BallGame.foundation.audio;

namespace BallGame.ui.menus.tips;

/// <summary>An information card (the ranked race's scoring and rules, and a spare tip), closed by its cross.</summary>
public sealed class InfoTip : Behaviour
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
