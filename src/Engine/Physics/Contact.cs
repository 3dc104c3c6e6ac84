namespace BallGame.Engine;

/// <summary>The state of one overlapping pair: its two colliders (lower instance id first), which sides were told
/// of the enter, and the registrations both sides had when the contact began.</summary>
internal sealed class Contact
{
    public Collider First = null!;
    public Collider Second = null!;
    public long Key;
    public int FirstEpoch;
    public int SecondEpoch;
    public int SeenStep;
    public bool FirstInformed;
    public bool SecondInformed;
    public bool Ended;

    public static long KeyOf(Collider first, Collider second) => ((long)first.InstanceId << 32) | (uint)second.InstanceId;

    /// <summary>False once either side left the physics world after the contact began, even if it came back since.</summary>
    public bool IsCurrent => First.Epoch == FirstEpoch && Second.Epoch == SecondEpoch;

    public void Begin(Collider first, Collider second, int step)
    {
        First = first;
        Second = second;
        Key = KeyOf(first, second);
        FirstEpoch = first.Epoch;
        SecondEpoch = second.Epoch;
        SeenStep = step;
        FirstInformed = false;
        SecondInformed = false;
        Ended = false;
    }

    public void Release()
    {
        First = null!;
        Second = null!;
    }

    public static int CompareByKey(Contact a, Contact b) => a.Key.CompareTo(b.Key);
}
