using System.Text;
using BallGame.Engine;

namespace BallGame.foundation;

/// <summary>Keeps a stored record that could not be read as a file of its own in the data folder
/// ("&lt;name&gt;.unreadable-&lt;UTC time&gt;"), so replacing it loses nothing.</summary>
public static class UnreadableRecord
{
    /// <summary>True when the text is safe to replace: copied to its file, or the world keeps no data folder.</summary>
    public static bool Keep(World world, string name, string text)
    {
        if (world.DataFolder == null)
        {
            Log.Warn($"{name}: the unreadable record is replaced; an in-memory store keeps no copy");
            return true;
        }
        var path = DataFile.FreeAsideName(Path.Combine(world.DataFolder, name), "unreadable", world.Clock.UtcNow);
        try
        {
            DataFile.WriteAtomically(path, Encoding.UTF8.GetBytes(text));
            Log.Warn($"{name}: the unreadable saved record was copied to {path} before being replaced");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{name}: the unreadable saved record could not be copied to {path} ({e.Message})");
            return false;
        }
    }
}
