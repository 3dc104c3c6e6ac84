using System.Numerics;
using BallGame.Engine;

namespace BallGame.platform;

/// <summary>The full-screen overlay shown while a rewarded video is awaited: a spinner turning 5 degrees a
/// frame, and after 1800 shown frames (30 s at 60 a second) a close button to give up waiting.</summary>
public sealed class AdTip : Behaviour
{
    public const int FramesPerSecond = 60;
    public const int SecondsBeforeClose = 30;

    public Transform? rotationObj;
    public float rotSpeed = 5f;
    public float rot;
    public int time1;
    public int time2;
    public bool go = true;
    public GameObject? closeBtn;

    protected override void OnEnable()
    {
        closeBtn?.SetActive(false);
        go = true;
        rot = 0;
        time1 = 0;
        time2 = 0;
        Turn();
    }

    protected override void Update()
    {
        if (!go)
        {
            return;
        }
        rot -= rotSpeed;
        Turn();
        time1++;
        if (time1 % FramesPerSecond == 0)
        {
            time1 = 0;
            time2++;
        }
        if (time2 >= SecondsBeforeClose)
        {
            closeBtn?.SetActive(true);
            time1 = 0;
            time2 = 0;
            go = false;
            Log.Info("时间到...");
        }
    }

    /// <summary>The close button: game time runs again (unless a pause menu shows) and the overlay hides; the
    /// video's reward stays pending for its late answer.</summary>
    public void CloseBtnClick()
    {
        SDKTool._instan?.CloseVideoWait();
        GameObject.SetActive(false);
    }

    void Turn()
    {
        if (rotationObj != null)
        {
            rotationObj.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rot * MathF.PI / 180f);
        }
    }
}
