using BallGame.Engine;
using BallGame.foundation;
using BallGame.platform;

namespace BallGame.ui.run;

/// <summary>What both revive offers share: 540 frames of countdown with a draining bar and a digit from 8 to 0, a
/// decline button from frame 120, and the heart a revive costs. With no heart the revive is granted all the same
/// and a video is owed; a video already owed stays owed, however many offers follow.</summary>
public abstract class ReviveOffer : Behaviour
{
    public const int Frames = 540;
    public const int FramesPerDigit = 60;
    public const int DeclineAfter = 120;
    public const int FirstDigit = 8;
    public const string DigitClip = "CountDown2";

    public Label? xinNumT;
    public Image? slider;
    public int s_num = Frames;
    public bool startCountDown = true;

    /// <summary>Frames since the last digit, the digit shown, and frames since the offer was shown.</summary>
    public int time1;
    public int time2 = FirstDigit;
    public int time3;

    /// <summary>The run ends without a revive.</summary>
    public abstract void Close();

    protected abstract void ShowDecline();

    protected abstract void ShowDigit(int digit);

    /// <summary>Every showing counts from the start: a full bar, the first digit, no decline button yet.</summary>
    protected void StartCountdown()
    {
        s_num = Frames;
        if (slider != null)
        {
            slider.FillAmount = 1f;
        }
        time1 = 0;
        time2 = FirstDigit;
        time3 = 0;
        startCountDown = true;
    }

    /// <summary>One frame of countdown; it stands still while the game is paused or slowed.</summary>
    protected override void Update()
    {
        if (!startCountDown || Time.TimeScale != 1f)
        {
            return;
        }
        time3++;
        if (time3 % DeclineAfter == 0)
        {
            ShowDecline();
        }
        time1++;
        s_num--;
        if (slider != null)
        {
            slider.FillAmount = s_num / (float)Frames;
        }
        if (time1 % FramesPerDigit != 0)
        {
            return;
        }
        time1 = 0;
        time2--;
        if (time2 >= 0)
        {
            ShowDigit(time2);
            return;
        }
        time2 = 0;
        Close();
    }

    /// <summary>Takes the revive's heart, or with none owes a video; true when a heart paid. Hearts never go below
    /// 0, and the balance is saved at once.</summary>
    protected static bool PayHeart()
    {
        var user = UserData._instance;
        if (user == null)
        {
            return false;
        }
        var paid = user._xinNum > 0;
        if (paid)
        {
            user._xinNum = Math.Max(0, user._xinNum - 1);
            Log.Info("爱心足够。。。");
        }
        else
        {
            Analytics.RevivePropByVideo.Send();
            Log.Info("爱心不够，结算观看视频...");
            user.isClickRelive = true;
            user._xinNum = 0;
        }
        AppData.Instance._xinNum = user._xinNum;
        AppData.Instance.SaveData();
        return paid;
    }
}
