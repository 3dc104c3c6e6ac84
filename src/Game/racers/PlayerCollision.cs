/*
 * Sorts each trigger contact of the free-steer ball by the touched object's tag and passes the
 * outcome to PlayerControl, the pools, the sounds or the run screen. OnTriggerEnter is the entry;
 * for an obstacle it reads PlayerControl's invincible, _isR and huzhao to choose between no harm,
 * a smash and death. A big-jump board goes to PlayerControl.BigJump, which starts DelayTime back
 * on this behaviour to raise the gear later. Hide works apart from contacts: it walks the road
 * pieces and switches off what lies near the ball.
 */
using System.Collections;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.foundation.effects;
using BallGame.platform;
using BallGame.ui.run;
using BallGame.world.endless;
using BallGame.world.movers;
using BallGame.world.word;

namespace BallGame.racers;

/// <summary>What the free-steer ball does with what it touches, by the touched object's tag; and the clearing of
/// the road around the ball after a revive on the spot.</summary>
public sealed class PlayerCollision : Behaviour
{
    /// <summary>
    /// OnTriggerEnter compares these tags as exact strings, so a tag that differs even in letter
    /// case matches no case and the contact does nothing.
    /// </summary>
    public const string PropR = "Prop_R";
    public const string ItemJump = "Item_Jump";
    public const string ItemObs = RoadPerfad.ObstacleTag;
    public const string Jindan = "jindan";
    public const string IncreaseSpeed = "IncreaseSpeed";
    public const string DaTiaoBan = "DaTiaoBan";
    public const string SamePlayerObj = "SamePlayerObj";
    public const string LvSe = LetterNum.PickupTag;

    /// <summary>The effect a smashed obstacle leaves.</summary>
    public const int SmashEffect = 5;

    /// <summary>A revive on the spot clears this far ahead of and behind the ball.</summary>
    public const float ClearReach = 50f;

    /// <summary>
    /// One name is picked at random per same-coloured ball; the list must not be empty, because
    /// indexing an empty list throws.
    /// </summary>
    public List<string> toHitSound = new() { "ToHit1", "ToHit2", "ToHit3", "ToHit4" };
    public List<string> flySound = new() { "Fly1", "Fly2", "Fly3", "Fly4", "Fly5" };

    /// <summary>
    /// Read afresh at each use, so a routine that resumes after a wait sees the current ball, or
    /// null.
    /// </summary>
    static PlayerControl? Ball => PlayerControl._instance;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Ball is not { } ball)
        {
            return;
        }
        var target = other.GameObject;
        switch (target.Tag)
        {
            case PropR:
                Audio("R_prop");
                PlayBanner();
                ball.StartR();
                Log.Info("触发大招。。。");
                break;
            case ItemJump:
                SDKTool._instan?.Vibrations(50, true);
                Audio("jump");
                // Takes JumpStep off the big-jump path, so DaJump and DaDown stop moving the ball
                // while the pad's clip plays.
                ball.daTiaoInfo.daTiao = false;
                target.GetComponent<Animation>()?.Play("Item_JumpAnim");
                ball.BallJump2();
                break;
            case ItemObs:
                // The obstacle's own reaction comes before the checks, so it also runs for an
                // invincible or shielded ball.
                target.GetComponent<Rebound>()?.change();
                // The order decides the outcome: invincible leaves the obstacle standing, the R
                // move smashes it even while the shield is up, and the shield alone only prevents
                // the death. A missing huzhao counts as no shield.
                if (!ball.invincible)
                {
                    if (ball._isR)
                    {
                        Audio("R_des");
                        Smash(target);
                    }
                    else if (ball.huzhao is not { ActiveInHierarchy: true })
                    {
                        ball.Death();
                    }
                }
                break;
            case Jindan:
                TakeEgg(target);
                break;
            case IncreaseSpeed:
                ball.IncreaseSpeed2();
                break;
            case DaTiaoBan:
                // The road piece is looked up exactly two levels above the board, so putting
                // another object between them in the hierarchy sends the contact to the warning.
                if (target.Transform.Parent?.Parent?.GameObject.GetComponent<RoadPerfad>() is { } piece)
                {
                    ball.BigJump(piece, this);
                }
                else
                {
                    Log.Warn($"PlayerCollision: the board {target.Name} is not on a road piece; it does nothing");
                }
                break;
            case SamePlayerObj:
                OtherPool._instance?.Create(OtherPool.SameBallBurst, target.Transform, false);
                SDKTool._instan?.Vibrations(50, true);
                Audio(toHitSound[Rand.Range(0, toHitSound.Count)]);
                // Runs as a routine because the fly sound follows the hit sound by a tenth of a
                // second, and the contact itself cannot wait.
                StartRoutine(PlayFlySound());
                if (RunIngDlg2._instance is { } screen)
                {
                    screen.collectHaveNum += 1;
                    screen.RunIngCheckpointInfo.collectHaveNum?.GameObject.GetComponent<Animation>()?.Play("numChange");
                }
                if (target.GetComponentInParent<OtherItem>() is { } item)
                {
                    item.moveOut = true;
                }
                break;
            case LvSe:
                // The burst is placed at this behaviour's transform, not at the letter, which is
                // switched off below.
                OtherPool._instance?.Create(OtherPool.LetterBurst, Transform, false);
                SDKTool._instan?.Vibrations(50, true);
                Audio("Same");
                RunIngDlg2._instance?.AddWords(target.GetComponent<LetterNum>()?.letterNum ?? "");
                target.SetActive(false);
                break;
        }
    }

    /// <summary>A smashed obstacle part goes, and the obstacle it belongs to with it.</summary>
    public static void Smash(GameObject part)
    {
        EffectControl._instance?.CreateOne(part.Transform, SmashEffect);
        // The owner is two levels above the part and goes only if it carries the obstacle tag
        // itself; otherwise only the part is hidden, so a road piece or container in that place
        // stays.
        if (part.Transform.Parent?.Parent?.GameObject is { } owner && owner.CompareTag(ItemObs))
        {
            owner.SetActive(false);
        }
        part.SetActive(false);
    }

    /// <summary>A golden egg pays the merge income rate five times over, halved.</summary>
    public static void TakeEgg(GameObject egg)
    {
        AppData.Instance.getGoldeggNum_100 += 1;
        SDKTool._instan?.Vibrations(50, true);
        if (UserData._instance is { } user)
        {
            // An income of 7.9 adds 17: the whole part 7 times 5 is 35, half is 17.5, and the
            // floor drops the rest. An income below 1 adds nothing.
            user.getCoinNumOnce += EggCoins(AppData.Instance.getSpeed);
        }
        Audio("jindan");
        egg.GetComponent<OtherItem>()?.restore();
        OtherPool._instance?.Create(OtherPool.EggBurst, egg.Transform, false);
    }

    /// <summary>Five times the whole coins a second, halved and rounded down; in double, so a large income pays
    /// what it should instead of wrapping past the int range.</summary>
    public static double EggCoins(double getSpeed) => Math.Floor(Math.Floor(getSpeed) * 5 / 2);

    /// <summary>The gear rises half a second after a big-jump board.</summary>
    public IEnumerator DelayTime()
    {
        yield return new WaitForSeconds(0.5f);
        Ball?.GearStep();
    }

    /// <summary>
    /// Started by a same-coloured ball's contact; flySound needs at least one name, as the pick
    /// indexes it directly.
    /// </summary>
    public IEnumerator PlayFlySound()
    {
        yield return new WaitForSeconds(0.1f);
        Audio(flySound[Rand.Range(0, flySound.Count)]);
    }

    /// <summary>Clears the obstacles, same-coloured balls and letters within reach of the ball on every piece.</summary>
    public void Hide()
    {
        // An empty roadList ends the clearing even if road5List holds pieces.
        if (Road.Instance is not { } road || road.roadList.Count == 0 || Ball?.Ball is not { } ball)
        {
            return;
        }
        var z = ball.Transform.Position.Z;
        foreach (var piece in road.road5List.Concat(road.roadList))
        {
            // Only this parent is filtered by tag, so its children without the obstacle tag stay;
            // the other two parents lose every child in reach.
            HideNear(piece.Obstacles, z, ItemObs);
            HideNear(piece.collectObj, z, null);
            HideNear(piece.letters, z, null);
        }
    }

    /// <summary>
    /// Looks at direct children only and compares world Z, so the pieces' own offsets do not
    /// matter. A null tag accepts each child, and a null parent is skipped.
    /// </summary>
    static void HideNear(Transform? parent, float z, string? tag)
    {
        if (parent == null)
        {
            return;
        }
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            // Both ends count: with the ball at Z 120, children from 70 to 170 are hidden,
            // whatever their X or height.
            if (MathF.Abs(child.Position.Z - z) <= ClearReach && (tag == null || child.GameObject.CompareTag(tag)))
            {
                child.GameObject.SetActive(false);
            }
        }
    }

    static void PlayBanner()
    {
        if (RunIngDlg2._instance?.R_propAnima is not { } banner || UserData._instance is not { } user)
        {
            return;
        }
        banner.GameObject.SetActive(true);
        banner.Play("R_propAnima");
        // The routine belongs to the run screen, which owns the banner, and its callback hides the
        // banner again.
        RunIngDlg2._instance.StartRoutine(user.AnimListener(banner, "R_propAnima", () =>
        {
            banner.Stop();
            banner.GameObject.SetActive(false);
        }));
    }

    static void Audio(string name) => AudioManager._instance?.PlayAudioEffect(name, false);
}
