using System.Globalization;
using System.Numerics;
using BallGame.Engine;
using BallGame.Game.Tests.hub;
using BallGame.ui.hub;
using BallGame.ui.results;

namespace BallGame.Game.Tests.results;

/// <summary>The wheel as the player sees it: when it stops, the prize drawn under the pointer is the prize paid.
/// Read off the draw list, not off the drawn sector's number.</summary>
public sealed class WheelDrawnTests
{
    /// <summary>What the player reads on a sector (its caption and icon) and the prize it promises.</summary>
    static readonly Dictionary<(string Caption, string Icon), string> Promised = new()
    {
        [("200", "coin")] = "Coin200",
        [("400", "coin")] = "Coin400",
        [("1000", "coin")] = "Coin1000",
        [("100", "coin")] = "Coin100",
        [("x1", "saucer")] = "道具飞碟1",
        [("x1", "shield")] = "道具护盾1",
        [("Ball", "ball")] = "随机球球1",
    };

    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 4)]
    [InlineData(2, 5)]
    [InlineData(3, 4)]
    [InlineData(4, 5)]
    [InlineData(5, 4)]
    [InlineData(6, 5)]
    [InlineData(7, 4)]
    [InlineData(7, 5)]
    public void The_prize_under_the_pointer_when_the_wheel_stops_is_the_prize_paid(int sector, int turns)
    {
        using var rig = HubRig.ReturningPlayer(HubRig.NoIncome);
        HubRig.Hub.ShowDlg(DlgId.mainDlg);
        HubRig.Hub.ShowTips(TipsId.TableTip);
        rig.Tick();
        var tip = rig.Tip(TipsId.TableTip).GetComponent<TableTip>()!;
        tip._index = sector;
        tip.Prepare(turns);
        tip.isRotate1 = true;
        while (tip.isRotate1 || tip.isRotate2)
        {
            rig.Tick();
        }

        var items = new List<UiDrawItem>();
        rig.World.Ui.CollectDrawList(items);
        var face = Drawn(items, "table");
        var centre = Centre(face);
        var up = Vector2.Normalize(Centre(Drawn(items, "Pointer")) - centre);
        var under = Enumerable.Range(0, TableTip.Sectors)
            .MaxBy(k => Vector2.Dot(Vector2.Normalize(Centre(Drawn(items, Name(k, "Label"))) - centre), up));
        // The painted face turns with its captions: sector k is painted k × 45° clockwise of the top.
        var paintedUnder = ((int)MathF.Round(face.RotationDegrees / TableTip.SectorDegrees) % TableTip.Sectors + TableTip.Sectors) % TableTip.Sectors;
        Assert.Equal(under, paintedUnder);
        var caption = ((Label)Drawn(items, Name(under, "Label")).Graphic).Text;
        var icon = ((Image)Drawn(items, Name(under, "Icon")).Graphic).Sprite!.Name;

        rig.TickSeconds(TableTip.PrizeDelay + 0.1f);
        Assert.True(rig.Tip(TipsId.OpenBoxTip).ActiveSelf);
        Assert.Equal(Promised[(caption, IconKind(icon))], HubRig.Popup.RewardT!.Text);
    }

    static string Name(int sector, string part) => "Sector" + sector.ToString(CultureInfo.InvariantCulture) + part;

    static UiDrawItem Drawn(List<UiDrawItem> items, string name) => Assert.Single(items, item => item.Graphic.GameObject.Name == name);

    static Vector2 Centre(UiDrawItem item) => Vector2.Transform(item.LocalRect.Center, item.LocalToCanvas);

    static string IconKind(string sprite) => new[] { "coin", "saucer", "shield", "ball" }.Single(sprite.Contains);
}
