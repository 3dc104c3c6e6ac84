namespace BallGame.Engine;

/// <summary>The entries of one save, handed to the store's writer. Texts kept in buffers are copied into buffers of
/// the snapshot, so the game may set them again while the writer writes; snapshots and their buffers are used again
/// once written.</summary>
internal sealed class StoreSnapshot
{
    readonly List<StoredText> copies = new();
    int copied;

    public List<KeyValuePair<string, object>> Entries { get; } = new();

    public void Take(Dictionary<string, object> values)
    {
        foreach (var (key, value) in values)
        {
            Entries.Add(new(key, value is StoredText text ? Copy(text) : value));
        }
    }

    public void Clear()
    {
        Entries.Clear();
        copied = 0;
    }

    StoredText Copy(StoredText text)
    {
        if (copied == copies.Count)
        {
            copies.Add(new StoredText([], null));
        }
        var copy = copies[copied++];
        copy.CopyFrom(text);
        return copy;
    }
}
