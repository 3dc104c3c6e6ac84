using System.Collections;
using System.Globalization;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.world;

namespace BallGame.ui.results;

/// <summary>The rematch exchange after a settled race, each answer a coin toss: a few seconds after settling the
/// opponents may invite the player, who has 30 s to accept; or the player invites them first and they answer one
/// after the other. Both taking part restart the race at once with them; one taking part opens the match-making
/// with that one kept. A rematch costs the entry fee; a player who cannot pay it gets the coin top-up instead.</summary>
public sealed partial class MatchResultDlg
{
    public const string AgainWord = "Again";
    public const string RefuseWord = "Refuse";
    public const string AcceptWord = "Accept";
    public const string WaitingWord = "Waiting";

    /// <summary>The player's own bubble when inviting: "once more".</summary>
    public const string PlayerInvites = "再战";

    /// <summary>Seconds an invitation stays open.</summary>
    public const int InvitationSeconds = 30;

    public Button? AgainBtn;
    public Label? againBtnText;
    public Button? acceptBtn;
    public Label? acceptBtnText;

    /// <summary>Seconds left of the running count; <see cref="InvitationSeconds"/> when idle.</summary>
    public int waitAItime = InvitationSeconds;

    /// <summary>The caption colour of an expired accept button.</summary>
    public Color _color = new(0.6f, 0.6f, 0.65f);

    /// <summary>The opponents have answered the player's invitation; it ends both counts.</summary>
    public bool isWait;
    public bool isMyInvitation;
    public bool isAIInvitation;

    void ResetRematch()
    {
        if (acceptBtnText != null)
        {
            acceptBtnText.Color = Color.White;
        }
        if (acceptBtn != null)
        {
            acceptBtn.Interactable = true;
            acceptBtn.GameObject.SetActive(false);
        }
        isWait = false;
        ScreenFill.Text(againBtnText, AgainWord);
        waitAItime = InvitationSeconds;
        foreach (var place in Places)
        {
            place.reply?.SetActive(false);
        }
        isMyInvitation = isAIInvitation = false;
        AgainBtnEnabled(true);
    }

    void AgainBtnEnabled(bool enabled)
    {
        if (AgainBtn != null)
        {
            AgainBtn.Interactable = enabled;
        }
    }

    /// <summary>A count caption: the seconds left, then the word, as "30S" over "Accept".</summary>
    public static string CountCaption(int seconds, string word) => seconds.ToString(CultureInfo.InvariantCulture) + "S\n" + word;

    /// <summary>Both tosses of the opponents' own invitation, a few seconds after the race is settled.</summary>
    IEnumerator InvitaPlayer()
    {
        yield return new WaitForSeconds(Rand.Range(3, 7));
        if (isMyInvitation)
        {
            Log.Info("玩家发送邀请...------>AI不再发送...");
            yield break;
        }
        AgainBtnEnabled(false);
        if (Rand.Range(0, 2) == 0)
        {
            isAIInvitation = true;
            SetAgain(AI1, true);
            Say(AI1, AgainWord);
            var joins = Rand.Range(0, 2) == 0;
            Log.Info(joins ? "两个都再来。。。" : "1再来。。。");
            SetAgain(AI2, joins);
            OpenAccept();
            yield return new WaitForSeconds(1f);
            Say(AI2, joins ? AgainWord : RefuseWord);
        }
        else
        {
            SetAgain(AI1, false);
            if (Rand.Range(0, 2) == 0)
            {
                Log.Info("2再来。。。");
                Say(AI2, AgainWord);
                SetAgain(AI2, true);
                isAIInvitation = true;
                OpenAccept();
                yield return new WaitForSeconds(1f);
                Say(AI1, RefuseWord);
            }
            else
            {
                Log.Info("两个都不再来。。。");
                foreach (var racer in new[] { AI1, AI2 })
                {
                    racer?.AI_reply?.SetActive(false);
                    ScreenFill.Text(racer?.AI_replyText, RefuseWord);
                }
                SetAgain(AI2, false);
                isAIInvitation = false;
                AgainBtnEnabled(true);
            }
        }
    }

    /// <summary>The accept button with its 30 s count.</summary>
    void OpenAccept()
    {
        StartRoutine(load());
        if (acceptBtn != null)
        {
            acceptBtn.GameObject.SetActive(true);
            acceptBtn.Interactable = true;
        }
        waitAItime = InvitationSeconds;
        ScreenFill.Text(acceptBtnText, CountCaption(InvitationSeconds, AcceptWord));
        isWait = false;
    }

    /// <summary>The accept count; at its end the invitation has expired.</summary>
    IEnumerator load()
    {
        yield return CountDown(acceptBtnText, AcceptWord);
        ScreenFill.Text(acceptBtnText, AcceptWord);
        if (acceptBtn != null)
        {
            acceptBtn.Interactable = false;
        }
        if (acceptBtnText != null)
        {
            acceptBtnText.Color = _color;
        }
    }

    /// <summary>The player accepts an opponent's invitation.</summary>
    void Accept()
    {
        AgainBtnEnabled(false);
        Rematch();
    }

    /// <summary>The player invites both opponents; they answer in turn.</summary>
    void Invite()
    {
        if (!RaceStakes.CanPay(RaceStakes.Fee))
        {
            NoFee();
            return;
        }
        AgainBtnEnabled(false);
        if (isAIInvitation)
        {
            return;
        }
        isWait = false;
        isMyInvitation = true;
        ScreenFill.Text(againBtnText, CountCaption(waitAItime, WaitingWord));
        StartRoutine(wait());
        StartRoutine(WaitAI());
    }

    /// <summary>The player's invitation count; once answered it reads "Refuse".</summary>
    IEnumerator wait()
    {
        yield return CountDown(againBtnText, WaitingWord);
        ScreenFill.Text(againBtnText, RefuseWord);
    }

    /// <summary>A 30 s count on a caption, a second a step, until it runs out or the opponents have answered.</summary>
    IEnumerator CountDown(Label? caption, string word)
    {
        while (!isWait && waitAItime > 0)
        {
            yield return new WaitForSeconds(1f);
            waitAItime -= 1;
            ScreenFill.Text(caption, CountCaption(waitAItime, word));
        }
        waitAItime = InvitationSeconds;
    }

    /// <summary>The opponents' answers to the player's invitation, the second a second after the first.</summary>
    IEnumerator WaitAI()
    {
        var player = Player._instance;
        player?.My_reply?.SetActive(true);
        ScreenFill.Text(player?.My_replyText, PlayerInvites);
        yield return new WaitForSeconds(3f);
        var first = Rand.Range(0, 2) == 0;
        SetAgain(AI1, first);
        Say(AI1, first ? AgainWord : RefuseWord);
        yield return new WaitForSeconds(2f);
        isWait = true;
        var second = Rand.Range(0, 2) == 0;
        SetAgain(AI2, second);
        Say(AI2, second ? AgainWord : RefuseWord);
        if (!first && !second)
        {
            Log.Info("都不再来。。。");
            yield break;
        }
        Log.Info(first && second ? "都再来。。。" : first ? "1再来。。。" : "2再来。。。");
        yield return new WaitForSeconds(1f);
        Rematch();
    }

    static void SetAgain(AIPlayer? racer, bool again)
    {
        if (racer != null)
        {
            racer.isAgain = again;
        }
    }

    static void Say(AIPlayer? racer, string text)
    {
        racer?.AI_reply?.SetActive(true);
        ScreenFill.Text(racer?.AI_replyText, text);
    }

    /// <summary>Both opponents taking part restart the race on a new track; one opens the match-making, which keeps
    /// it; none changes nothing. Either way the entry fee is paid first, or the coin top-up opens.</summary>
    void Rematch()
    {
        var hub = UIControl._instance;
        var (first, second) = (AI1?.isAgain == true, AI2?.isAgain == true);
        if (hub == null || (!first && !second))
        {
            return;
        }
        if (!RaceStakes.CanPay(RaceStakes.Fee))
        {
            NoFee();
            return;
        }
        RaceStakes.PayFee();
        hub.gameMode = GameMode.WarMode;
        hub.Init();
        hub.ShowAIPlayer();
        var road = RoadControl._instance;
        road?.DesObjAll();
        hub.clickTimes = 1;
        if (first && second)
        {
            road?.CreateStart();
            road?.CreateWarMode();
            road?.CreateEnd();
            NoRematch();
            hub.isStart = true;
            hub.isEnd = false;
            hub.ShowDlg(DlgId.runDlg);
        }
        else
        {
            hub.ShowDlg(DlgId.matchDlg);
        }
    }

    /// <summary>Too few coins for the fee: the coin top-up, and nothing else changes.</summary>
    static void NoFee()
    {
        Log.Info("金币不足...");
        UIControl._instance?.ShowTips(TipsId.CoinTip);
    }
}
