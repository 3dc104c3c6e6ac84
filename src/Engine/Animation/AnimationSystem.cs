/*
 * Moves shown clip players on once per frame, each by the scaled or unscaled delta its mode picks.
 * Register and Unregister leave existing entries in place, so clip events may call them while Step
 * walks the list. Compact drops dead entries after that walk.
 */
namespace BallGame.Engine;

/// <summary>Advances the clip players of shown objects in the frame's animation phase, in the order they were
/// shown. Players shown during the phase start with the next one.</summary>
public sealed class AnimationSystem
{
    readonly World world;
    readonly List<ClipPlayer> players = new();
    bool needsCompaction;

    internal AnimationSystem(World world)
    {
        this.world = world;
    }

    internal void Register(ClipPlayer player)
    {
        player.Registered = true;
        // Listed stays true until compaction, so a player hidden and shown again before then keeps
        // its single entry and its place.
        if (!player.Listed)
        {
            player.Listed = true;
            players.Add(player);
        }
    }

    internal void Unregister(ClipPlayer player)
    {
        player.Registered = false;
        needsCompaction = true;
    }

    internal void Step()
    {
        var time = world.Time;
        // Taken before the loop, so players appended during it wait for the next step.
        var count = players.Count;
        for (var i = 0; i < count; i++)
        {
            var player = players[i];
            if (!player.Registered || player.IsDestroyed)
            {
                continue;
            }
            try
            {
                player.Advance(player.UpdateMode == AnimationUpdateMode.Unscaled ? time.UnscaledDeltaTime : time.DeltaTime);
            }
            catch (Exception e)
            {
                Callbacks.Report(player, "clip step", e);
            }
        }
        if (needsCompaction)
        {
            Compact();
        }
    }

    void Compact()
    {
        needsCompaction = false;
        var kept = 0;
        for (var i = 0; i < players.Count; i++)
        {
            var player = players[i];
            if (player.Registered && !player.IsDestroyed)
            {
                // Kept never passes i, so only slots already read are overwritten: with A, hidden
                // B, C, C moves to slot 1.
                players[kept++] = player;
            }
            else
            {
                // Lets a later Register append the player again.
                player.Listed = false;
                player.Registered = false;
            }
        }
        players.RemoveRange(kept, players.Count - kept);
    }
}
