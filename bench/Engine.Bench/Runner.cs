using System.Numerics;

namespace BallGame.Engine.Bench;

/// <summary>Moves a body collider down the track and wraps it back to the start.</summary>
public sealed class Runner : Behaviour
{
    public float Speed = 72f;
    public float TrackLength = 4000f;

    protected override void Update()
    {
        var position = Transform.Position + new Vector3(0, 0, Speed * Time.DeltaTime);
        if (position.Z > TrackLength)
        {
            position.Z -= TrackLength;
        }
        Transform.Position = position;
    }

    protected override void OnTriggerEnter(Collider other) => Hits++;

    public int Hits;
}
