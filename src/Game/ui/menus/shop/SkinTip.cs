using BallGame.Engine;
using BallGame.foundation.audio;

namespace BallGame.ui.menus.shop;

/// <summary>The trail shop popup: it shows its showcase's 3D stage while it is up and closes by its cross.</summary>
public sealed class SkinTip : Behaviour
{
    /// <summary>The showcase's stage, which lives outside the popup's widget tree.</summary>
    public GameObject? showcase;

    protected override void OnEnable() => showcase?.SetActive(true);

    protected override void OnDisable() => showcase?.SetActive(false);

    public void onBtnLisenter(GameObject button)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        if (button.Name == SkinTipNames.CloseSkinBtn)
        {
            GameObject.SetActive(false);
        }
    }
}
