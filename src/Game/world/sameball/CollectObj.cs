using BallGame.Engine;
using BallGame.foundation;
using BallGame.world.endless;

namespace BallGame.world.sameball;

/// <summary>The same-ball content of a level piece, on its holder: the spots of the balls to knock and the
/// obstacle balls. Each placing tints every obstacle ball of the piece one colour drawn from the three obstacle
/// colours; once the piece stands, each spot turns into an unseen marker carrying a pooled same-colour ball.</summary>
public sealed class CollectObj : Behaviour
{
    public const string SpotTag = "SamePlayerObj";
    public const string ObstacleTag = RoadPerfad.ObstacleTag;

    /// <summary>The obstacle colours one placing draws from.</summary>
    public const int ColourCount = 3;

    /// <summary>The piece's obstacle balls.</summary>
    public List<GameObject> ObstaclePlayer = new();

    /// <summary>The spots turned into markers.</summary>
    public List<GameObject> samePlayer = new();

    /// <summary>The colour of this placing's obstacle balls.</summary>
    public int colourIndex;

    protected override void OnEnable()
    {
        ObstaclePlayer = new List<GameObject>();
        samePlayer = new List<GameObject>();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            if (child.CompareTag(SpotTag))
            {
                child.SetActive(true);
            }
            else if (child.CompareTag(ObstacleTag))
            {
                ObstaclePlayer.Add(child);
                child.SetActive(true);
            }
        }
        Tint(Rand.Range(0, ColourCount));
    }

    /// <summary>Every obstacle ball of the piece takes the obstacle colour of that index, on its own material.</summary>
    public void Tint(int index)
    {
        colourIndex = index;
        var colours = UserData._instance?.ObsPlayerColor;
        if (colours == null || index < 0 || index >= colours.Count)
        {
            Log.Error($"CollectObj: no obstacle colour {index}; the balls keep their look");
            return;
        }
        foreach (var ball in ObstaclePlayer)
        {
            if (ball.GetComponent<MeshRenderer>() is { } look)
            {
                look.Color = colours[index];
            }
        }
    }

    /// <summary>Every spot goes unseen and intangible and gets its pooled same-colour ball, laid for the piece
    /// so the ball goes back with it.</summary>
    public void Info()
    {
        var piece = GetComponentInParent<RoadPerfad>();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var spot = Transform.GetChild(i);
            if (!spot.GameObject.CompareTag(SpotTag))
            {
                continue;
            }
            if (spot.GameObject.GetComponent<SphereCollider>() is { } body)
            {
                body.Enabled = false;
            }
            if (spot.GameObject.GetComponent<MeshRenderer>() is { } look)
            {
                look.Enabled = false;
            }
            samePlayer.Add(spot.GameObject);
            if (OtherPool._instance?.Create(OtherPool.SameBall, spot, false) is { } ball)
            {
                piece?.Lay(ball);
            }
        }
    }
}
