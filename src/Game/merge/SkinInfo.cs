using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.merge;

/// <summary>The strip entry of one ball level: its picture, black with the lock above the best level, grown and
/// marked when it is the race ball.</summary>
public sealed class SkinInfo : Behaviour
{
    public const float ChosenScale = 1.6f;

    public Transform? info;
    public Image? skin;
    public GameObject? choose;
    public GameObject? suo;

    /// <summary>Makes the strip from the templates under <paramref name="parent"/> when it has no child yet (a
    /// spacer, an entry for each of the 30 levels, a spacer), then marks every level entry: the strip's object at
    /// position p is level p. Returns the strip, which is <paramref name="strip"/> unless it was made now.</summary>
    public static List<GameObject> BuildOrMark(List<GameObject> strip, GameObject? spacer, GameObject? entry, Transform? parent)
    {
        if (parent == null || spacer == null || entry == null)
        {
            return strip;
        }
        if (parent.ChildCount == 0)
        {
            strip = new List<GameObject> { Instantiate(spacer, parent) };
            for (var level = 1; level <= MergeEconomy.MaxLevel; level++)
            {
                strip.Add(Instantiate(entry, parent));
            }
            strip.Add(Instantiate(spacer, parent));
        }
        for (var p = 1; p < strip.Count - 1; p++)
        {
            strip[p].GetComponent<SkinInfo>()?.Mark(p);
        }
        return strip;
    }

    /// <summary>Shows the entry as level <paramref name="level"/> stands now.</summary>
    public void Mark(int level)
    {
        var economy = AppData.Instance;
        var sprites = UserData._instance?.ballInfoSprites;
        var locked = level > economy.MaxBallLv;
        var chosen = level == economy.curTank;
        if (info != null)
        {
            info.KillTweens();
            info.LocalScale = new Vector3(chosen ? ChosenScale : 1f);
        }
        if (skin != null)
        {
            if (sprites != null && level >= 1 && level <= sprites.Count)
            {
                skin.Sprite = sprites[level - 1];
            }
            skin.Color = locked ? Color.Black : Color.White;
        }
        suo?.SetActive(locked);
        choose?.SetActive(chosen);
    }
}
