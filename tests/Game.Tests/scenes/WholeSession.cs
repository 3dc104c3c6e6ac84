using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.Game.Tests.hub;
using BallGame.merge;
using BallGame.racers;
using BallGame.ui.hub;
using BallGame.ui.results;
using BallGame.ui.run;
using BallGame.world;
using BallGame.world.jump;

namespace BallGame.Game.Tests.scenes;

/// <summary>One player's session: one process and one data folder play every mode in turn from the mode menu, by
/// its buttons and the run screens' own, with revives, pauses, results and returns in between, and then again in
/// another order. Each return to the mode menu must find the game as the menu left it. Each session is a test class
/// of its own, so the two run side by side.</summary>
public abstract class WholeSession : IDisposable
{
    /// <summary>Level 1's time limit in this session: its last five seconds come within reach of a short run.</summary>
    const int ShortLimit = 8;

    readonly HubRig rig = HubRig.ReturningPlayer(store =>
    {
        foreach (var key in new[] { "Jiesuo1", "Jiesuo2", "Jiesuo3", "Jiesuo4", "Jiesuo5" })
        {
            store.SetInt(key, 1);
        }
        store.SetInt("MaxPointID", 1);
        AppData.Instance.CoinNum = 1_000_000;
        AppData.Instance._xinNum = 0;
    });

    readonly List<string> trace = new();

    public void Dispose()
    {
        rig.World.Time.TimeScale = 1f;
        rig.Dispose();
    }

    static UIControl Hub => HubRig.Hub;

    static UserData User => HubRig.User;

    GameObject Dlg(DlgId id) => rig.Dialog(id);

    bool Showing(DlgId id) => Dlg(id).ActiveInHierarchy;

    /// <summary>Plays one session: the modes in a first order, then in a second, split by "|".</summary>
    protected void PlaySession(string session)
    {
        User.TimeLimits[1] = ShortLimit;
        Press(DlgId.MergeDlg, MergeNames.StartBtn);
        Assert.True(Showing(DlgId.mainDlg));
        var after = "start";
        foreach (var mode in session.Replace("|", " ", StringComparison.Ordinal).Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            trace.Add(mode);
            Play(mode);
            after = mode;
            AssertMenuAsLeft(after);
        }
    }

    void Play(string mode)
    {
        switch (mode)
        {
            case "tutorial":
                PlayTutorial();
                break;
            case "level":
                PlayLevel();
                break;
            case "endless":
                PlayEndless();
                break;
            case "jump":
                PlayJump();
                break;
            case "sameball":
                PlayRoadLevel(UIControl.SameBallGameBtn, () => RunIngDlg2._instance!.collectHaveNum = 100);
                break;
            case "words":
                PlayRoadLevel(UIControl.WordGameBtn, TakeEveryLetter);
                break;
            case "race":
                PlayRace();
                break;
        }
    }

    /// <summary>What must hold on the mode menu after any run.</summary>
    void AssertMenuAsLeft(string after)
    {
        rig.TickSeconds(2f);
        var at = string.Join(" ", trace);
        Assert.True(Hub.GetDlgId() == (int)DlgId.mainDlg, $"{at}: the mode menu is not up ({Hub.GetDlgId()})");
        Assert.True(SessionProbe.StreamedLeft(rig.World) is [], $"{at}: {string.Join(", ", SessionProbe.StreamedLeft(rig.World))}");

        var runScreens = new[] { DlgId.checkpointRunDlg, DlgId.RunIngDlg2, DlgId.runDlg, DlgId.ResultDlg2, DlgId.InSituReviveDlg, DlgId.reliveDlg, DlgId.matchDlg, DlgId.ChoosePointDlg };
        Assert.True(runScreens.All(id => !Showing(id)), $"{at}: a run screen shows");
        Assert.False(Hub.lastTime!.ActiveSelf, $"{at}: the last-seconds count shows");
        Assert.False(Player._instance!.daojishi!.ActiveInHierarchy, $"{at}: the lane countdown shows");
        Assert.True(Hub.pauseMenus.All(p => !p.ActiveInHierarchy), $"{at}: a pause menu shows");
        Assert.True(Time.TimeScale == 1f, $"{at}: time scale {Time.TimeScale}");

        var own = HubRig.Store.GetInt("reallyBallID", 0);
        Assert.True(own == 0 || HubRig.Store.GetBool("Player" + own, false), $"{at}: ball {own} is not owned");
        Assert.True(User.reallyBallID == own, $"{at}: racing ball {User.reallyBallID}, own {own}");
        Assert.Same(User.ballTexture[own], User.ball!.MainTexture);

        var look = GameInfo._instance!;
        Assert.True((look.mainCamera!.FarClipPlane, look.mainCamera.ClearFlags) == (GameInfo.FarPlane, CameraClearFlags.SolidColor),
            $"{at}: camera {look.mainCamera.FarClipPlane} {look.mainCamera.ClearFlags}");
        Assert.True(look.player!.ActiveSelf && !look.player2!.ActiveSelf, $"{at}: not the lane rig");
        Assert.True(new[] { look.jumpBg, look.wordBg, look.endlessBeiJing }.All(s => !s!.ActiveSelf), $"{at}: another mode's backdrop");

        Assert.False(Hub.isGame, $"{at}: a run is still on");
        Assert.True(Hub.AIPlayers.All(r => !r.GameObject.ActiveSelf), $"{at}: the rivals stand on the menu");
        Assert.True(Hub.RunningRoutines == 0 && !Hub.IsInvoking(), $"{at}: {Hub.RunningRoutines} routines still run on the hub");
    }

    void Press(DlgId screen, string button) => rig.Click(Dlg(screen), button);

    /// <summary>Ticks until the condition holds; false when it did not within the ticks.</summary>
    bool TickUntil(Func<bool> done, int most)
    {
        for (var i = 0; i < most && !done(); i++)
        {
            rig.Tick();
        }
        return done();
    }

    void Wait(Func<bool> done, int most, string what)
        => Assert.True(TickUntil(done, most), $"{string.Join(" ", trace)}: {what} did not come within {most} ticks");

    /// <summary>A level of the chooser, pressed as the player presses it.</summary>
    void Choose(int level)
    {
        Wait(() => Showing(DlgId.ChoosePointDlg), 60, "the chooser");
        rig.Tick();
        rig.World.Ui.RebuildLayouts();
        var button = ChoosePointDlg._intance!.Infos[level].GetComponent<Button>()!;
        rig.Input.Click(rig.World.Time.FrameCount + 1, ScreenMapping.CanvasToScreen(button.RectTransform.CanvasBounds.Center));
        rig.Tick(2);
    }

    /// <summary>The result's coins taken (or, with none, its back button), then back from the chooser when the way
    /// leads there.</summary>
    void TakeResult()
    {
        Wait(() => Showing(DlgId.ResultDlg2), 60 * 20, "the result");
        rig.TickSeconds(ResultDlg2.GetDelay + 0.2f);
        var result = ResultDlg2._instance!;
        Press(DlgId.ResultDlg2, result.GetBtn!.GameObject.ActiveInHierarchy ? ResultDlg2.GetBtnName : ResultDlg2.BackMainName);
        Wait(() => !Showing(DlgId.ResultDlg2), 60 * 5, "the way back from the result");
        if (Showing(DlgId.ChoosePointDlg))
        {
            rig.TickSeconds(1f);
            Press(DlgId.ChoosePointDlg, ChoosePointDlgLayout.ReturnBtn);
        }
    }

    /// <summary>The tutorial from the chooser's first level, played as its lessons ask, to its result.</summary>
    void PlayTutorial()
    {
        Press(DlgId.mainDlg, UIControl.StartPointBtn);
        Choose(0);
        Assert.True(Showing(DlgId.checkpointRunDlg));
        var screen = CheckpointRunDlg._instance!;
        for (var step = 0; step < 3000 && !Showing(DlgId.ResultDlg2); step++)
        {
            TutorialStep(screen);
        }
        TakeResult();
    }

    /// <summary>One step of a player who does what each lesson shows, and otherwise dodges the tutorial's
    /// obstacles.</summary>
    void TutorialStep(CheckpointRunDlg screen)
    {
        var now = rig.World.Time.FrameCount + 1;
        var trigger = Player._instance!.player!;
        var x = trigger._slideControlObj!.LocalPosition.X;
        var z = Player._instance.Transform.Position.Z;
        var sliding = trigger.slideLeft || trigger.slideRight;
        if (screen.LeftTeach is { ActiveSelf: true } && !sliding)
        {
            rig.Input.Tap(now, Key.A);
        }
        else if (screen.RightTeach is { ActiveSelf: true } && !sliding)
        {
            rig.Input.Tap(now, Key.D);
        }
        else if (screen.PushTeach is { ActiveSelf: true } && Time.TimeScale == 0f
                 || screen.TrrigerTeach is { ActiveSelf: true } || screen.JiasudaiTeach is { ActiveSelf: true })
        {
            rig.Input.KeyDown(now, Key.W).KeyUp(now + 2, Key.W);
        }
        else if (!sliding && x < 4f && z > 80f && z < 95f)
        {
            rig.Input.Tap(now, Key.D);
        }
        rig.Tick(3);
    }

    /// <summary>Level 1 with its short limit, the ball left to run straight: it crashes or runs out of time, its
    /// last seconds on; a crash before them is revived, one during them declined.</summary>
    void PlayLevel()
    {
        Press(DlgId.mainDlg, UIControl.StartPointBtn);
        Choose(1);
        var screen = CheckpointRunDlg._instance!;
        Assert.True(screen.passCondition!.ActiveSelf);
        Press(DlgId.checkpointRunDlg, "GO");
        for (var tick = 0; tick < 60 * 60 && !Showing(DlgId.ResultDlg2); tick++)
        {
            if (Showing(DlgId.reliveDlg) && Dlg(DlgId.reliveDlg).GetComponent<ReliveDlg>() is { } offer)
            {
                rig.TickSeconds(2.1f);
                var decline = Hub.lastTime!.ActiveSelf || !offer.reliveBtn!.ActiveSelf;
                Press(DlgId.reliveDlg, decline ? ReliveDlg.SkipBtnName : ReliveDlg.ReliveBtn);
                continue;
            }
            rig.Tick();
        }
        TakeResult();
    }

    /// <summary>The endless road, started and run a while, then left through the pause menu's home.</summary>
    void PlayEndless()
    {
        Press(DlgId.mainDlg, UIControl.EndlessGameBtn);
        StartRoadRun();
        rig.TickSeconds(1f);
        var run = RunIngDlg2._instance!;
        if (!run.PauseBtn!.ActiveInHierarchy)
        {
            // Died already: the offer, declined.
            Wait(() => Showing(DlgId.InSituReviveDlg), 120, "the revive offer");
            rig.TickSeconds(2.1f);
            Press(DlgId.InSituReviveDlg, InSituReviveDlg.CloseBtnName);
            TakeResult();
            return;
        }
        Press(DlgId.RunIngDlg2, RunIngDlg2.PauseBtnName);
        Press(DlgId.RunIngDlg2, RunIngDlg2.ReturnBtnName);
    }

    /// <summary>"Tap to start" on the free road's run screen.</summary>
    void StartRoadRun()
    {
        Wait(() => Showing(DlgId.RunIngDlg2), 60, "the run screen");
        rig.Tick();
        rig.Input.Click(rig.World.Time.FrameCount + 1, new Vector2(360, 700));
        rig.Tick(2);
    }

    /// <summary>A jump level steered badly: the ball falls, takes the revive on the spot (the pause button comes
    /// back; without a heart a video is owed, and said so), falls again and ends on its result.</summary>
    void PlayJump()
    {
        Press(DlgId.mainDlg, UIControl.JumpGameBtn);
        Choose(0);
        StartRoadRun();
        SteerAwayUntil(() => Showing(DlgId.InSituReviveDlg), "the jump level's revive offer");
        rig.Tick();
        var heartless = User._xinNum <= 0;
        Press(DlgId.InSituReviveDlg, InSituReviveDlg.AdRebornBtn);
        var run = RunIngDlg2._instance!;
        Assert.True(run.PauseBtn!.ActiveInHierarchy, "no pause button after the revive");
        Assert.True(heartless == run.noXinReliveTip!.ActiveInHierarchy, $"the owed-video notice is wrong after a revive with {User._xinNum} hearts");
        rig.AnswerVideo(true);
        SteerAwayUntil(() => Showing(DlgId.ResultDlg2), "the jump level's result");
        TakeResult();
    }

    /// <summary>Steers the jump ball away from the board it flies to, so it falls.</summary>
    void SteerAwayUntil(Func<bool> done, string what)
    {
        var steer = PlayerControl._instance!;
        for (var tick = 0; tick < 60 * 60 && !done(); tick++)
        {
            if (JumpBallInfo._instance?.endPoint?.GetComponent<JumpObj>() is { tiaoBanObj: { } surface })
            {
                var x = surface.Transform.Position.X > 0f ? -steer.border : steer.border;
                steer.Ball!.Transform.LocalPosition = new Vector3(x, 0f, 0f);
            }
            rig.Tick();
        }
        Assert.True(done(), $"{string.Join(" ", trace)}: {what} did not come");
    }

    /// <summary>A same-ball or word level whose goal the ball reaches, to its passed result.</summary>
    void PlayRoadLevel(string button, Action reachGoal)
    {
        Press(DlgId.mainDlg, button);
        Choose(0);
        StartRoadRun();
        rig.TickSeconds(0.5f);
        reachGoal();
        TakeResult();
    }

    /// <summary>Every letter of the word, as the ball takes them off the road.</summary>
    static void TakeEveryLetter()
    {
        var run = RunIngDlg2._instance!;
        foreach (var letter in run.words2.ToList())
        {
            run.AddWords(letter);
        }
    }

    /// <summary>A ranked race: its fee paid, matched, counted down and raced to its end while both rivals get
    /// away from the start, then settled on the podium and left from there.</summary>
    void PlayRace()
    {
        Press(DlgId.mainDlg, UIControl.StartWarBtn);
        if (!Showing(DlgId.readyDlg))
        {
            Press(DlgId.mainDlg, UIControl.StartWarBtn);
        }
        Wait(() => Showing(DlgId.readyDlg), 60, "the ready screen");
        Press(DlgId.readyDlg, ReadyDlg.StartRankBtn);
        Wait(() => Showing(DlgId.runDlg), 60 * 12, "the race screen");
        Wait(() => Hub.isGame, 60 * 8, "the race start");
        rig.TickSeconds(3f);
        // A rival that crashes waits a few seconds at its revive point, so each is followed for a while.
        var early = Hub.AIPlayers.Select(r => r.Transform.Position.Z).ToArray();
        var farthest = early.ToArray();
        for (var second = 0; second < 15; second++)
        {
            rig.TickSeconds(1f);
            farthest = farthest.Zip(Hub.AIPlayers, (z, r) => MathF.Max(z, r.Transform.Position.Z)).ToArray();
        }
        Assert.True(early.Zip(farthest).All(z => z.Second > z.First + 100f),
            $"{string.Join(" ", trace)}: the rivals stand: {string.Join(", ", early)} then at most {string.Join(", ", farthest)}");
        var toResult = HubRig.Find(Dlg(DlgId.runDlg), RunDlg.ToResultBtn);
        Wait(() => toResult.ActiveInHierarchy, 60 * 240, "the race's end");
        rig.TickSeconds(1f);
        if (rig.Tip(TipsId.LevelUpTip).ActiveInHierarchy)
        {
            // The first race ever shows the player's segment first.
            rig.Click(rig.Tip(TipsId.LevelUpTip), LevelUpTip.CloseBtn);
        }
        Press(DlgId.runDlg, RunDlg.ToResultBtn);
        Wait(() => Showing(DlgId.matchResultDlg), 60, $"the podium (on {Hub.GetDlgId()})");
        var podium = Dlg(DlgId.matchResultDlg).GetComponentInChildren<MatchResultDlg>(true)!;
        Wait(() => podium.ResultUI is { ActiveInHierarchy: true }, 60 * 10, "the podium's result");
        rig.TickSeconds(2.5f);
        Press(DlgId.matchResultDlg, podium.ButtonSuccess!.ActiveInHierarchy ? MatchResultDlg.GetSuccessBtn : MatchResultDlg.PayFailedBtn);
        var back = HubRig.Find(Dlg(DlgId.matchResultDlg), MatchResultDlg.ReturnBtn);
        Wait(() => back.ActiveInHierarchy && podium.isSettled, 60 * 10, "the podium's return");
        rig.TickSeconds(2f);
        Press(DlgId.matchResultDlg, MatchResultDlg.ReturnBtn);
    }
}
