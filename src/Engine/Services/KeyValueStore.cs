using System.Globalization;
using System.Text;
using System.Text.Json;

namespace BallGame.Engine;

/// <summary>Strings, ints and floats by key, kept as one JSON object in prefs.json of the data folder: strings as
/// JSON strings, ints and floats as JSON numbers (floats always with a point or exponent). Saving writes a
/// temporary file, flushes it and renames it over the old one, so a crash leaves the old or the new file. A file
/// that cannot be read is moved aside, never overwritten.</summary>
public sealed class KeyValueStore
{
    public const string FileName = "prefs.json";
    readonly Dictionary<string, object> values = new(StringComparer.Ordinal);
    readonly string? path;

    KeyValueStore(string? path)
    {
        this.path = path;
    }

    public static KeyValueStore InMemory() => new(null);

    public static KeyValueStore Open(string folder)
    {
        Directory.CreateDirectory(folder);
        var store = new KeyValueStore(Path.Combine(folder, FileName));
        store.Load();
        return store;
    }

    public IEnumerable<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public string GetString(string key, string defaultValue = "")
        => values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public int GetInt(string key, int defaultValue = 0)
        => values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f)
        => values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public void SetString(string key, string value) => values[key] = value;

    public void SetInt(string key, int value) => values[key] = value;

    public void SetFloat(string key, float value) => values[key] = value;

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    /// <summary>True while a requested save has not been written yet.</summary>
    public bool SavePending { get; private set; }

    /// <summary>Asks for a save at the end of the current tick, so many changes in one tick cost one write.</summary>
    public void RequestSave() => SavePending = path != null;

    /// <summary>The end-of-tick save: a failed write is logged and the tick goes on; the old file stays whole and
    /// the values stay in memory for the next save.</summary>
    internal void SaveIfRequested()
    {
        if (!SavePending)
        {
            return;
        }
        try
        {
            Save();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"the store {path} could not be saved ({e.Message})");
        }
    }

    /// <summary>Writes the store to its file now; nothing for an in-memory store.</summary>
    public void Save()
    {
        SavePending = false;
        if (path == null)
        {
            return;
        }
        var temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            var bytes = Encoding.UTF8.GetBytes(ToJson());
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    internal string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                switch (value)
                {
                    case string s:
                        writer.WriteString(key, s);
                        break;
                    case int i:
                        writer.WriteNumber(key, i);
                        break;
                    case float f:
                        writer.WritePropertyName(key);
                        writer.WriteRawValue(FloatText(f), skipInputValidation: true);
                        break;
                }
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    static string FloatText(float f)
    {
        if (!float.IsFinite(f))
        {
            f = 0f;
        }
        var text = f.ToString("R", CultureInfo.InvariantCulture);
        return text.Contains('.') || text.Contains('E') ? text : text + ".0";
    }

    void Load()
    {
        if (path == null || !File.Exists(path))
        {
            return;
        }
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("the store is not a JSON object");
            }
            foreach (var member in document.RootElement.EnumerateObject())
            {
                values[member.Name] = member.Value.ValueKind switch
                {
                    JsonValueKind.String => member.Value.GetString()!,
                    JsonValueKind.Number when IsInteger(member.Value.GetRawText()) && member.Value.TryGetInt32(out var i) => i,
                    JsonValueKind.Number => member.Value.GetSingle(),
                    _ => throw new JsonException($"unexpected value for {member.Name}"),
                };
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or FormatException or InvalidOperationException)
        {
            values.Clear();
            var aside = path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
            for (var n = 2; File.Exists(aside); n++)
            {
                // Never overwrite an earlier damaged file moved aside in the same second.
                aside = path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture) + "-" + n;
            }
            try
            {
                File.Move(path, aside, overwrite: false);
                Log.Warn($"the store {path} could not be read ({e.Message}); it was moved to {aside} and the store starts empty");
            }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
            {
                Log.Error($"the store {path} could not be read ({e.Message}) nor moved aside ({moveError.Message})");
                throw;
            }
        }
    }

    static bool IsInteger(string raw) => raw.IndexOfAny(['.', 'e', 'E']) < 0;
}
