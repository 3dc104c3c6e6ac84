using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.ui.menus.tips;

/// <summary>The notice that there is no ranking to show yet: before the tutorial level is cleared it asks for that,
/// afterwards for a level to be chosen.</summary>
public sealed class NoRankTip : NoticeCard
{
    /// <summary>The two texts as stored, with a literal backslash-n where the line breaks.</summary>
    public const string ChooseLevelText = "选择对应关卡即可\\n查看排行";
    public const string ClearTutorialText = "通过教学关即可\\n查看排行";

    public Label? norankT;

    protected override void OnEnable()
    {
        var text = GameData._instance.GetInt("MaxPointID", 0) != 0 ? ChooseLevelText : ClearTutorialText;
        if (norankT != null)
        {
            norankT.Text = text.Replace("\\n", "\n", StringComparison.Ordinal);
        }
    }
}
