/*
 * Runs every scene, or only the one named by the first argument.
 */
using BallGame.Engine.Bench;

var scene = args.Length > 0 ? args[0] : "all";
foreach (var bench in TickBench.Scenes)
{
    if (scene == "all" || scene == bench.Name)
    {
        TickBench.Run(bench);
    }
}
