using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.ui.hub;

namespace BallGame.ui.results;

/// <summary>One level button of the chooser: its face (locked, open or current), its label, the lock and the glow
/// of the current level, and the unlock a newly opened level plays.</summary>
public sealed class PointInfo : Behaviour
{
    public Animation? guang;
    public Image? chooseImage;
    public Label? pointIDT;
    public int pointID;
    public Animation? suo;
    public GameObject? JiesuoShow;

    Button? Button => GetComponent<Button>();

    protected override void OnEnable()
    {
        guang?.GameObject.SetActive(false);
        JiesuoShow?.SetActive(false);
    }

    /// <summary>Sets the button's look from the chooser's newest open and chosen levels.</summary>
    public void Info()
    {
        var chooser = ChoosePointDlg._intance;
        if (chooser == null)
        {
            return;
        }
        ScreenFill.Text(pointIDT, ModeLevels.Label(UIControl._instance?.gameMode ?? GameMode.Checkpoint, pointID));
        if (pointID > chooser._maxPointID)
        {
            Look(chooser.Face(ChoosePointDlg.LockedFace), open: false);
            return;
        }
        Look(chooser.Face(ChoosePointDlg.OpenFace), open: true);
        chooser.points.Add(GameObject);
        if (pointID == chooser._currentPointID)
        {
            Look(chooser.Face(ChoosePointDlg.CurrentFace), open: true);
            guang?.GameObject.SetActive(true);
        }
    }

    /// <summary>Bound to the button's click.</summary>
    public void ChoosePoint() => ChoosePointDlg._intance?.Choose(this);

    /// <summary>The lock breaks open; when its clip ends the level shows as the current one.</summary>
    public void PlayUnlock()
    {
        var chooser = ChoosePointDlg._intance;
        Look(chooser?.Face(ChoosePointDlg.LockedFace), open: false);
        JiesuoShow?.SetActive(true);
        AudioManager._instance?.PlayAudioEffect(ChoosePointDlg.UnlockSound, false);
        if (suo == null || UserData._instance is not { } user || !suo.Play(ChoosePointDlg.UnlockClip))
        {
            Unlocked();
            return;
        }
        StartRoutine(user.AnimListener(suo, ChoosePointDlg.UnlockClip, Unlocked));
    }

    void Unlocked()
    {
        if (UserData._instance is { } user)
        {
            user.isJiesuo = false;
        }
        Look(ChoosePointDlg._intance?.Face(ChoosePointDlg.CurrentFace), open: true);
        JiesuoShow?.SetActive(false);
        // The clip leaves the lock grown and faded; a later locked face shows it whole again.
        if (suo != null)
        {
            suo.Transform.LocalScale = Vector3.One;
            suo.Transform.LocalRotation = Quaternion.Identity;
            if (suo.GetComponent<Image>() is { } picture)
            {
                picture.Color = Color.White;
            }
        }
    }

    void Look(Sprite? face, bool open)
    {
        ScreenFill.Picture(chooseImage, face);
        if (Button is { } button)
        {
            button.Interactable = open;
        }
        pointIDT?.GameObject.SetActive(open);
        suo?.GameObject.SetActive(!open);
    }
}
