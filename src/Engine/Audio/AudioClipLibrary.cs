namespace BallGame.Engine;

/// <summary>Clips by name, registered by the game's asset code. Asking for a missing name gives null and one log
/// line per name.</summary>
public sealed class AudioClipLibrary
{
    readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    readonly HashSet<string> reportedMissing = new(StringComparer.Ordinal);

    public int Count => clips.Count;

    public IEnumerable<string> Names => clips.Keys;

    /// <summary>Adds the clip under its name, replacing a clip of the same name.</summary>
    public void Register(AudioClip clip) => clips[clip.Name] = clip;

    public bool Contains(string name) => clips.ContainsKey(name);

    public AudioClip? Get(string name)
    {
        if (clips.TryGetValue(name, out var clip))
        {
            return clip;
        }
        if (reportedMissing.Add(name))
        {
            Log.Warn("no audio clip named " + name);
        }
        return null;
    }
}
