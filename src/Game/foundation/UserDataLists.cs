using BallGame.Engine;

namespace BallGame.foundation;

/// <summary>The authored texts and numbers of the live player state (data/UserDataLists.json): the time limit of
/// each lane level, taunts, trail names, task and achievement texts, diamond prices and the ball levels' names
/// and descriptions (index level − 1).</summary>
public sealed class UserDataLists
{
    public List<int> TimeLimits = new();
    public List<string> wordList = new();
    public List<string> TailName = new();
    public List<string> dailyInfo = new();
    public List<string> achieveInfo = new();
    public List<int> diaPriceList = new();
    public List<string> ballInfoNames = new();
    public List<string> balllInfoWords = new();

    public static UserDataLists Load()
    {
        const string resource = "BallGame.data.UserDataLists.json";
        using var stream = typeof(UserDataLists).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidDataException($"{resource} is not embedded");
        using var reader = new StreamReader(stream);
        return Json.Deserialize<UserDataLists>(reader.ReadToEnd());
    }

    /// <summary>Puts the lists on the player state, with the ball skins and their explosion colours.</summary>
    public void ApplyTo(UserData user)
    {
        user.TimeLimits = TimeLimits;
        user.wordList = wordList;
        user.TailName = TailName;
        user.dailyInfo = dailyInfo;
        user.achieveInfo = achieveInfo;
        user.diaPriceList = diaPriceList;
        user.ballInfoNames = ballInfoNames;
        user.balllInfoWords = balllInfoWords;
        for (var id = 0; id < BallTextures.Count; id++)
        {
            user.ballTexture.Add(BallSkin(id));
            user.ballBoomColors.Add(BallTextures.BaseColor(id));
        }
    }

    /// <summary>The texture of a ball skin, made once.</summary>
    public static Texture BallSkin(int id) => TextureLibrary.GetOrAdd("ball_" + id, () => BallTextures.BallTexture(id));
}
