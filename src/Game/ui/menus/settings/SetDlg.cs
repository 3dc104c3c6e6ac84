using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.ui.hub;

namespace BallGame.ui.menus.settings;

/// <summary>The settings, shown over the current dialog: the music, sound and vibration switches (store ints
/// "Music", "Sound" and "Shock", 1 meaning off, which take effect at once), the nickname and avatar, and feedback
/// under 100 characters, at most once every 3 hours (108). Each switch has two faces in one place: the Off face is
/// the one shown while the function is on, and pressing it turns the function off.</summary>
public sealed class SetDlg : ProfileScreen
{
    public const int MaxProposalLength = 99;
    public const string ProposalFormat = "yyyyMMddHHmmss";
    public const int ProposalPauseHours = 3;

    public GameObject? BgmBtnOff;
    public GameObject? BgmBtnOn;
    public GameObject? SoundBtnOff;
    public GameObject? SoundBtnOn;
    public GameObject? ShockBtnOff;
    public GameObject? ShockBtnOn;
    public InputField? proposalInput;
    public int _Music;
    public int _Sound;
    public int _Shock;
    public string proposal = "";
    public string lastProposal = "LastProposal";

    protected override void OnEnable()
    {
        ShowProfile();
        InitAudio();
        if (InputField != null)
        {
            InputField.Text = "";
        }
        if (proposalInput != null)
        {
            proposalInput.Text = "";
        }
    }

    protected override void Start() => InitAudio();

    /// <summary>Shows each switch as stored.</summary>
    public void InitAudio()
    {
        var store = GameData._instance;
        _Music = store.GetInt("Music", 0);
        _Sound = store.GetInt("Sound", 0);
        _Shock = store.GetInt("Shock", 0);
        SoundSwitch.Face(BgmBtnOff, BgmBtnOn, _Music);
        SoundSwitch.Face(SoundBtnOff, SoundBtnOn, _Sound);
        SoundSwitch.Face(ShockBtnOff, ShockBtnOn, _Shock);
    }

    /// <summary>The dialog's buttons, by object name.</summary>
    public void onBtnLisenter(GameObject button)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        switch (button.Name)
        {
            case SetDlgLayout.ReturnBtn:
                UIControl._instance?.ResetToggles();
                UIControl._instance?.ShowDlg(DlgId.MergeDlg);
                break;
            case SetDlgLayout.UploadNameBtn:
                TryUploadName();
                break;
            case SetDlgLayout.UploadProposalBtn:
                SendProposal();
                break;
            case SetDlgLayout.CloseBtn:
                Tip?.SetActive(false);
                break;
            case SetDlgLayout.BgmBtnOff or SetDlgLayout.BgmBtnOn:
                SoundSwitch.Switch("Music", BgmBtnOff, BgmBtnOn, button.Name == SetDlgLayout.BgmBtnOff);
                break;
            case SetDlgLayout.SoundBtnOff or SetDlgLayout.SoundBtnOn:
                SoundSwitch.Switch("Sound", SoundBtnOff, SoundBtnOn, button.Name == SetDlgLayout.SoundBtnOff);
                break;
            case SetDlgLayout.ShockBtnOff or SetDlgLayout.ShockBtnOn:
                SoundSwitch.Switch("Shock", ShockBtnOff, ShockBtnOn, button.Name == SetDlgLayout.ShockBtnOff);
                break;
        }
    }

    /// <summary>Whether feedback may be sent now: yes when none was accepted yet, when the stored time cannot be
    /// read, or when the last one is a day or more away or at least 3 hours earlier the same day. A clock set back
    /// within a day refuses.</summary>
    public static bool CheckLastProposal(string stored, DateTime now)
    {
        if (stored.Length == 0 || !DateTime.TryParseExact(stored, ProposalFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var last))
        {
            return true;
        }
        var away = now - last;
        return away.Days != 0 || away.Hours >= ProposalPauseHours;
    }

    public bool CheckLastProposal() => CheckLastProposal(GameData._instance.GetString(lastProposal, ""), GameClock.Now);

    public void UploadProposal(string content)
    {
        var net = Net._Instance;
        if (net == null)
        {
            Log.Error("SetDlg: no online service; the feedback is not sent");
            return;
        }
        var store = GameData._instance;
        var record = new UploadProposal
        {
            rpc = (int)RPC.UploadProposal,
            deviceID = store.GetString("deviceID", ""),
            nickName = store.GetString("PlayerID", ""),
            content = content,
        };
        StartRoutine(net.Send(RequestJson.Of(record), UploadProposalReciver));
    }

    /// <summary>The answer to feedback: "1" keeps the time and shows "Success！"; a refusal, or an answer without a
    /// result, shows "Fail！". A transfer error, or an answer without a "msgs" object, shows nothing.</summary>
    public void UploadProposalReciver(string reply)
    {
        Log.Error("上传玩家建议后返回来的数据.." + ServerValues.Clip(reply));
        if (reply == Net.ErrorReply)
        {
            Log.Info(Net.NetworkErrorText);
            return;
        }
        if (ServerReply.Msgs(reply, "上传建议") is not { } msgs)
        {
            return;
        }
        if (Net.IsOne(ServerReply.Member(msgs, "result")))
        {
            Log.Error("反馈成功...");
            GameData._instance.SetString(lastProposal, GameClock.Now.ToString(ProposalFormat, CultureInfo.InvariantCulture));
            Message(Success);
            return;
        }
        Log.Error("反馈失败...");
        Message(Fail);
    }

    void SendProposal()
    {
        proposal = proposalInput?.Text ?? "";
        if (proposal.Length > MaxProposalLength)
        {
            Log.Error("字数过长...");
            Message("Too many words!");
        }
        else if (proposal.Length == 0)
        {
            Log.Error("输入为空...");
            Message("Input cannot be empty!");
        }
        else if (CheckLastProposal())
        {
            UploadProposal(proposal);
        }
        else
        {
            Message("Please do not send frequently！");
        }
    }
}
