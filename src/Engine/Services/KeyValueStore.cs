using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace BallGame.Engine;

/// <summary>Strings, ints and floats by key, kept as one JSON object in prefs.json of the data folder: strings as
/// JSON strings, ints and floats as JSON numbers (floats always with a point or exponent). Saving copies the entries
/// and hands them to a <see cref="StoreWriter{T}"/>, which makes the file's text, writes a temporary file, flushes
/// it, renames it over the old one and syncs the folder, so a crash or a power loss leaves the old or the new file. A store opened to
/// save in the background writes on another thread, so no tick waits on the disk; <see cref="Flush"/> waits for the
/// last write. A file that cannot be read is moved aside, never overwritten. A store that cannot be written keeps
/// its values in memory and says why in <see cref="SaveProblem"/>.</summary>
public sealed class KeyValueStore
{
    public const string FileName = "prefs.json";

    // ENOSPC, as the runtime reports it on Linux.
    const int DiskFull = 28;

    /// <summary>Strings, ints, floats, and texts kept in buffers (<see cref="StoredText"/>).</summary>
    readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    /// <summary>The file's text, written into one buffer kept for every save (saves are written one at a time):
    /// the text of a large store would otherwise be made four times over each time.</summary>
    readonly ArrayBufferWriter<byte> json = new();
    readonly Utf8JsonWriter jsonWriter;

    /// <summary>Copies of the entries handed to the writer, used again once written: a save makes no garbage.</summary>
    readonly Stack<StoreSnapshot> spareSnapshots = new();
    readonly string? path;
    readonly StoreWriter<StoreSnapshot>? writer;
    readonly IClock clock;
    readonly HashSet<string> kept = new(StringComparer.Ordinal);
    string? unwritable;
    byte[]? lossyOriginal;

    KeyValueStore(string? path, IClock? clock, bool inBackground)
    {
        this.path = path;
        this.clock = clock ?? new SystemClock();
        jsonWriter = new Utf8JsonWriter(json, new JsonWriterOptions { Indented = true });
        if (path != null)
        {
            writer = new(inBackground ? OnThreadPool : work => work(), WriteFile, GiveBack);
        }
    }

    static void OnThreadPool(Action work) => ThreadPool.UnsafeQueueUserWorkItem(static w => w(), work, preferLocal: false);

    public static KeyValueStore InMemory() => new(null, null, false);

    /// <summary>The store of the folder; a folder that cannot be made gives an empty store whose saves fail and
    /// say so. <paramref name="clock"/> (the world's) stamps the name of a damaged file moved aside. Saves are
    /// written before <see cref="Save"/> returns unless <paramref name="inBackground"/>.</summary>
    public static KeyValueStore Open(string folder, IClock? clock = null, bool inBackground = false)
    {
        var store = new KeyValueStore(Path.Combine(folder, FileName), clock, inBackground);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"the data folder {folder} cannot be made ({e.Message}); progress is kept in memory only");
            return store;
        }
        store.Load();
        return store;
    }

    public IEnumerable<string> Keys
    {
        get
        {
            BringInKept();
            return values.Keys;
        }
    }

    public bool HasKey(string key) => Current(key).ContainsKey(key);

    public string GetString(string key, string defaultValue = "") => Current(key).TryGetValue(key, out var v) switch
    {
        true when v is string s => s,
        true when v is StoredText text => text.Text,
        _ => defaultValue,
    };

    public int GetInt(string key, int defaultValue = 0)
        => Current(key).TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f)
        => Current(key).TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public void SetString(string key, string value) => values[key] = value;

    /// <summary>Stores the characters, copied into a buffer the key keeps: setting a text that changes often this
    /// way makes no new string.</summary>
    public void SetString(string key, ReadOnlySpan<char> value) => SetText(key, value, null);

    /// <summary>Stores the text that <paramref name="make"/> makes of the characters (copied into a buffer the key
    /// keeps) when it is read or written; a background save makes it on its own thread, so make must depend only on
    /// what it was given.</summary>
    public void SetStringLater(string key, ReadOnlySpan<char> source, Func<ReadOnlySpan<char>, string> make)
        => SetText(key, source, make);

    void SetText(string key, ReadOnlySpan<char> value, Func<ReadOnlySpan<char>, string>? make)
    {
        if (values.TryGetValue(key, out var stored) && stored is StoredText text)
        {
            text.Set(value, make);
        }
        else
        {
            values[key] = new StoredText(value, make);
        }
    }

    public void SetInt(string key, int value) => values[key] = value;

    public void SetFloat(string key, float value) => values[key] = value;

    public void DeleteKey(string key) => values.Remove(key);

    public void DeleteAll() => values.Clear();

    /// <summary>True while a requested save has not been written yet.</summary>
    public bool SavePending { get; private set; }

    /// <summary>Why the last save failed, for the player; null while saves succeed.</summary>
    public string? SaveProblem { get; private set; }

    /// <summary>Runs before every write, so owners of values kept elsewhere can put them in the same write; and
    /// before a read of a key marked with <see cref="KeptElsewhereChanged"/>.</summary>
    public event Action? Saving;

    /// <summary>Asks for a save at the end of the current tick, so many changes in one tick cost one write.</summary>
    public void RequestSave() => SavePending = path != null;

    /// <summary>Says that the value of the key, which an owner keeps elsewhere and puts in on <see cref="Saving"/>,
    /// has changed: the end-of-tick save puts it in once however often it changed, and a read of the key before
    /// then asks the owner first.</summary>
    public void KeptElsewhereChanged(string key)
    {
        kept.Add(key);
        RequestSave();
    }

    /// <summary>Saves when a save was requested this tick; otherwise takes the outcome of a background write.</summary>
    internal void SaveIfRequested()
    {
        if (SavePending)
        {
            Save();
        }
        else
        {
            TakeOutcome();
        }
    }

    /// <summary>Waits until the last save is on the disk (or its write failed, which is logged).</summary>
    public bool Flush()
    {
        writer?.Flush();
        return TakeOutcome();
    }

    /// <summary>Writes the store to its file now; nothing for an in-memory store. A failed write is logged (once
    /// until a write succeeds again) and never thrown: the old file stays whole and the values stay in memory for
    /// the next save.</summary>
    public bool Save()
    {
        SavePending = false;
        kept.Clear();
        Saving?.Invoke();
        if (writer == null)
        {
            return true;
        }
        if (unwritable != null)
        {
            return Failed(unwritable, unwritable);
        }
        try
        {
            KeepLossyOriginal();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Failed(e.Message, Why(e));
        }
        writer.Write(Snapshot());
        return TakeOutcome();
    }

    /// <summary>Logs how the writes that ended since the last call went; false while saves fail. A background
    /// write still under way counts as going well until it ends.</summary>
    bool TakeOutcome()
    {
        if (writer == null || !writer.TakeOutcome(out var fault))
        {
            return SaveProblem == null;
        }
        if (fault != null)
        {
            return Failed(fault.Message, Why(fault));
        }
        if (SaveProblem != null)
        {
            Log.Info($"the store {path} is saved again");
            SaveProblem = null;
        }
        return true;
    }

    /// <summary>The values, with the keys kept elsewhere put in first when the key is one of them.</summary>
    Dictionary<string, object> Current(string key)
    {
        if (kept.Count > 0 && kept.Contains(key))
        {
            BringInKept();
        }
        return values;
    }

    void BringInKept()
    {
        if (kept.Count > 0)
        {
            kept.Clear();
            Saving?.Invoke();
        }
    }

    /// <summary>Copies the file as it was loaded, when loading dropped values, before the first write replaces it.</summary>
    void KeepLossyOriginal()
    {
        if (lossyOriginal == null || path == null)
        {
            return;
        }
        var copy = DataFile.FreeAsideName(path, "damaged", clock.UtcNow);
        DataFile.WriteAtomically(copy, lossyOriginal);
        Log.Warn($"the store {path} as it was loaded is kept as {copy}");
        lossyOriginal = null;
    }

    bool Failed(string error, string why)
    {
        if (SaveProblem == null)
        {
            Log.Error($"the store {path} could not be saved ({error}); progress is kept in memory only until a save succeeds");
        }
        SaveProblem = why;
        return false;
    }

    string Why(Exception e)
    {
        if (Directory.Exists(path))
        {
            return $"{FileName} is a folder";
        }
        if (e.HResult == DiskFull)
        {
            return "the disk is full";
        }
        return e is UnauthorizedAccessException
            ? "the data folder may not be written"
            : "the data folder cannot be written (" + e.Message + ")";
    }

    StoreSnapshot Snapshot()
    {
        StoreSnapshot? snapshot;
        lock (spareSnapshots)
        {
            spareSnapshots.TryPop(out snapshot);
        }
        snapshot ??= new StoreSnapshot();
        snapshot.Take(values);
        return snapshot;
    }

    void GiveBack(StoreSnapshot snapshot)
    {
        snapshot.Clear();
        lock (spareSnapshots)
        {
            spareSnapshots.Push(snapshot);
        }
    }

    /// <summary>Writes the entries as the file's text; on the writer's thread, one save at a time.</summary>
    void WriteFile(StoreSnapshot snapshot)
    {
        json.ResetWrittenCount();
        jsonWriter.Reset(json);
        WriteJson(jsonWriter, snapshot.Entries);
        jsonWriter.Flush();
        DataFile.WriteAtomically(path!, json.WrittenSpan);
    }

    static void WriteJson(Utf8JsonWriter writer, List<KeyValuePair<string, object>> entries)
    {
        Span<char> number = stackalloc char[32];
        writer.WriteStartObject();
        foreach (var (key, value) in entries)
        {
            switch (value)
            {
                case string s:
                    writer.WriteString(key, s);
                    break;
                case StoredText text when text.IsPlain:
                    writer.WriteString(key, text.Chars);
                    break;
                case StoredText text:
                    writer.WriteString(key, text.Text);
                    break;
                case int i:
                    writer.WriteNumber(key, i);
                    break;
                case float f:
                    writer.WritePropertyName(key);
                    writer.WriteRawValue(FloatText(f, number), skipInputValidation: true);
                    break;
            }
        }
        writer.WriteEndObject();
    }

    /// <summary>A float as the file keeps it, always with a point or an exponent; one that is not finite as 0.0.</summary>
    static ReadOnlySpan<char> FloatText(float f, Span<char> into)
    {
        if (!float.IsFinite(f))
        {
            f = 0f;
        }
        f.TryFormat(into, out var length, "R", CultureInfo.InvariantCulture);
        var text = into[..length];
        if (text.Contains('.') || text.Contains('E'))
        {
            return text;
        }
        ".0".CopyTo(into[length..]);
        return into[..(length + 2)];
    }

    void Load()
    {
        if (path == null || !File.Exists(path))
        {
            return;
        }
        try
        {
            var bytes = File.ReadAllBytes(path);
            using var document = JsonDocument.Parse(bytes);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException("the store is not a JSON object");
            }
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (Read(member) is { } value)
                {
                    values[member.Name] = value;
                    continue;
                }
                Log.Warn($"the store {path}: \"{member.Name}\" holds a number beyond the int and float range and is dropped; the file as it was is kept before the next write");
                lossyOriginal = bytes;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or FormatException or InvalidOperationException)
        {
            values.Clear();
            try
            {
                var aside = DataFile.MoveAside(path, "damaged", clock.UtcNow);
                Log.Warn($"the store {path} could not be read ({e.Message}); it was moved to {aside} and the store starts empty");
            }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
            {
                // Writing now would lose the unread file: this run keeps its progress in memory only.
                unwritable = $"{FileName} could not be read nor moved aside";
                Log.Error($"the store {path} could not be read ({e.Message}) nor moved aside ({moveError.Message}); it is left as it is and not written over");
            }
        }
    }

    /// <summary>The member's value, or null for a number no int or float holds (a whole number beyond the int
    /// range, or beyond the float range).</summary>
    static object? Read(JsonProperty member)
    {
        var value = member.Value;
        switch (value.ValueKind)
        {
            case JsonValueKind.String:
                return value.GetString()!;
            case JsonValueKind.Number when IsInteger(value.GetRawText()):
                return value.TryGetInt32(out var i) ? i : null;
            case JsonValueKind.Number:
                var f = value.GetSingle();
                return float.IsFinite(f) ? f : null;
            default:
                throw new JsonException($"unexpected value for {member.Name}");
        }
    }

    static bool IsInteger(string raw) => raw.IndexOfAny(['.', 'e', 'E']) < 0;
}
