namespace BallGame.Engine;

/// <summary>Plays clips by name on its object and the objects below it. See <see cref="ClipPlayer"/> for the timing of
/// poses and events.
/// <para>Hiding the object stops its clip where it is. Showing it again plays the default clip from its start when
/// <see cref="PlayAutomatically"/> is set; otherwise nothing plays until asked. Add the clips before the object is
/// first shown (inside a held build, or while inactive) for the first show to play automatically.</para></summary>
public sealed class Animation : ClipPlayer
{
    /// <summary>The first clip added is the default unless another is set.</summary>
    private protected override bool FirstClipIsDefault => true;

    /// <summary>Plays the default clip each time the object is shown. Off by default.</summary>
    public bool PlayAutomatically { get; set; }

    protected internal override void OnEnable()
    {
        base.OnEnable();
        if (PlayAutomatically && DefaultClip != null)
        {
            Play(DefaultClip.Name);
        }
    }

    protected internal override void CopyFrom(Component original, CloneMap map)
    {
        base.CopyFrom(original, map);
        PlayAutomatically = ((Animation)original).PlayAutomatically;
    }
}
