using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.foundation.effects;

namespace BallGame.merge;

/// <summary>A gift box on a parking slot: it opens into a ball of half the best level five seconds after it is
/// shown, or at once when tapped; it removes itself when the new ball's pop ends.</summary>
public sealed class GiftBox : Behaviour
{
    public const float OpenAfter = 5f;

    /// <summary>The new ball's pop; the box goes when it ends, whatever became of the ball meanwhile.</summary>
    public const float PopLength = 0.4f;

    /// <summary>The slot the box sits in.</summary>
    public int _index;

    public bool isCreate;

    /// <summary>Seconds of game time since the box was shown.</summary>
    public float getTimer;

    public bool isScale;

    /// <summary>The box's picture.</summary>
    public GameObject? ballImage;

    protected override void Awake() => GetComponent<Button>()?.OnClick.AddListener(CreateBall);

    protected override void OnEnable()
    {
        ballImage?.SetActive(true);
        isScale = false;
        isCreate = false;
        getTimer = 0f;
    }

    protected override void Update()
    {
        getTimer += Time.DeltaTime;
        if (!isCreate)
        {
            if (getTimer >= OpenAfter)
            {
                Open();
            }
        }
        else if (getTimer >= PopLength)
        {
            Opened();
        }
    }

    /// <summary>The box's tap handler.</summary>
    public void CreateBall()
    {
        if (!isCreate)
        {
            Open();
        }
    }

    void Open()
    {
        var page = MergeDlg._instance;
        if (page?.ball == null || Transform.Parent == null)
        {
            return;
        }
        isCreate = true;
        getTimer = 0f;
        AudioManager._instance?.PlayAudioEffect("openBox", false);
        ballImage?.SetActive(false);
        EffectControl._instance?.CreateOne(Transform, MergeDlg.BurstEffect);
        var economy = AppData.Instance;
        var made = EngineObject.Instantiate(page.ball, Transform.Parent).GetComponent<DragOnPic>()!;
        made.Transform.LocalPosition = Vector3.Zero;
        made.id = MergeEconomy.GiftLevel(economy.MaxBallLv);
        made.Refresh();
        if (_index >= 0 && _index < economy.ballLv.Count)
        {
            economy.ballLv[_index] = made.id;
        }
        isScale = true;
        MergeDlg.Pop(made.Transform);
        page.RefreshGround();
    }

    void Opened()
    {
        getTimer = 0f;
        isScale = false;
        GameObject.SetActive(false);
        EngineObject.Destroy(GameObject);
    }
}
