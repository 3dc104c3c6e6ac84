using BallGame.Engine;

namespace BallGame.ui.results;

/// <summary>The one reward popup: a caller shows it through the hub, then sets the caption, the amount, the
/// tripling offer and exactly one reward icon.</summary>
public sealed class OpenBoxTip : Behaviour
{
    public static OpenBoxTip? _instance;

    public Label? getButtonShow;
    public bool isThreeShow;
    public double addNum;
    public Label? RewardT;
    public GameObject? Skin;
    public GameObject? Coin;
    public GameObject? Diamond;
    public GameObject? Ball;
    public GameObject? Prop_Feidie;
    public GameObject? Prop_Hudun;
    public GameObject? Xin;
    public GameObject? R_prop;

    protected override void Awake() => _instance = this;

    internal static void ResetStatics() => _instance = null;
}
