using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.racers;

namespace BallGame.ui.results;

/// <summary>One place of the race podium: its backing, the racer's ball on the 3D stage, name, average speed,
/// avatar in its segment frame, the place's stake and the reply bubble its racer answers rematches in.</summary>
public sealed class PodiumPlace
{
    public Image? image;
    public Material? material;
    public Label? nameText;
    public Label? speedText;
    public Image? avatar;
    public Image? frame;
    public Label? coinText;
    public GameObject? reply;
    public Label? replyText;

    /// <summary>The player on this place, in the segment held before the race is settled.</summary>
    public void ShowPlayer(Player player, Sprite? backing)
    {
        var user = UserData._instance;
        ScreenFill.Picture(image, backing);
        Wear(user?.ball?.MainTexture);
        ScreenFill.Text(nameText, "(Myself)\n" + NameText.Clean(GameData._instance.GetString("PlayerID", "")));
        ScreenFill.Text(speedText, SpeedText(player.MySpeed));
        ScreenFill.Picture(avatar, ScreenFill.Avatar(player.TouxiangID));
        ScreenFill.Picture(frame, ScreenFill.Pick(user?._LevelTouxiangSprites, user?.MyLevelInfo.LevelIndex ?? 0));
        player.My_reply = reply;
        player.My_replyText = replyText;
    }

    /// <summary>An opponent on this place, with the identity it raced under.</summary>
    public void ShowOpponent(AIPlayer racer, Sprite? backing)
    {
        var user = UserData._instance;
        ScreenFill.Picture(image, backing);
        var skins = user?.ballTexture;
        Wear(skins != null && racer.AIreallyBallID >= 0 && racer.AIreallyBallID < skins.Count ? skins[racer.AIreallyBallID] : null);
        var names = user?._rankingNameInfoList;
        NameText.Show(nameText, names != null && racer.AIPlayerID >= 0 && racer.AIPlayerID < names.Count ? names[racer.AIPlayerID].Name : "");
        ScreenFill.Text(speedText, SpeedText(racer.AISpeed));
        ScreenFill.Picture(avatar, ScreenFill.Avatar(racer.AITouxiangID));
        ScreenFill.Picture(frame, ScreenFill.Pick(user?._LevelTouxiangSprites, racer._dIndex));
        racer.AI_reply = reply;
        racer.AI_replyText = replyText;
    }

    /// <summary>An average speed in metres a second; a race too short to time shows none.</summary>
    public static string SpeedText(float speed)
        => (float.IsFinite(speed) ? speed.ToString("0.0", CultureInfo.InvariantCulture) : "--") + "M/S";

    /// <summary>The place's ball wears the racer's skin.</summary>
    void Wear(Texture? skin)
    {
        if (material != null)
        {
            material.MainTexture = skin;
        }
    }
}
