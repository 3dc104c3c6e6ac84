using BallGame.Engine;
using BallGame.foundation.audio;

namespace BallGame.platform;

/// <summary>The redeem-code dialog: the player types a code and sends it; short messages show in a line that
/// hides itself after 120 frames. It also serves as the game's notice: a title and a message, without the code
/// field, until the player closes it.</summary>
public sealed class NoticeTip : Behaviour
{
    public const string OkButton = "OKBtn";
    public const string CloseButton = "CloseBtn";
    public const int MessageFrames = 120;
    public const int MaxCodeLength = 64;
    public const string RedeemTitle = "兑换码";

    public static NoticeTip? _instance { get => PerWorld.Get<NoticeTip>(); set => PerWorld.Set(value); }

    public InputField? inputField;
    public GameObject? tip;
    public bool showTip;
    public int time;
    public Label? text2;
    public Label? title;
    public GameObject? okButton;

    protected override void Awake() => _instance = this;

    protected override void OnEnable()
    {
        if (title != null)
        {
            title.Text = RedeemTitle;
        }
        inputField?.GameObject.SetActive(true);
        okButton?.SetActive(true);
        tip?.SetActive(false);
        showTip = false;
        time = 0;
        inputField?.SetTextWithoutNotify("");
        if (text2 != null)
        {
            text2.Text = "";
        }
    }

    /// <summary>The dialog's buttons, dispatching on the pressed object's name.</summary>
    public void OnClickList(GameObject obj)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        switch (obj.Name)
        {
            case CloseButton:
                GameObject.SetActive(false);
                break;
            case OkButton:
                Send();
                break;
        }
    }

    /// <summary>Sends the code as typed, untrimmed; an empty input only shows a message.</summary>
    public void Send()
    {
        var code = inputField?.Text ?? "";
        if (code.Length == 0)
        {
            Log.Info("输入为空...");
            time = 0;
            ShowTip("请输入兑换码!");
            return;
        }
        Net._Instance?.RCInfo(code);
    }

    /// <summary>Shows a message for the rest of the current 120 frames (the count is not restarted).</summary>
    public void ShowTip(string str)
    {
        if (text2 != null)
        {
            text2.Text = str;
        }
        showTip = true;
        tip?.SetActive(true);
    }

    /// <summary>Opens the dialog as a notice that stays until closed, above the screens already open.</summary>
    public void ShowNotice(string heading, string message)
    {
        Transform.SetAsLastSibling();
        GameObject.SetActive(true);
        if (title != null)
        {
            title.Text = heading;
        }
        inputField?.GameObject.SetActive(false);
        okButton?.SetActive(false);
        if (text2 != null)
        {
            text2.Text = message;
        }
        tip?.SetActive(true);
    }

    protected override void Update()
    {
        if (!showTip)
        {
            return;
        }
        time++;
        if (time >= MessageFrames)
        {
            time = 0;
            tip?.SetActive(false);
            showTip = false;
        }
    }
}
