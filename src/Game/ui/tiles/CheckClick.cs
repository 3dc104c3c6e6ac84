using BallGame.Engine;

namespace BallGame.ui.tiles;

/// <summary>A row of tiles: each time it is taken from the pool one tile at random turns black; tapping it moves
/// the stack on, tapping any other restarts the game.</summary>
public sealed class CheckClick : Behaviour
{
    public List<BtnInfo> btnInfos = new();

    protected override void OnEnable()
    {
        if (btnInfos.Count == 0)
        {
            return;
        }
        foreach (var tile in btnInfos)
        {
            tile.btnType = BtnType.white;
        }
        btnInfos[Rand.Range(0, btnInfos.Count)].btnType = BtnType.black;
        foreach (var tile in btnInfos)
        {
            var black = tile.btnType == BtnType.black;
            if (tile.GetComponent<Image>() is { } image)
            {
                image.Color = black ? Color.Black : Color.White;
            }
            if (tile.GetComponent<Button>() is { } button)
            {
                button.OnClick.RemoveAllListeners();
                button.OnClick.AddListener(black ? ClickBlack : ClickWhite);
            }
        }
    }

    /// <summary>A right tap: the lowest row goes, whichever row was tapped, and the stack moves down a row.</summary>
    public void ClickBlack()
    {
        Log.Info("点击黑色...");
        var game = BtnParentControl._instance;
        if (game == null || game.createBtnList.Count == 0)
        {
            return;
        }
        game.createBtnList[0].GetComponent<BtnInfoItem>()?.restore();
        game.createBtnList.RemoveAt(0);
        Log.Info("释放./././" + game.clickBlackTimes);
        if (game.moveParent != null)
        {
            var position = game.moveParent.LocalPosition;
            game.moveParent.LocalPosition = position with { Y = position.Y - BtnParentControl.RowSpacing };
        }
        game.clickBlackTimes += 1;
    }

    public void ClickWhite()
    {
        Log.Info("点击白色...");
        BtnParentControl._instance?.DestroyAll();
    }
}
