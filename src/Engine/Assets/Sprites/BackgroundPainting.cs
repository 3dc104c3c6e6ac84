namespace BallGame.Engine;

/// <summary>Paints the registered pictures that are painted on first use on worker threads, ahead of their first
/// use, so the first frames of a window do not paint them all on the game thread. A picture is a pure function of
/// what its painter was given, so the order and the threads change no pixel; one still unpainted when it is first
/// needed is painted there (or waited for, while a worker is at it).</summary>
public static class BackgroundPainting
{
    static readonly Lock Gate = new();
    static readonly List<Texture2D> Waiting = new();

    /// <summary>Keeps the picture for the next <see cref="Start"/> unless it is painted already.</summary>
    public static void Offer(Texture2D picture)
    {
        if (picture.IsPainted)
        {
            return;
        }
        lock (Gate)
        {
            Waiting.Add(picture);
        }
    }

    /// <summary>Hands every picture offered since the last call to the thread pool, to be painted in parallel.</summary>
    public static Task Start()
    {
        Texture2D[] batch;
        lock (Gate)
        {
            if (Waiting.Count == 0)
            {
                return Task.CompletedTask;
            }
            batch = Waiting.ToArray();
            Waiting.Clear();
        }
        return Task.Run(() => Parallel.ForEach(batch, Paint));
    }

    static void Paint(Texture2D picture)
    {
        try
        {
            _ = picture.Pixels;
        }
        catch (Exception)
        {
            // Left unpainted: the game thread meets the same fault where it first shows the picture.
        }
    }
}
