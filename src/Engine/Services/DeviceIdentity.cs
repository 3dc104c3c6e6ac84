using System.Security.Cryptography;

namespace BallGame.Engine;

/// <summary>The device's identity: a random 32-hex id made on the first run and kept in the file device-id of the
/// data folder. Never derived from hardware.</summary>
public static class DeviceIdentity
{
    public const string FileName = "device-id";

    public static string Load(string? folder)
    {
        if (folder == null)
        {
            return NewId();
        }
        var path = Path.Combine(folder, FileName);
        if (File.Exists(path))
        {
            var stored = File.ReadAllText(path).Trim();
            if (IsValid(stored))
            {
                return stored;
            }
            Log.Warn($"{path} does not hold a 32-hex id; a new identity is made");
        }
        var id = NewId();
        Directory.CreateDirectory(folder);
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(System.Text.Encoding.ASCII.GetBytes(id));
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
        return id;
    }

    public static bool IsValid(string id) => id.Length == 32 && id.All(Uri.IsHexDigit);

    static string NewId() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
}
