namespace BallGame.ui.hub;

/// <summary>The position of each dialog in the hub's dialog list.</summary>
public enum DlgId
{
    noDlg = -1,
    mainDlg = 0,
    runDlg = 1,
    resultDlg = 2,
    reliveDlg = 3,
    setDlg = 4,
    rankingsDlg = 5,
    typeDlg = 6,
    rewardDlg = 7,
    matchDlg = 8,
    matchResultDlg = 9,
    checkpointRunDlg = 10,
    readyDlg = 11,
    InSituReviveDlg = 12,
    ResultDlg2 = 13,
    RunIngDlg2 = 14,
    ChoosePointDlg = 15,
    MergeDlg = 16,
}
