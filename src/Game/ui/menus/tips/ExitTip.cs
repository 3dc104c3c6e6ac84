using System.Globalization;
using BallGame.Engine;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.ui.menus.tips;

/// <summary>The quit confirmation that the back key opens outside a run. Quitting stores the free-spin countdown
/// with the time, so the next start takes the time away off it, and asks the native side to end the app; the app's
/// quit work (which saves) runs before the window closes.</summary>
public sealed class ExitTip : Behaviour
{
    public const string ReturnBtn = "ReturnBtn";
    public const string ExitBtn = "ExitBtn";

    public void onBtnLisenter(GameObject btn)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        switch (btn.Name)
        {
            case ReturnBtn:
                GameObject.SetActive(false);
                break;
            case ExitBtn:
                var left = UIControl._instance?._time ?? 0f;
                Log.Error(left.ToString(CultureInfo.InvariantCulture));
                UIControl._instance?.StampLastTable(left);
                SDKTool._instan?.Exit();
                break;
        }
    }
}
