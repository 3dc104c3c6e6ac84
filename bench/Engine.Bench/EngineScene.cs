using System.Collections;
using System.Numerics;

namespace BallGame.Engine.Bench;

/// <summary>2,000 objects with a small behaviour and 50 routines.</summary>
public static class EngineScene
{
    public static World Build()
    {
        var world = new World();
        for (var i = 0; i < 2000; i++)
        {
            var obj = new GameObject("obj" + i);
            obj.Transform.LocalPosition = new Vector3(i % 3 * 4 - 4, 0, i * 2f);
            obj.AddComponent<Spinner>();
        }
        var host = new GameObject("routines").AddComponent<Spinner>();
        for (var i = 0; i < 50; i++)
        {
            host.StartRoutine(Forever(i));
        }
        return world;
    }

    static IEnumerator Forever(int phase)
    {
        var count = phase;
        while (true)
        {
            count++;
            yield return null;
        }
    }
}
