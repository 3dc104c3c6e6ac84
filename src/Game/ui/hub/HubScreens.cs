using BallGame.Engine;
using BallGame.merge;
using BallGame.racers;
using BallGame.ui.menus;
using BallGame.ui.menus.settings;
using BallGame.ui.menus.shop;
using BallGame.ui.menus.tips;
using BallGame.ui.results;
using BallGame.ui.run;
using BallGame.world;

namespace BallGame.ui.hub;

/// <summary>Assembles the hub of the game scene: the dialogs and tips in their list positions, the header, the menu
/// road builder and the scene colours. Dialogs draw on the canvas layer, the header above them and the tips above
/// the header; a screen whose subsystem is not built yet holds its position with an empty hidden object of its
/// name.</summary>
public static class HubScreens
{
    public const int DialogCount = (int)DlgId.MergeDlg + 1;
    public const int TipCount = (int)TipsId.SkinTip + 1;

    public const int TipsSortOrder = 10;

    public static UIControl Build(World world, MergeDlg mergePage, Player? ball = null)
    {
        var hub = new GameObject(nameof(UIControl)).AddComponent<UIControl>();
        new GameObject(nameof(RoadControl)).AddComponent<RoadControl>();
        new GameObject(nameof(MaterialControl)).AddComponent<MaterialControl>();

        var dialogs = world.Ui.CreateCanvas("Dialogs", CanvasLayer.Canvas).Transform;
        HubLayout.Build(hub, world);
        var tips = world.Ui.CreateCanvas("Tips", CanvasLayer.Header, TipsSortOrder).Transform;
        // The lane ball's start and respawn countdown, which the run screen also shows to end a pause.
        var countdown = CountdownLayout.Build(world, hub);
        if (ball != null)
        {
            ball.daojishi = countdown.GameObject;
        }

        for (var id = 0; id < DialogCount; id++)
        {
            hub.dlgList.Add((DlgId)id switch
            {
                DlgId.mainDlg => MainDlgLayout.Build(dialogs, hub).GameObject,
                DlgId.MergeDlg => mergePage.GameObject,
                DlgId.setDlg => SetDlgLayout.Build(dialogs).GameObject,
                DlgId.rankingsDlg => RankingsDlgLayout.Build(dialogs).GameObject,
                DlgId.resultDlg => ResultDlgLayout.Build(dialogs).GameObject,
                DlgId.typeDlg => TypeDlgLayout.Build(dialogs, hub).GameObject,
                DlgId.checkpointRunDlg => CheckpointRunDlgLayout.Build(dialogs, hub, countdown).GameObject,
                DlgId.ResultDlg2 => ResultDlg2Layout.Build(dialogs).GameObject,
                DlgId.ChoosePointDlg => ChoosePointDlgLayout.Build(dialogs, hub).GameObject,
                DlgId.runDlg => RunDlgLayout.Build(dialogs, hub).GameObject,
                DlgId.readyDlg => ReadyDlgLayout.Build(dialogs).GameObject,
                DlgId.matchDlg => MatchDlgLayout.Build(dialogs).GameObject,
                DlgId.matchResultDlg => MatchResultDlgLayout.Build(dialogs).GameObject,
                DlgId.reliveDlg => ReviveOfferLayout.BuildRelive(dialogs, hub).GameObject,
                DlgId.InSituReviveDlg => ReviveOfferLayout.BuildInSitu(dialogs).GameObject,
                DlgId.RunIngDlg2 => RunIngDlg2Layout.Build(dialogs, hub).GameObject,
                _ => Empty(dialogs, ((DlgId)id).ToString()),
            });
        }
        // The revive on the spot stands over the run screen it interrupts.
        hub.dlgList[(int)DlgId.InSituReviveDlg]!.Transform.SetAsLastSibling();
        // Over every dialog: the run screens stay shown under it.
        hub.lastTime = LastTimeLayout.Build(dialogs).GameObject;
        for (var id = 0; id < TipCount; id++)
        {
            hub.tipsList.Add((TipsId)id switch
            {
                TipsId.OpenBoxTip => OpenBoxTipLayout.Build(tips).GameObject,
                TipsId.LevelUpTip => LevelUpTipLayout.Build(tips).GameObject,
                TipsId.NewRewardTip => NewRewardTipLayout.Build(tips).GameObject,
                TipsId.CoinTip => CoinTipLayout.Build(tips).GameObject,
                TipsId.SkinTip => SkinTipLayout.Build(tips).GameObject,
                TipsId.RewardTip => RewardTipLayout.Build(tips).GameObject,
                TipsId.TableTip => TableTipLayout.Build(tips, hub).GameObject,
                _ when TipsLayout.Tips.Contains((TipsId)id) => TipsLayout.Build(tips, (TipsId)id),
                TipsId.SetTip => SetTipLayout.Build(tips).GameObject,
                _ => Empty(tips, Enum.IsDefined((TipsId)id) ? ((TipsId)id).ToString() : "Unused"),
            });
        }
        return hub;
    }

    static GameObject Empty(Transform parent, string name)
    {
        var slot = UiBuilder.Fill(name, parent).GameObject;
        slot.SetActive(false);
        return slot;
    }
}
