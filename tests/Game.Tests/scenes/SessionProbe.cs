using BallGame.Engine;
using BallGame.world.endless;
using BallGame.world.jump;
using BallGame.world.sameball;
using BallGame.world.word;

namespace BallGame.Game.Tests.scenes;

/// <summary>What a run may leave standing in the scene, found by what it is rather than by the lists that hold it.</summary>
public static class SessionProbe
{
    /// <summary>The shown pieces of the streamed road and whatever stands on it: jump boards, road items and
    /// obstacles, same-ball pins, letters and theme tiles.</summary>
    public static List<string> StreamedLeft(World world)
        => world.Roots.SelectMany(root => Shown(root)).ToList();

    static IEnumerable<string> Shown(GameObject root)
        => root.GetComponentsInChildren<RoadPerfad>().Select(c => "piece " + c.Name)
            .Concat(root.GetComponentsInChildren<JumpObj>().Select(c => "board " + c.Name))
            .Concat(root.GetComponentsInChildren<OtherItem>().Select(c => "item " + c.Name))
            .Concat(root.GetComponentsInChildren<CollectObj>().Select(c => "pin " + c.Name))
            .Concat(root.GetComponentsInChildren<Letters>().Select(c => "letter " + c.Name))
            .Concat(root.GetComponentsInChildren<GroundItem>().Select(c => "ground " + c.Name))
            .Concat(root.GetComponentsInChildren<ThemeWallItem>().Select(c => "wall " + c.Name));
}
