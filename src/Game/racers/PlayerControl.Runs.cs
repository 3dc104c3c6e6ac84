using System.Collections;
using System.Numerics;
using BallGame.Engine;
using BallGame.foundation;
using BallGame.foundation.audio;
using BallGame.ui.hub;
using BallGame.ui.run;
using BallGame.world.endless;

namespace BallGame.racers;

/// <summary>A free-steer run's life: the full reset on entering a mode, death with the wait before the one revive
/// on the spot, the revive itself, and the end after a level's goal.</summary>
public sealed partial class PlayerControl
{
    /// <summary>The wait between a death and the revive offer or the result.</summary>
    public const float DieSeconds = 1.5f;

    /// <summary>The wait between stopping at a level's goal and the result.</summary>
    public const float EndSeconds = 2.5f;

    public void Revive(bool change)
    {
        score = 0;
        ReviveBack();
        death = change;
        if (!InMode(GameMode.JumpGame))
        {
            Ball?.SetActive(true);
        }
    }

    public void CheckpointRevive()
    {
        score = 0;
        ReviveBack();
    }

    /// <summary>The full run reset. Every run also starts on the ground, without a boost, and shielded.</summary>
    public void ReviveBack()
    {
        if (UserData._instance is { } user)
        {
            user.isR_teach = false;
            user.isPass = false;
        }
        StopR();
        _addSpeed = 0f;
        gearIndex = 0;
        gearPosition = 0;
        increaseNum3 = 0f;
        checkpoinDelSpeed = false;
        invincible = false;
        daTiaoInfo.downNum = 0f;
        if (Road.Instance is { } road)
        {
            road.downNum = 0f;
        }
        score = 0;
        ClearFlights();
        InvincibleTime = 0f;
        Road.Instance?.desAll();
        Road.Instance?.InitInfo();
        Transform.Position = new Vector3(0f, 0f, StartZ);
        SiWang?.SetActive(false);
        if (Ball != null)
        {
            Ball.Transform.LocalPosition = Vector3.Zero;
            Ball.Transform.Position = new Vector3(0f, 0f, StartZ);
        }
        NewTrail();
        ShowPlayer();
        if (Ball != null)
        {
            Ball.Transform.LocalPosition = Vector3.Zero;
        }
        if (BallAnin != null)
        {
            BallAnin.Transform.LocalPosition = new Vector3(0f, -0.09f, 0f);
        }
        if (InMode(GameMode.JumpGame))
        {
            ReadyFlight();
        }
        else
        {
            World.RenderSettings.FogDensity = 0.01f;
            if (mCamera != null)
            {
                mCamera.Transform.LocalPosition = new Vector3(0f, mCameraStart.Y, mCameraStart.Z);
                mCamera.Transform.LocalRotation = Rotations.Euler(10f, 0f, 0f);
            }
            ShowJumpInfo(false);
        }
        ShowModel();
    }

    /// <summary>Puts the ball on the ground with no jump, bounce or boost left over from the last run.</summary>
    void ClearFlights()
    {
        grounded = true;
        groundedDown = false;
        downNum = 0f;
        daTiaoInfo.daTiao = false;
        upPlayer = false;
        downPlayer = false;
        downNum33 = 0f;
        downNum44 = 0f;
        downNum55 = 0.1f;
        jumpSpeed33 = 0.13f;
        rebound1 = rebound2 = rebound3 = rebound4 = false;
        sp4 = false;
        xian_liuguang?.SetActive(false);
    }

    /// <summary>The chosen trail is cloned anew for each run, under the trail's parent beside the ball.</summary>
    void NewTrail()
    {
        if (Tail2 != null)
        {
            Destroy(Tail2);
            Tail2 = null;
        }
        if (TailParent == null || Tail.Count == 0)
        {
            return;
        }
        var template = Tail[Math.Clamp(AppData.Instance._tailIndex, 0, Tail.Count - 1)];
        Tail2 = Instantiate(template, TailParent.Transform);
        Tail2.SetActive(true);
        Tail2.Transform.LocalPosition = new Vector3(Ball?.Transform.LocalPosition.X ?? 0f, 0f, 0f);
    }

    public void Death()
    {
        if (UserData._instance is { } user)
        {
            user.isPlaying = false;
        }
        StopR();
        RunIngDlg2._instance?.PauseBtn?.SetActive(false);
        increaseNum3 = 0f;
        Vibrate(200);
        if (RotateBall != null)
        {
            RotateBall.Transform.LocalRotation = Rotations.Euler(-76f, 0f, 0f);
        }
        if (player01 != null)
        {
            player01.Transform.LocalRotation = Quaternion.Identity;
        }
        AudioManager._instance?.SoptBGAudio();
        Audio("death");
        death = true;
        player01?.SetActive(false);
        Ball?.SetActive(false);
        if (SiWang != null)
        {
            SiWang.Transform.LocalPosition = new Vector3(Ball?.Transform.LocalPosition.X ?? 0f, 1.34f, 0f);
        }
        xian_liuguang?.SetActive(false);
        if (InMode(GameMode.JumpGame))
        {
            StopFlight();
        }
        else
        {
            SiWang?.SetActive(false);
            SiWang?.SetActive(true);
            _cameraMove?.Init();
            _cameraMove?.SetShake();
        }
        if (RunIngDlg2._instance is { isReturn: true })
        {
            Hub?.ShowDlg(Hub.gameMode is GameMode.EndlessGame or GameMode.WarMode ? DlgId.mainDlg : DlgId.ChoosePointDlg);
            Road.Instance?.desAll();
            return;
        }
        dying = StartRoutine(ShowDie());
    }

    /// <summary>After a death: the revive offer while a revive is left in this run, else the result.</summary>
    public IEnumerator ShowDie()
    {
        yield return new WaitForSeconds(DieSeconds);
        if (UserData._instance is not { } user || Hub is not { } hub)
        {
            yield break;
        }
        if (user.ReviveTime <= 0)
        {
            user.isPass = false;
            hub.ShowDlg(DlgId.ResultDlg2);
            Road.Instance?.desAll();
            yield break;
        }
        hub.dlgList[(int)DlgId.InSituReviveDlg]?.SetActive(true);
    }

    /// <summary>Stops a pending death wait.</summary>
    public void StopDying()
    {
        StopRoutine(dying);
        dying = null;
    }

    /// <summary>The ball goes on from where it died, keeping its gear; only the ramps climb again from 0.</summary>
    public void InSituRevive()
    {
        Ball?.SetActive(true);
        ShowPlayer();
        SiWang?.SetActive(false);
        death = false;
        Time.TimeScale = 1f;
    }

    public IEnumerator End()
    {
        yield return new WaitForSeconds(EndSeconds);
        Hub?.ShowDlg(DlgId.ResultDlg2);
    }
}
