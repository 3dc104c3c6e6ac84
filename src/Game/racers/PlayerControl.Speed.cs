using System.Globalization;
using BallGame.foundation;
using BallGame.foundation.config;
using BallGame.ui.run;

namespace BallGame.racers;

/// <summary>The free-steer ball's speed: gears from the speed table, climbing 0.25 a frame to the gear's top speed;
/// the boost; the jump parameters by speed; the stop at a level's goal; the endless score.</summary>
public sealed partial class PlayerControl
{
    /// <summary>The speed ramps climb this much a frame.</summary>
    public const float RampStep = 0.25f;

    /// <summary>No boost goes above this.</summary>
    public const float BoostCap = 50f;

    /// <summary>The goal stop loses this much speed a frame.</summary>
    public const float GoalBrake = 0.3f;

    /// <summary>The last row of the speed table that the gears use.</summary>
    public const int TopGear = 12;

    static IncreaseSpeedConfig Speeds => ConfigList._instance!.IncreaseSpeedConfig;

    /// <summary>The threshold column of a speed id, and the gear a run starts in; none for an unknown id.</summary>
    static (Func<IncreaseSpeedInfo, int> Column, int FirstGear)? GearColumn(int speedId) => speedId switch
    {
        0 => (row => row.Distance, 0),
        1 => (row => row.Distance1, 3),
        2 => (row => row.Distance2, 5),
        _ => null,
    };

    /// <summary>The gear a gear position falls in.</summary>
    public static int GearAt(int speedId, int position, int current)
    {
        if (GearColumn(speedId) is not var (column, first))
        {
            return current;
        }
        var gear = current;
        if (position >= 0 && position < column(Speeds.GetInfo(first)))
        {
            gear = first;
        }
        for (var k = first; k <= 10; k++)
        {
            if (column(Speeds.GetInfo(k)) <= position && position < column(Speeds.GetInfo(k + 1)))
            {
                gear = k + 1;
            }
        }
        if (position >= column(Speeds.GetInfo(11)))
        {
            gear = TopGear;
        }
        return gear;
    }

    public void IncreaseSpeed()
    {
        var speedId = UserData._instance?.speedId ?? 0;
        if (GearColumn(speedId) != null)
        {
            increaseId = GearAt(speedId, gearPosition, increaseId);
            sp3 = true;
            increaseNum5 = Speeds.GetInfo(increaseId).PlayerSpeed;
        }
        if (Endless)
        {
            var top = Speeds.GetInfo(increaseId).PlayerSpeed;
            increaseNum4 = top;
            if (sp3)
            {
                increaseNum3 += RampStep;
                if (increaseNum3 <= top)
                {
                    SetSpeed(increaseNum3);
                }
                else
                {
                    sp3 = false;
                    increaseNum3 = top;
                }
            }
        }
        else
        {
            CheckpointIncrease();
        }
        Assignment();
    }

    public void CheckpointIncrease()
    {
        if (!CheckpointAddSpeed)
        {
            return;
        }
        increaseNum6 += RampStep;
        if (increaseNum6 <= (UserData._instance?.checkpointSpeed ?? 0f))
        {
            SetSpeed(increaseNum6);
            increaseNum3 = increaseNum6;
            increaseNum4 = (int)increaseNum6;
        }
        else
        {
            CheckpointAddSpeed = false;
        }
    }

    /// <summary>The gear step taken half a second after a big-jump board: the position moves to the next row's
    /// threshold, past the table's end to its last one.</summary>
    public void GearStep()
    {
        var k = gearIndex;
        gearIndex += 1;
        var speedId = UserData._instance?.speedId ?? 0;
        if (k > TopGear)
        {
            gearPosition = Speeds.GetInfo(TopGear).Distance2;
            return;
        }
        var row = Speeds.GetInfo(k);
        gearPosition = speedId switch { 0 => row.Distance, 1 => row.Distance1, _ => row.Distance2 };
    }

    /// <summary>The row whose jump parameters a speed uses: the even speeds 22 to 44 have their own, every other
    /// speed row 0's.</summary>
    public static int JumpRow(float speed)
    {
        var s = (int)speed;
        return s % 2 == 0 && s is >= 22 and <= 44 ? (s - 20) / 2 : 0;
    }

    public void Assignment()
    {
        var row = Speeds.GetInfo(JumpRow(playerSpeed));
        jumpSpeed1 = float.Parse(row.JumpSpeed, CultureInfo.InvariantCulture);
        acceleration = float.Parse(row.Acceleration, CultureInfo.InvariantCulture);
    }

    /// <summary>The boost of a speed strip: up to <see cref="IncreaseNum"/> more, never above the cap.</summary>
    public void IncreaseSpeed2()
    {
        xian_liuguang?.SetActive(false);
        xian_liuguang?.SetActive(true);
        sp4 = true;
        increaseNum3 = MathF.Min(playerSpeed + IncreaseNum, BoostCap);
    }

    public void Deceleration()
    {
        if (!sp4)
        {
            return;
        }
        increaseNum3 -= DecelerationNum;
        if (increaseNum3 > increaseNum4)
        {
            Drive(increaseNum3);
            if (!daTiaoInfo.daTiao)
            {
                rotationSpeed = increaseNum4;
            }
            return;
        }
        xian_liuguang?.SetActive(false);
        var v = Endless ? increaseNum4 : UserData._instance?.checkpointSpeed ?? 0f;
        increaseNum3 = v;
        Drive(v);
        if (!daTiaoInfo.daTiao)
        {
            rotationSpeed = v;
        }
        sp4 = false;
    }

    public void onCheckpoinDelSpeed()
    {
        if (!checkpoinDelSpeed)
        {
            return;
        }
        invincible = true;
        playerSpeed -= GoalBrake;
        rotationSpeed = playerSpeed;
        if (playerSpeed > 0f)
        {
            return;
        }
        if (UserData._instance is { } user)
        {
            user.isPass = true;
        }
        playerSpeed = 0f;
        death = true;
        checkpoinDelSpeed = false;
        RunIngDlg2._instance?.RunIngCheckpointInfo.successObj?.SetActive(true);
        StartRoutine(End());
    }

    public void ScoreIng()
    {
        var z = Transform.Position.Z;
        if (Endless && z >= 0f)
        {
            score = (int)z;
        }
    }

    public void ChangeRandom()
    {
        if (changeColour.MaterialTwo.Count >= 2)
        {
            changeColour.MaterialTwo[1].Color = changeColour.color3;
        }
    }

    void SetSpeed(float speed)
    {
        Drive(speed);
        rotationSpeed = speed;
    }

    /// <summary>A ramp or the boost sets the speed; the R move keeps its own until it ends and takes this one back.</summary>
    void Drive(float speed)
    {
        ballSpeed = speed;
        if (!_isR)
        {
            playerSpeed = speed;
        }
    }
}
