using System.Collections;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.foundation.effects;
using BallGame.platform;

namespace BallGame.merge;

/// <summary>A merge of two equal balls, from the drop to the end of its animation. A level made before splits and
/// rejoins over the ball; a new top level plays on the new-level panel. The data side (the new level, experience,
/// level-up, the slot image) is applied once, either as the animation reaches it or all at once when the merge is
/// cut short (the page hides, another merge starts), so no ball is lost or doubled whatever comes between.</summary>
internal sealed class BallMerge
{
    public const string MergeClip = "imageMerge";
    const float PathTime = 0.2f;
    const float OrbTime = 0.3f;
    const int PathResolution = 10;

    readonly MergeDlg page;
    readonly DragOnPic ball;
    readonly DragOnPic target;
    readonly List<Tween> tweens = new();
    Routine? clipWait;
    bool raised;
    bool completed;

    public BallMerge(MergeDlg page, DragOnPic ball, DragOnPic target)
    {
        this.page = page;
        this.ball = ball;
        this.target = target;
        ResultLevel = ball.id + 1;
        NewLevel = AppData.Instance.MaxBallLv < ResultLevel;
    }

    /// <summary>The level the two balls make.</summary>
    public int ResultLevel { get; }

    /// <summary>The merge makes a level never made before.</summary>
    public bool NewLevel { get; }

    public bool Completed => completed;

    public void Play()
    {
        if (NewLevel)
        {
            OpenNewLevelPanel();
        }
        else
        {
            Split();
        }
    }

    /// <summary>Cuts the animation short and applies what is left of the merge at once.</summary>
    public void Finish()
    {
        if (completed)
        {
            return;
        }
        foreach (var tween in tweens)
        {
            tween.Kill();
        }
        tweens.Clear();
        if (clipWait != null)
        {
            ball.StopRoutine(clipWait);
        }
        HideImages();
        page.mergingEffect?.SetActive(false);
        page.expEffect?.SetActive(false);
        Raise();
        ball.Transform.LocalScale = Vector3.One;
        ball.isScale = false;
        Complete(levelUpNow: !NewLevel);
    }

    // Known level: the two halves split sideways over the ball and rejoin.
    void Split()
    {
        var p = ball.Transform.Position;
        var offset = new Vector3(MergeDlg.SplitOffset, 0f, 0f);
        ShowImage(page.image1, p);
        ShowImage(page.image2, p);
        Path(page.image1, p, p + offset, null);
        Path(page.image2, p, p - offset, Joined);
    }

    void Joined()
    {
        AudioManager._instance?.PlayAudioEffect("Merge", false);
        EffectControl._instance?.CreateOne(ball.Transform, MergeDlg.BurstEffect);
        HideImages();
        ball.isScale = true;
        Raise();
        Track(MergeDlg.Pop(ball.Transform).OnComplete(() =>
        {
            ball.isScale = false;
            FlyOrb(ball.Transform.Position, () => Complete(levelUpNow: true));
        }));
    }

    // New level: the panel opens and the halves meet on it.
    void OpenNewLevelPanel()
    {
        var store = GameData._instance;
        if (store.GetInt(MergeDlg.TeachKey, 0) == 0 && AppData.Instance.MaxBallLv == 1)
        {
            Analytics.TutorialDragMerge.Send();
        }
        page.ShowNewLevel(ball.id);
        page.newBall?.GameObject.SetActive(false);
        page.MergeUI?.SetActive(true);
        AudioManager._instance?.PlayAudioEffect("getNewBall", false);
        page.CloseMergeBtn?.GameObject.SetActive(false);

        var centre = page.mergePos?.Position ?? ball.Transform.Position;
        var offset = new Vector3(MergeDlg.SplitOffset, 0f, 0f);
        ShowImage(page.image3, centre + offset);
        ShowImage(page.image4, centre - offset);
        PlayClip(page.image3);
        PlayClip(page.image4);
        page.mergingEffect?.SetActive(true);
        clipWait = ball.StartRoutine(WaitForClip());
    }

    IEnumerator WaitForClip()
    {
        var clip = page.image3?.GetComponent<Animation>();
        while (clip != null && clip.IsPlaying(MergeClip))
        {
            yield return null;
        }
        clipWait = null;
        var offset = new Vector3(MergeDlg.SplitOffset / 1.5f, 0f, 0f);
        var q3 = page.image3?.Transform.Position ?? Vector3.Zero;
        var q4 = page.image4?.Transform.Position ?? Vector3.Zero;
        Path(page.image3, q3, q3 + offset, null);
        Path(page.image4, q4, q4 - offset, Met);
    }

    void Met()
    {
        page.mergingEffect?.SetActive(false);
        foreach (var effect in page.overMergeEffects)
        {
            effect.SetActive(true);
        }
        Raise();
        AudioManager._instance?.PlayAudioEffect("Merge", false);
        if (page.mergePos != null)
        {
            EffectControl._instance?.CreateOne(page.mergePos, MergeDlg.BurstEffect);
        }
        HideImages();
        ball.isScale = true;
        FlyOrb(page.mergePos?.Position ?? ball.Transform.Position, () =>
        {
            ball.isScale = false;
            Complete(levelUpNow: false);
        });
    }

    /// <summary>The ball takes its new level; a new top level also becomes the race ball.</summary>
    void Raise()
    {
        if (raised)
        {
            return;
        }
        raised = true;
        ball.UpdateId();
        if (!NewLevel)
        {
            return;
        }
        var economy = AppData.Instance;
        economy.curTank = ball.id;
        economy.MaxBallLv = Math.Max(economy.MaxBallLv, ball.id);
        page.ShowNewLevel(ball.id);
        if (page.newBall != null)
        {
            page.newBall.Sprite = ball.ballImage?.Sprite;
            page.newBall.GameObject.SetActive(true);
        }
        page.ShowUnlockHint();
        page.ShowRaceBall();
    }

    /// <summary>Experience, a level-up (now, or when the new-level panel closes), and the slot bookkeeping.</summary>
    void Complete(bool levelUpNow)
    {
        if (completed)
        {
            return;
        }
        completed = true;
        page.expEffect?.SetActive(false);
        page.GainExperience(MergeEconomy.MergeExperience(ball.id), levelUpNow);
        if (NewLevel)
        {
            page.CloseMergeBtn?.GameObject.SetActive(true);
        }
        ball.Merge = null;
        EngineObject.Destroy(target.GameObject);
        page.MergeEnded(this);
        page.SetPayEnabled(true);
    }

    void FlyOrb(Vector3 from, Action arrived)
    {
        var orb = page.expEffect;
        if (orb == null || page.endPos == null)
        {
            arrived();
            return;
        }
        var z = orb.Transform.Position.Z;
        orb.Transform.Position = new Vector3(from.X, from.Y, z);
        orb.SetActive(true);
        var end = page.endPos.Position;
        Track(orb.Transform.MoveTo(new Vector3(end.X, end.Y, z), OrbTime).OnComplete(() =>
        {
            orb.SetActive(false);
            arrived();
        }));
    }

    void Path(Image? image, Vector3 from, Vector3 via, Action? done)
    {
        if (image == null)
        {
            done?.Invoke();
            return;
        }
        var path = image.Transform.PathTo([from, via, from], PathTime, resolution: PathResolution).SetEase(Ease.InQuad);
        if (done != null)
        {
            path.OnComplete(done);
        }
        Track(path);
    }

    void Track(Tween tween) => tweens.Add(tween);

    void ShowImage(Image? image, Vector3 position)
    {
        if (image == null)
        {
            return;
        }
        image.Sprite = ball.ballImage?.Sprite;
        image.Transform.Position = position;
        image.GameObject.SetActive(true);
    }

    static void PlayClip(Image? image) => image?.GetComponent<Animation>()?.Play(MergeClip);

    void HideImages()
    {
        page.image1?.GameObject.SetActive(false);
        page.image2?.GameObject.SetActive(false);
        page.image3?.GameObject.SetActive(false);
        page.image4?.GameObject.SetActive(false);
    }
}
