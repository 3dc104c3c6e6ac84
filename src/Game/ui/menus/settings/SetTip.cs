using BallGame.Engine;
using BallGame.foundation.audio;

namespace BallGame.ui.menus.settings;

/// <summary>The profile popup offered after the tutorial: the nickname and the avatar. "SureBtn" sends a valid
/// nickname and closes; its answer is still handled, since the request does not run on the popup.</summary>
public sealed class SetTip : ProfileScreen
{
    protected override void OnEnable() => ShowProfile();

    /// <summary>The popup's buttons, by object name.</summary>
    public void onBtnLisenter(GameObject button)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        switch (button.Name)
        {
            case SetDlgLayout.UploadNameBtn:
                TryUploadName();
                break;
            case SetTipLayout.SureBtn:
                if (TryUploadName())
                {
                    GameObject.SetActive(false);
                }
                break;
            case SetTipLayout.CloseTipBtn:
                Tip?.SetActive(false);
                break;
            case SetTipLayout.CloseBtn:
                GameObject.SetActive(false);
                break;
        }
    }
}
