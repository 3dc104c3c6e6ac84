using System.Collections;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.world;

namespace BallGame.ui.results;

/// <summary>The match-making of the ranked race. There is no server: when it shows it gives the two AI racers an
/// identity (segment near the player's, ball, bot name, avatar), counts a made-up search of 3 to 9 seconds while the
/// race track is laid, reveals the first and then the second opponent, and starts the race 2 s after the match is
/// found. An opponent the caller marked as kept (a rematch) keeps its identity; the draws are in the draws
/// file.</summary>
public sealed partial class MatchDlg : Behaviour
{
    public const int ShortestSearch = 3;
    public const int LongestSearch = 9;

    /// <summary>Seconds from showing to the track being laid, and from the match found to the race.</summary>
    public const float RoadDelay = 0.1f;
    public const float StartDelay = 2f;

    static readonly string[] Digits = { "0", "1", "2", "3", "4", "5", "6", "7", "8", "9" };
    static readonly Vector3 LightShown = new(50f, -30f, 0f);
    static readonly Vector3 LightHidden = new(90f, 0f, 0f);

    public Label? UseCoin;
    public Label? _FirstCoin;
    public Label? _SecondCoin;
    public Label? _ThirdCoin;

    /// <summary>The light of the ball previews' stage, and the stage itself, shown with the screen.</summary>
    public Transform? LightingTransf;
    public GameObject? previewStage;

    /// <summary>The opponents' preview balls wear these; the player's wears the player's own ball material.</summary>
    public Material? AI1ball;
    public Material? AI2ball;
    public Label? PlayerName;
    public Image? PlayerTouxiang;
    public Image? PlayerKuang;
    public Label? AI1Name;
    public Image? AI1Touxiang;
    public Image? AI1Kuang;
    public Label? AI2Name;
    public Image? AI2Touxiang;
    public Image? AI2Kuang;

    /// <summary>Each opponent card's searching placeholder and its revealed face.</summary>
    public GameObject? LoadAI1;
    public GameObject? LoadAI2;
    public GameObject? AIInfo1;
    public GameObject? AIInfo2;
    public GameObject? MatchTimeShow;
    public GameObject? MatchSucess;

    /// <summary>The running count's digit.</summary>
    public Label? NumText;

    /// <summary>Seconds counted so far, and the length of the search.</summary>
    public int index;
    public int matchTime;
    public AIPlayer? AI1;
    public AIPlayer? AI2;

    protected override void OnEnable()
    {
        ScreenFill.Text(UseCoin, RaceStakes.Text(RaceStakes.Fee) + "Coin");
        ScreenFill.Text(_FirstCoin, "+" + RaceStakes.Text(RaceStakes.Prize) + "Coin");
        ScreenFill.Text(_SecondCoin, "-" + RaceStakes.Text(RaceStakes.SecondPenalty) + "Coin");
        ScreenFill.Text(_ThirdCoin, "-" + RaceStakes.Text(RaceStakes.ThirdPenalty) + "Coin");
        previewStage?.SetActive(true);
        Turn(LightShown);
        var user = UserData._instance;
        var hub = UIControl._instance;
        if (user == null || hub is not { AIPlayers.Count: >= 2 })
        {
            return;
        }
        ScreenFill.Picture(PlayerKuang, ScreenFill.Pick(user._LevelTouxiangSprites, user.MyLevelInfo.LevelIndex));
        // The player's preview wears the skin the race will show.
        user.ShowBall(user.reallyBallID);
        AI1 = hub.AIPlayers[0];
        AI2 = hub.AIPlayers[1];
        if (!AI1.isAgain && AI2.isAgain)
        {
            KeepInFirstSlot(AI2, AI1);
        }
        var player = Player._instance;
        if (!AI1.isAgain)
        {
            Draw(AI1, null, player);
        }
        if (!AI2.isAgain)
        {
            if (player != null)
            {
                player.TouxiangID = GameData._instance.GetInt("TouxiangID", 0);
            }
            Draw(AI2, AI1, player);
        }
        ShowIdentities(user);
        LoadAI1?.SetActive(true);
        LoadAI2?.SetActive(true);
        AIInfo1?.SetActive(false);
        AIInfo2?.SetActive(false);
        MatchTimeShow?.SetActive(true);
        MatchSucess?.SetActive(false);
        index = 0;
        matchTime = Rand.Range(ShortestSearch, LongestSearch + 1);
        ScreenFill.Text(NumText, Digits[0]);
        StartRoutine(LoadRoad());
        StartRoutine(LoadTime());
    }

    protected override void OnDisable()
    {
        Turn(LightHidden);
        previewStage?.SetActive(false);
        if (UIControl._instance is { } hub)
        {
            foreach (var racer in hub.AIPlayers)
            {
                racer.isAgain = false;
            }
        }
        StopAllRoutines();
        MatchTimeShow?.SetActive(true);
        MatchSucess?.SetActive(false);
        index = 0;
        ScreenFill.Text(NumText, Digits[0]);
    }

    /// <summary>Lays the race track a moment after the screen shows: the start, six race pieces chosen by the
    /// player's segment and the end with its revive points.</summary>
    public IEnumerator LoadRoad()
    {
        yield return new WaitForSeconds(RoadDelay);
        var road = RoadControl._instance;
        road?.CreateStart();
        road?.CreateWarMode();
        road?.CreateEnd();
    }

    /// <summary>The search count. With both opponents new the first shows 2 s before the match is found; with the
    /// first kept it shows at once and the search is 2 s shorter. The race starts 2 s after the match is
    /// found.</summary>
    public IEnumerator LoadTime()
    {
        var firstKept = AI1 is { isAgain: true };
        Log.Info("????");
        if (AI2 is { isAgain: true })
        {
            // Both kept: nobody to search for.
            RevealFirst();
            Found();
        }
        else if (firstKept)
        {
            RevealFirst();
            while (index < matchTime - 2)
            {
                yield return new WaitForSeconds(1f);
                Tick();
            }
            Found();
        }
        else
        {
            while (index < matchTime)
            {
                yield return new WaitForSeconds(1f);
                Tick();
                if (index == matchTime - 2)
                {
                    RevealFirst();
                }
            }
            Found();
        }
        yield return new WaitForSeconds(StartDelay);
        if (UIControl._instance is { } hub)
        {
            hub.isStart = true;
            hub.isEnd = false;
            hub.ShowDlg(DlgId.runDlg);
        }
    }

    void Tick()
    {
        index += 1;
        ScreenFill.Text(NumText, Digits[Math.Clamp(index, 0, Digits.Length - 1)]);
    }

    void RevealFirst()
    {
        LoadAI1?.SetActive(false);
        AIInfo1?.SetActive(true);
        AudioManager._instance?.PlayAudioEffect("macth", false);
    }

    void Found()
    {
        MatchTimeShow?.SetActive(false);
        MatchSucess?.SetActive(true);
        LoadAI2?.SetActive(false);
        AIInfo2?.SetActive(true);
        AudioManager._instance?.PlayAudioEffect("matchsuccess", false);
    }

    void ShowIdentities(UserData user)
    {
        NameText.Show(PlayerName, GameData._instance.GetString("PlayerID", ""));
        ScreenFill.Picture(PlayerTouxiang, ScreenFill.Avatar(Player._instance?.TouxiangID ?? GameData._instance.GetInt("TouxiangID", 0)));
        Show(user, AI1!._AIInfo, AI1Name, AI1Touxiang, AI1Kuang, AI1ball);
        Show(user, AI2!._AIInfo, AI2Name, AI2Touxiang, AI2Kuang, AI2ball);
    }

    static void Show(UserData user, AIInfo info, Label? name, Image? avatar, Image? frame, Material? ball)
    {
        NameText.Show(name, NameOf(user, info._IDIndex));
        ScreenFill.Picture(avatar, ScreenFill.Avatar(info._TouxiangIndex));
        ScreenFill.Picture(frame, ScreenFill.Pick(user._LevelTouxiangSprites, info._LevelIndex));
        if (ball != null && info._BallID >= 0 && info._BallID < user.ballTexture.Count)
        {
            ball.MainTexture = user.ballTexture[info._BallID];
        }
    }

    public static string NameOf(UserData user, int row)
        => row >= 0 && row < user._rankingNameInfoList.Count ? user._rankingNameInfoList[row].Name : "";

    void Turn(Vector3 euler)
    {
        if (LightingTransf != null)
        {
            LightingTransf.LocalEulerAngles = euler;
        }
    }
}
