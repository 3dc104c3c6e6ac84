using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.Game.Bench;

/// <summary>Changes the save record and the economy once a second from inside the tick, as a player buying and
/// merging on the merge page does (the page writes about once a second while played).</summary>
public sealed class SaveEverySecond : Behaviour
{
    int ticks;

    protected override void Update()
    {
        ticks++;
        if (ticks % 60 == 0)
        {
            GameData._instance.SetInt("bench", ticks);
            AppData.Instance.SaveData();
        }
    }
}
