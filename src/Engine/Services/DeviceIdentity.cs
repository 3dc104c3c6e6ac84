using System.Security.Cryptography;
using System.Text;

namespace BallGame.Engine;

/// <summary>The device's identity: a random 32-hex id made on the first run and kept in the file device-id of the
/// data folder. Never derived from hardware. A stored id that is damaged is moved aside before a new one is
/// written, since it keys the save record; a folder that cannot be written gives an id for this run only.</summary>
public static class DeviceIdentity
{
    public const string FileName = "device-id";

    /// <summary>The folder's identity; <paramref name="clock"/> (the world's) stamps the name of a damaged file
    /// moved aside.</summary>
    public static string Load(string? folder, IClock? clock = null)
    {
        if (folder == null)
        {
            return NewId();
        }
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path) || Directory.Exists(path))
            {
                var stored = File.Exists(path) ? File.ReadAllText(path).Trim() : "";
                if (IsValid(stored))
                {
                    return stored;
                }
                var aside = DataFile.MoveAside(path, "damaged", (clock ?? new SystemClock()).UtcNow);
                Log.Warn($"{path} does not hold a 32-hex id; it was moved to {aside} and a new identity is made");
            }
            var id = NewId();
            Directory.CreateDirectory(folder);
            DataFile.WriteAtomically(path, Encoding.ASCII.GetBytes(id));
            return id;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{path} cannot be read or written ({e.Message}); this run uses an identity of its own");
            return NewId();
        }
    }

    /// <summary>32 lower-case hex digits, as <see cref="NewId"/> makes them.</summary>
    public static bool IsValid(string id) => id.Length == 32 && id.All(c => c is >= '0' and <= '9' or >= 'a' and <= 'f');

    static string NewId() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
}
