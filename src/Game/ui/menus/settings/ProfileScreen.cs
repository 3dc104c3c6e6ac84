using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.platform;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.ui.menus.settings;

/// <summary>What the settings dialog and the profile popup share: the nickname and avatar shown, the avatar grid
/// with its check marks, and the nickname change. A nickname goes to the server (107) and is kept, and shown in the
/// header, only when the server accepts it. The request runs on the online service's object, which stays alive, so
/// an answer that comes after the screen closed still keeps an accepted name.</summary>
public abstract class ProfileScreen : Behaviour
{
    public const int MaxNameLength = 9;
    public const string NameTooLong = "The nickname is too long!";
    public const string NameBlank = "The nickname can't be blank!";
    public const string NameUnstorable = "The nickname can't be saved: change its | * # signs!";
    public const string Success = "Success！";
    public const string Fail = "Fail！";

    public InputField? InputField;
    public GameObject? Tip;
    public Label? tipMsg;
    public Label? playerID;
    public Image? touxiang;
    public int touxiangIndex;
    public List<GameObject> checkImage = new();
    public string newName = "";

    /// <summary>The pictures of the avatar grid, by avatar index.</summary>
    public List<Image> avatarFaces = new();

    /// <summary>What is wrong with a nickname, or null when it may be sent. Lengths count the characters a player
    /// sees; a name that would not read back whole from the save record is refused.</summary>
    public static string? NameProblem(string name)
    {
        var length = NameText.Length(name);
        return length > MaxNameLength ? NameTooLong : length == 0 ? NameBlank : !GameData.Storable(name) ? NameUnstorable : null;
    }

    /// <summary>Fills the nickname, the avatar and the check marks from the store, with the message hidden.</summary>
    protected void ShowProfile()
    {
        Tip?.SetActive(false);
        var store = GameData._instance;
        NameText.Show(playerID, store.GetString("PlayerID", ""));
        touxiangIndex = store.GetInt("TouxiangID", 0);
        for (var i = 0; i < avatarFaces.Count; i++)
        {
            avatarFaces[i].Sprite = Avatar(i);
        }
        ShowAvatar(touxiangIndex);
    }

    /// <summary>An avatar of the grid was chosen: it is kept and shown at once, also offline, and sent (106).</summary>
    public void CheckTouxiang(int index)
    {
        AudioManager._instance?.PlayAudioEffect("Btn", false);
        var store = GameData._instance;
        store.SetInt("TouxiangID", index);
        touxiangIndex = index;
        ShowAvatar(index);
        if (UIControl._instance?.MyTouxiang is { } header && Avatar(store.GetInt("TouxiangID", 0)) is { } sprite)
        {
            header.Sprite = sprite;
        }
        Net._Instance?.UploadTouxiang();
    }

    /// <summary>Checks the typed nickname and sends it; false (with the message shown) when it may not be sent.</summary>
    protected bool TryUploadName()
    {
        newName = NameText.Clean(InputField?.Text ?? "");
        var problem = NameProblem(newName);
        if (problem != null)
        {
            Log.Error(problem == NameTooLong ? "名字过长..." : problem == NameBlank ? "名字为空..." : "名字无法保存...");
            Message(problem);
            return false;
        }
        UploadName(newName);
        return true;
    }

    public void UploadName(string nickName)
    {
        var net = Net._Instance;
        if (net == null)
        {
            Log.Error("ProfileScreen: no online service; the nickname is not sent");
            return;
        }
        var record = new UploadName { rpc = (int)RPC.UploadPlayerName, deviceID = GameData._instance.GetString("deviceID", ""), nickName = nickName };
        net.StartRoutine(net.Send(RequestJson.Of(record), reply => UpLoadNameReciver(reply, nickName)));
    }

    /// <summary>The answer to a nickname sent: "1" keeps the name and shows "Success！"; a refusal, or an answer
    /// without a result, shows the server's error text or "Fail！", never an earlier message. A transfer error, or an
    /// answer without a "msgs" object, shows nothing.</summary>
    public void UpLoadNameReciver(string reply, string sentName)
    {
        Log.Error("上传头像后返回来的数据.." + ServerValues.Clip(reply));
        if (reply == Net.ErrorReply)
        {
            Log.Info(Net.NetworkErrorText);
            return;
        }
        if (ServerReply.Msgs(reply, "上传名字") is not { } msgs)
        {
            return;
        }
        var error = ServerReply.Text(msgs, "error");
        if (Net.IsOne(ServerReply.Member(msgs, "result")))
        {
            GameData._instance.SetString("PlayerID", sentName);
            NameText.Show(UIControl._instance?.MyName, sentName);
            NameText.Show(playerID, sentName);
            Log.Info("名字修改成功...");
            Message(Success);
            return;
        }
        Log.Info("名字修改失败...");
        if (error != null)
        {
            Log.Error(error);
        }
        Message(error ?? Fail);
    }

    /// <summary>Shows the message panel with the text.</summary>
    protected void Message(string text)
    {
        if (tipMsg != null)
        {
            tipMsg.Text = text;
        }
        Tip?.SetActive(true);
    }

    void ShowAvatar(int index)
    {
        if (touxiang != null && Avatar(index) is { } sprite)
        {
            touxiang.Sprite = sprite;
        }
        for (var i = 0; i < checkImage.Count; i++)
        {
            checkImage[i].SetActive(i == index);
        }
    }

    static Sprite? Avatar(int index) => ScreenFill.Avatar(index);
}
