/*
 * Turns the lane ball's trigger contacts into game effects. OnTriggerEnter picks the effect by the
 * other object's layer, and PropContact splits the prop layer by tag. RacerContacts applies most
 * effects to the racer, while the methods here add the player's side: sounds, screen counters,
 * coins, lessons and the calls to Crash or Finish. OnTriggerStay repeats belts and slingshots
 * while the ball is inside them, and OnTriggerExit ends the laser flag and settles the shield
 * after an obstacle. Crash and Finish set racerRoot.des, which shuts OnTriggerEnter until it is
 * cleared.
 */
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.foundation.effects;
using BallGame.platform;
using BallGame.ui.hub;
using BallGame.world;

namespace BallGame.racers;

/// <summary>What the lane ball does when its collider meets something on the track, told apart by the other
/// object's layer and, on the prop layer, its tag.</summary>
public sealed partial class PlayerTrigger
{
    /// <summary>The battery gauge is full at this count; the saucer takes off.</summary>
    public const int FullGauge = 15;

    /// <summary>Own-colour eggs held at most.</summary>
    public const int MaxEggs = 3;

    /// <summary>
    /// Contacts count only while a game runs and the ball is neither down nor finished. Since Crash
    /// and Finish both set des, a second obstacle touched during the explosion cannot start another
    /// crash. The early return also guarantees a non-null ball and hub to the handlers called
    /// below.
    /// </summary>
    protected override void OnTriggerEnter(Collider other)
    {
        var ball = Ball;
        var hub = UIControl._instance;
        if (ball == null || hub == null || !hub.isGame || ball.racerRoot.des)
        {
            return;
        }
        var target = other.GameObject;
        switch (target.Layer)
        {
            case Layer.prop:
                PropContact(ball, hub, target);
                break;
            case Layer.niba:
                RacerContacts.Mud(ball.racerRoot, Niba_qiu, target);
                break;
            // The belt sound is played here and not in Belt, because OnTriggerStay calls Belt too
            // and would otherwise repeat the sound for as long as the ball is on the belt.
            case Layer.jiasudai:
                Belt(ball);
                Play("jiasu");
                break;
            case Layer.endJump:
                Play("jiasu");
                RacerContacts.EndJump(ball.racerRoot, racerBall);
                racerBall.tailObj?.SetActive(false);
                xianEffect?.SetActive(true);
                break;
            case Layer.autojump:
                Log.Info("触发...");
                Log.Error("自动跳.......");
                RacerContacts.Springboard(ball.racerRoot, racerBall, Transform, other.Transform);
                break;
            case Layer.diamond:
                Play("zuanshi");
                RacerContacts.Animate(target, "move");
                break;
            // Coins on their way to the counter don't land in this case: FlyCoin moves them to
            // Layer.UI and CoinArrived puts them back on the coin layer just before they return to
            // the pool.
            case Layer.coin:
                Coin(ball, hub);
                GiveBack(target);
                break;
            case Layer.yellowBall or Layer.redBall or Layer.greenBall:
                ColouredBall(ball, target);
                break;
            case Layer.end:
                // The contact object is passed as the gate, whose Animator gets the "isBack"
                // trigger. FinishOverTheLine reaches the same Finish without a contact.
                Finish(ball, hub, target);
                break;
            case Layer.obstacle:
                // With the shield up the ball passes through with a sound and no crash.
                // ShieldTakes is not asked here but in OnTriggerExit, once the ball has left the
                // obstacle.
                if (ball.ShieldUp)
                {
                    Play("huzhaoxiaoshi");
                    break;
                }
                Crash(ball, hub, obstacle: true);
                break;
            case Layer.alivedown or Layer.deathdown:
                RacerContacts.Drop(racerBall, target.Layer);
                break;
            case Layer.jiguangdeng:
                // Stays set while the ball is in the laser's trigger; OnTriggerExit clears it.
                ball.isPlayAudio = true;
                RacerContacts.Animate(target, "jiguang");
                break;
            case Layer.dajumpUp or Layer.dajumpDown:
                RacerContacts.BigStep(ball.racerRoot, target.Layer == Layer.dajumpUp);
                xianEffect?.SetActive(true);
                break;
            case Layer.basketball:
                SportsBall(ball, hub, target, "basketball", 10);
                break;
            case Layer.football:
                SportsBall(ball, hub, target, "football", 5);
                break;
        }
    }

    /// <summary>
    /// Runs under a looser gate than OnTriggerEnter: des is not checked, so these effects also
    /// reach a ball that is down. Whatever is called from here must bear being repeated during one
    /// contact.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        var ball = Ball;
        if (ball == null || UIControl._instance is not { isGame: true })
        {
            return;
        }
        var target = other.GameObject;
        if (target.Layer == Layer.jiasudai)
        {
            Belt(ball);
            return;
        }
        if (target.Layer != Layer.prop)
        {
            return;
        }
        if (target.CompareTag("playAnima"))
        {
            Log.Error("播放未击中动画1...");
            Attack(other.Transform, "attack1", "释放弹弓...");
        }
        else if (target.CompareTag("dangong"))
        {
            Log.Error("播放击中动画2...");
            Attack(other.Transform, "attack2", "释放弹弓...");
            Slingshot(ball, "触发弹弓后退...");
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        var ball = Ball;
        if (ball == null || UIControl._instance is not { isGame: true })
        {
            return;
        }
        var layer = other.GameObject.Layer;
        if (layer == Layer.jiguangdeng)
        {
            ball.isPlayAudio = false;
        }
        // Asks the shield about the obstacle just left; a true answer plays the shield's sound.
        // The entry side of the same contact only looked at ShieldUp.
        if (layer == Layer.obstacle && ball.racerRoot.ShieldTakes())
        {
            Play("huzhaoxiaoshi");
        }
    }

    /// <summary>
    /// Handles the prop layer by tag; a tag not listed has no effect.
    /// </summary>
    void PropContact(Player ball, UIControl hub, GameObject target)
    {
        switch (target.Tag)
        {
            case "inTiaoban" or "outTiaoban" or "endPos":
                RacerContacts.SpringboardZone(ball.racerRoot, racerBall, target.Tag);
                break;
            case "qipao":
                Play("qipao_baozhu");
                RacerContacts.Bubble(ball.racerRoot, racerBall, target);
                break;
            case "dianchi":
                // The battery is applied to the ball before RefreshGauge, which is handed no count
                // and leaves the screen to read the new state itself.
                RacerContacts.Battery(racerBall);
                Play("dianchi");
                EffectControl._instance?.CreateOne(Transform, 2);
                GiveBack(target);
                RefreshGauge(hub);
                break;
            case "off" or "open":
                RacerContacts.OffOrOpen(racerBall, target.Tag);
                break;
            case "praise":
                // Only a level run marks a praise zone, and only while the praise label is not
                // already showing. A missing screen or label also passes this test, so the zone is
                // still marked then.
                if (hub.gameMode == GameMode.Checkpoint && CheckpointRunDlg._instance?.praise is not { GameObject.ActiveSelf: true })
                {
                    isInPraise = true;
                    // The parent's position is kept when there is one, otherwise the marker's own.
                    obsV = target.Transform.Parent?.Position ?? target.Transform.Position;
                }
                break;
            case "passTeach" or "leftTeach" or "rightTeach" or "pushTeach" or "trrigerTeach" or "jiasudaiTeach":
                Lesson(target.Tag);
                break;
            case "playAnima":
                Attack(target.Transform, "attack1", null);
                break;
            case "dangong":
                Attack(target.Transform, "attack2", null);
                Slingshot(ball, null);
                break;
            case "prop":
                DrawProp();
                break;
        }
    }

    /// <summary>The tutorial's markers, on level 0 only: a lesson stops the game until its panel sees it done.</summary>
    void Lesson(string tag)
    {
        // A missing level id reads as 0 and so counts as the tutorial.
        if (GameData._instance.GetInt("currentPointID", 0) != 0)
        {
            return;
        }
        // This marker only raises a flag. It returns before the time scale is touched, so the game
        // runs on.
        if (tag == "passTeach")
        {
            isPassInTeach = true;
            return;
        }
        var screen = CheckpointRunDlg._instance;
        GameObject? panel = null;
        switch (tag)
        {
            case "leftTeach":
                isLeftTeach = true;
                panel = screen?.LeftTeach;
                break;
            case "rightTeach":
                isRightTeach = true;
                panel = screen?.RightTeach;
                break;
            case "pushTeach":
                isPushTeach = true;
                panel = screen?.PushTeach;
                break;
            // This lesson and the belt lesson also raise isPassInTeach, the flag the plain
            // "passTeach" marker sets.
            case "trrigerTeach":
                isTrrigerTeach = true;
                isPassInTeach = true;
                panel = screen?.TrrigerTeach;
                break;
            case "jiasudaiTeach":
                isJiasudaiTeach = true;
                isPassInTeach = true;
                panel = screen?.JiasudaiTeach;
                break;
        }
        Time.TimeScale = 0f;
        panel?.SetActive(true);
        racerBall.isOff = false;
    }

    /// <summary>The hit clip of a slingshot's band; the slingshot goes back to its pool once it has played.</summary>
    void Attack(Transform contact, string clip, string? logWhenDone)
    {
        Play("quanji");
        // A null message means no callback at all, so PlayAttack has nothing to call after the
        // clip.
        PlayAttack(this, contact, clip, logWhenDone == null ? null : () => Log.Error(logWhenDone));
    }

    /// <summary>Plays a slingshot's hit clip on the band a racer touched: the slingshot stops hitting at once and
    /// goes back to its pool once the clip has played.</summary>
    internal static void PlayAttack(Behaviour owner, Transform contact, string clip, Action? done)
    {
        // Expects a fixed nesting: the touched band's parent holds the Animation, and the parent
        // above that holds the Obstem. The collider is hidden before the clip is checked, so the
        // slingshot stops hitting even when there is no clip to play.
        var holder = contact.Parent;
        var animation = holder?.GetComponent<Animation>();
        var obstem = holder?.Parent?.GetComponent<Obstem>();
        obstem?.HideCollider();
        if (animation == null || UserData._instance is not { } user)
        {
            return;
        }
        animation.Play(clip);
        owner.StartRoutine(user.AnimListener(animation, clip, () =>
        {
            obstem?.restore();
            done?.Invoke();
        }));
    }

    /// <summary>The slingshot throws the ball back, unless the shield takes it.</summary>
    static void Slingshot(Player ball, string? log)
    {
        // ThrowBack answers false when the shield took the hit, which is why the shield's sound
        // sits on the negated branch.
        if (!RacerContacts.ThrowBack(ball.racerRoot))
        {
            Play("huzhaoxiaoshi");
        }
        else if (log != null)
        {
            Log.Error(log);
        }
    }

    /// <summary>A belt also arms the lane ball's belt boost toward three times its base speed.</summary>
    static void Belt(Player ball)
    {
        RacerContacts.Belt(ball.racerRoot);
        ball.isJiasudaiSpeedUp = true;
    }

    /// <summary>A prop box: a new prop replaces the one held.</summary>
    void DrawProp()
    {
        // Draws 0 to 99: Range leaves out its upper bound, as the draw of 0 to 5 that indexes the
        // five Scatter values relies on. PropFor turns the number into a prop.
        num = Rand.Range(0, 100);
        _prop = AIPlayerTrigger.PropFor(num);
        Screen?.ShowProp(_prop);
    }

    /// <summary>A coin: half the income rate, in whole coins, on a level run.</summary>
    void Coin(Player ball, UIControl hub)
    {
        var user = UserData._instance;
        // A level run adds to the run's own tally, GetCoinNum; other modes pay the user's balance
        // at once. The amounts differ in rounding: at a getSpeed of 5, CoinShare is 5 / 2 in whole
        // numbers, so 2, while the other branch adds 2.5.
        if (hub.gameMode == GameMode.Checkpoint)
        {
            ball.GetCoinNum += CoinShare;
        }
        else if (user != null)
        {
            user.CoinNum += AppData.Instance.getSpeed * 0.5;
        }
        if (user != null)
        {
            // AppData holds a second copy of the balance, so it is set again after the change.
            AppData.Instance.CoinNum = user.CoinNum;
        }
        Play("coin");
        EffectControl._instance?.CreateOne(Transform, 1);
    }

    /// <summary>A coin's worth in a level run: half the income rate, whole coins.</summary>
    static double CoinShare => (long)AppData.Instance.getSpeed / 2;

    void ColouredBall(Player ball, GameObject target)
    {
        // RacerContacts judges the hit from the ball's own colour and the egg limit; only the
        // outcomes listed here need feedback from the player's side.
        switch (RacerContacts.ColouredBall(ball.racerRoot, racerBall, Transform, target, ball.ballType, MaxEggs))
        {
            case RacerContacts.BallHit.Own:
                Screen?.ShowEggs(racerBall.EggNum);
                Play("coin");
                break;
            case RacerContacts.BallHit.Shielded:
                Play("huzhaoxiaoshi");
                break;
            case RacerContacts.BallHit.Crash:
                // Passing obstacle: false makes Crash show the distance left instead of stopping
                // the level clock, even in a level run. The hub cannot be null, as OnTriggerEnter
                // has checked it.
                Crash(ball, UIControl._instance!, obstacle: false);
                GiveBack(target);
                break;
        }
    }

    /// <summary>
    /// Pays only when RacerContacts accepts the hit. Outside a level run the sum is added at once:
    /// a basketball at a getSpeed of 5 gives 5 * 0.5 * 10 = 25. In a level run FlyCoins sends ten
    /// coins worth CoinShare, 2 each, so 20 in all, paid as they land.
    /// </summary>
    void SportsBall(Player ball, UIControl hub, GameObject target, string kind, int coins)
    {
        if (!RacerContacts.SportsBall(ball.racerRoot, target, kind))
        {
            return;
        }
        if (hub.gameMode != GameMode.Checkpoint)
        {
            if (UserData._instance is { } user)
            {
                user.CoinNum += AppData.Instance.getSpeed * 0.5 * coins;
                AppData.Instance.CoinNum = user.CoinNum;
            }
            return;
        }
        FlyCoins(target.Transform, coins);
    }

    internal static Animator? AnimatorAbove(Transform? node)
    {
        // The search starts at the node itself and the nearest Animator wins; a null node gives
        // null.
        for (; node != null; node = node.Parent)
        {
            if (node.GetComponent<Animator>() is { } animator)
            {
                return animator;
            }
        }
        return null;
    }

    /// <summary>Gives the pooled obstacle the contact belongs to back to its pool.</summary>
    internal static void GiveBack(GameObject contact)
    {
        // Colliders may sit below the pooled object, so the walk climbs from the contact to the
        // nearest Obstem and stops there. With none above, nothing happens.
        for (var node = contact.Transform; node != null; node = node.Parent)
        {
            if (node.GetComponent<Obstem>() is { } obstem)
            {
                obstem.restore();
                return;
            }
        }
    }

    static void RefreshGauge(UIControl hub)
    {
        if (hub.gameMode == GameMode.Checkpoint)
        {
            CheckpointRunDlg._instance?.CheckDianchiNum();
        }
        else
        {
            Screen?.CheckDianchiNum();
        }
    }

    static void Play(string sound) => AudioManager._instance?.PlayAudioEffect(sound, false);

    /// <summary>Vibrates briefly, as every death does.</summary>
    static void Vibrate() => SDKTool._instan?.Vibrations(50, true);
}
