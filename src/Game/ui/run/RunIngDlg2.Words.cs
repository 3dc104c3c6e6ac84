using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.foundation.config;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.world.word;

namespace BallGame.ui.run;

/// <summary>The word row of the word levels: the bar of the level's word, each letter taken on the road marked and
/// flown into its cell, and the level passed (the next one opened) once the word is whole.</summary>
public sealed partial class RunIngDlg2
{
    public const string WordGameMaxKey = "WordGameMaxID";

    /// <summary>What an entry of <see cref="words"/> becomes once its letter is taken.</summary>
    public const string Taken = "6";

    /// <summary>One entry per letter of the level's word; a letter taken is replaced by <see cref="Taken"/>.</summary>
    public List<string> words = new();

    /// <summary>The word's letters, unchanged.</summary>
    public List<string> words2 = new();

    /// <summary>The letters still missing.</summary>
    public string allWord = "";

    /// <summary>Scale given to each cell.</summary>
    public Vector3 v3 = Vector3.One;

    public GameObject? renwu_word;
    public Label? renwu_wordT;

    /// <summary>Copy of the letters still missing.</summary>
    public string stringInfo = "";

    /// <summary>How far apart the cells stand.</summary>
    public float cellPitch = 84f;

    static bool Words => Hub?.gameMode == GameMode.WordGame;

    /// <summary>The word level being played, or none.</summary>
    static LettersRoadNameInfo? WordLevel()
    {
        var rows = ConfigList._instance?.LettersRoadNameConfig._LettersRoadNameInfo;
        var id = UserData._instance?.wordGameCheckPointId ?? -1;
        return rows != null && id >= 0 && id < rows.Count ? rows[id] : null;
    }

    /// <summary>The word mode's banner and panels as the screen is shown.</summary>
    void ShowWordPanels()
    {
        renwu_word?.SetActive(false);
        RunIngCheckpointInfo.wordInfo?.SetActive(false);
        if (!Words)
        {
            return;
        }
        Passtips?.GameObject.SetActive(true);
        ShowBanner(renwu_word);
        SetText(renwu_wordT, WordLevel()?.Word ?? "");
        RunIngCheckpointInfo.teachInfo?.SetActive(true);
        RunIngCheckpointInfo.wordInfo?.SetActive(true);
    }

    /// <summary>The word's letters, all missing.</summary>
    public void InitInfo()
    {
        allWord = WordLevel()?.Word ?? "";
        words = Letters(allWord);
        words2 = Letters(allWord);
    }

    /// <summary>Rebuilds the word bar: one cell per letter of the level's word, in order.</summary>
    public void WordsInfo()
    {
        var panels = RunIngCheckpointInfo;
        panels.fillList = new List<int>();
        panels.wordsList = new List<GameObject>();
        if (panels.wordsParent is not { } parent || panels.wordItem is not { } template)
        {
            return;
        }
        for (var i = parent.ChildCount - 1; i >= 0; i--)
        {
            Destroy(parent.GetChild(i).GameObject);
        }
        var word = WordLevel()?.Word ?? "";
        for (var i = 0; i < word.Length; i++)
        {
            var letter = word[i].ToString();
            // Painted the first time a word needs them.
            if (!panels.wordsImg.Exists(s => s.Name == letter))
            {
                panels.wordsImg.Add(LetterSprites.Letter(letter));
            }
            var cell = Instantiate(template, parent);
            cell.SetActive(true);
            cell.Transform.LocalPosition = new Vector3((i - (word.Length - 1) / 2f) * cellPitch, 0f, 0f);
            cell.GetComponent<WordItem>()?.info(letter);
            cell.Transform.LocalScale = v3;
            cell.Name = letter;
            panels.wordsList.Add(cell);
        }
    }

    /// <summary>A letter taken on the road: its slot is the first of its letter still missing (or, when all are
    /// taken, the word's last of that letter); it flies there from the ball, and the word once whole passes the
    /// level.</summary>
    public void AddWords(string letter)
    {
        var pool = WordAnimPool._instance;
        var slot = words.IndexOf(letter);
        if (slot >= 0)
        {
            words[slot] = Taken;
            if (pool != null)
            {
                pool.id = slot;
            }
        }
        else if (pool != null)
        {
            for (var i = 0; i < words2.Count; i++)
            {
                if (words2[i] == letter)
                {
                    pool.id = i;
                }
            }
        }
        var at = allWord.IndexOf(letter, StringComparison.Ordinal);
        if (at >= 0)
        {
            allWord = allWord.Remove(at, letter.Length);
        }
        stringInfo = allWord;
        if (pool != null && BallOnScreen() is { } point)
        {
            pool.Create(letter, point);
        }
        if (allWord.Length == 0)
        {
            OpenNextWordLevel();
            if (PlayerControl._instance is { } ball)
            {
                ball.checkpoinDelSpeed = true;
            }
            over = true;
        }
    }

    /// <summary>The newest open level after passing one: the next, when the level played was the newest open one
    /// and not the table's last; otherwise none.</summary>
    public static int? NextLevel(int played, int newest, int rows)
    {
        if (played != newest)
        {
            return null;
        }
        if (newest >= rows - 1)
        {
            Log.Info("当前已是最大关卡...");
            return null;
        }
        return newest + 1;
    }

    void OpenNextWordLevel()
    {
        if (UserData._instance is { } user)
        {
            OpenNext(user, user.wordGameCheckPointId, ref user.wordGameMaxID, ConfigList._instance?.LettersRoadNameConfig._LettersRoadNameInfo.Count ?? 0, WordGameMaxKey);
        }
    }

    /// <summary>A level passed opens the next one (<see cref="NextLevel"/>): the newest-open field and its key take
    /// it, and the chooser is told to play its unlock.</summary>
    static void OpenNext(UserData user, int played, ref int newest, int rows, string maxKey)
    {
        if (NextLevel(played, newest, rows) is not { } next)
        {
            return;
        }
        newest = next;
        GameData._instance.SetInt(maxKey, next);
        user.isJiesuo = true;
    }

    /// <summary>A task banner shown whole: the fade of the last run's start left it clear.</summary>
    static void ShowBanner(GameObject? banner)
    {
        if (banner == null)
        {
            return;
        }
        banner.SetActive(true);
        if (banner.GetComponent<Image>() is { } card)
        {
            card.Color = card.Color.WithAlpha(1f);
        }
    }

    /// <summary>The start press of a run on the free road: the pause button replaces the back button, the task
    /// banner fades out and the ball starts.</summary>
    void StartRun(GameObject? banner)
    {
        BackMainBtn?.SetActive(false);
        PauseBtn?.SetActive(true);
        if (Passtips != null && UserData._instance is { } user)
        {
            Passtips.Play("outAnima");
            AudioManager._instance?.PlayAudioEffect("UiOut", false);
            StartRoutine(user.AnimListener(Passtips, "outAnima", () => banner?.SetActive(false)));
        }
        RunIngCheckpointInfo.teachInfo?.SetActive(false);
        if (PlayerControl._instance is { } ball)
        {
            ball.death = false;
        }
    }

    /// <summary>The free-steer ball's place on the screen, seen by its camera.</summary>
    static Vector3? BallOnScreen()
    {
        if (PlayerControl._instance is not { Ball: { } ball } control)
        {
            return null;
        }
        var camera = control.mCamera?.GetComponentInChildren<Camera>() ?? Camera.Main;
        return camera?.WorldToScreenPoint(ball.Transform.Position);
    }

    static List<string> Letters(string word) => word.Select(c => c.ToString()).ToList();
}
