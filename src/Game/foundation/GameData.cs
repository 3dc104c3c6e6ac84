using System.Globalization;
using System.Text;
using BallGame.Engine;

namespace BallGame.foundation;

/// <summary>The typed save store: ints, floats and strings by key (bools are the strings "True" and "False"), kept
/// as one enciphered record under "GameData" in the engine's key-value store. A change asks for the end-of-tick
/// save; the record is built once for it, on the store's Saving, however many changes the tick made, and enciphered
/// where the store is written. Made on first use in each world.</summary>
public sealed class GameData
{
    public const string _key = "GameData";
    public const string _bigDelimiter = "|*|";
    public const string _smallDelimiter = "|#|";

    /// <summary>The plain engine-store entry of SaveTime, kept outside the record.</summary>
    public const string myTime = "myTime";
    const string IntCode = "1";
    const string StringCode = "2";
    const string FloatCode = "3";

    readonly World world;
    readonly OrderedDictionary<string, int> _dictIntData = new(StringComparer.Ordinal);
    readonly OrderedDictionary<string, float> _dictFloatData = new(StringComparer.Ordinal);
    readonly OrderedDictionary<string, string> _dictStrData = new(StringComparer.Ordinal);
    readonly string _encryptKey;
    readonly StringBuilder text = new();
    readonly Func<ReadOnlySpan<char>, string> encipher;
    readonly KeptChars plainRecord = new();
    bool _needSave;
    string? unreadableRecord;

    GameData(World world)
    {
        this.world = world;
        _encryptKey = KeyOf(world.DeviceId);
        var key = _encryptKey;
        encipher = plain => StringEncryption.EncryptDES(plain, key);
        Load(world.Prefs.GetString(_key, ""));
        world.Prefs.Saving += PutRecord;
    }

    /// <summary>The store of the current world, read and deciphered on first use.</summary>
    public static GameData _instance => World.Current.Instances.GetOrAdd(() => new GameData(World.Current));

    /// <summary>The cipher key text: the first 8 characters of the device identity (padded with "0" if shorter).</summary>
    internal static string KeyOf(string deviceId) => deviceId.Length >= 8 ? deviceId[..8] : deviceId.PadRight(8, '0');

    public int GetInt(string key, int defaultValue) => _dictIntData.TryGetValue(key, out var v) ? v : defaultValue;

    public float GetFloat(string key, float defaultValue) => _dictFloatData.TryGetValue(key, out var v) ? v : defaultValue;

    public string GetString(string key, string defaultValue) => _dictStrData.TryGetValue(key, out var v) ? v : defaultValue;

    public bool GetBool(string key, bool defauleValue) => GetBool2(key, defauleValue);

    /// <summary>"True" or "False" in any letter case; the default for a missing key or any other text.</summary>
    public bool GetBool2(string key, bool defauleValue)
    {
        if (!_dictStrData.TryGetValue(key, out var v))
        {
            return defauleValue;
        }
        if (string.Equals(v, "True", StringComparison.OrdinalIgnoreCase))
        {
            return true;
        }
        if (string.Equals(v, "False", StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }
        return defauleValue;
    }

    public void SetInt(string key, int value)
    {
        if (Refused(key, ""))
        {
            return;
        }
        _dictIntData[key] = value;
        Changed();
    }

    public void SetFloat(string key, float value)
    {
        if (Refused(key, ""))
        {
            return;
        }
        _dictFloatData[key] = value;
        Changed();
    }

    /// <summary>Stores the text; a key or value that would not read back whole (see <see cref="Storable"/>) is refused
    /// with a warning and the old value kept.</summary>
    public void SetString(string key, string value)
    {
        if (Refused(key, value))
        {
            return;
        }
        _dictStrData[key] = value;
        Changed();
    }

    public void SetBool(string key, bool value) => SetString(key, value ? "True" : "False");

    /// <summary>Deletes every entry of the engine's store (this record, the economy record and the rest) and
    /// flushes it. The values in memory stay, so the next change writes the record again; a loaded economy record
    /// puts itself back in every write, this one included.</summary>
    public void ClearData()
    {
        _needSave = false;
        world.Prefs.DeleteAll();
        world.Prefs.Save();
    }

    /// <summary>Stores a time text as the plain engine-store string "myTime", outside the record.</summary>
    public void SaveTime(string _myTime)
    {
        world.Prefs.SetString(myTime, _myTime);
        world.Prefs.RequestSave();
    }

    /// <summary>The text SaveTime stored, or empty.</summary>
    public string GetTime => world.Prefs.GetString(myTime, "");

    /// <summary>Puts the record in the engine's store when it changed since it was last put there.</summary>
    void PutRecord()
    {
        if (!_needSave || !OldRecordKept())
        {
            return;
        }
        _needSave = false;
        // Enciphered where it is written: a background save does it away from the tick.
        Build();
        world.Prefs.SetStringLater(_key, plainRecord.Of(text), encipher);
    }

    /// <summary>False while a record that could not be read is still to be copied aside before it is replaced.</summary>
    bool OldRecordKept()
    {
        if (unreadableRecord == null)
        {
            return true;
        }
        if (!UnreadableRecord.Keep(world, _key, unreadableRecord))
        {
            Log.Error("GameData: changes are not saved while the unreadable record cannot be kept");
            return false;
        }
        unreadableRecord = null;
        return true;
    }

    /// <summary>The plain text of the record: ints, then strings, then floats, each in first-stored order.</summary>
    internal string BuildText()
    {
        Build();
        return text.ToString();
    }

    /// <summary>Writes the record's plain text into the kept builder, making no strings.</summary>
    void Build()
    {
        text.Clear();
        foreach (var (key, value) in _dictIntData)
        {
            Append(IntCode, key).Append(CultureInfo.InvariantCulture, $"{value}");
        }
        foreach (var (key, value) in _dictStrData)
        {
            Append(StringCode, key).Append(value);
        }
        foreach (var (key, value) in _dictFloatData)
        {
            Append(FloatCode, key).Append(CultureInfo.InvariantCulture, $"{value:G7}");
        }
    }

    /// <summary>Starts an entry: the delimiter before all but the first, the type code, the key; the value follows.</summary>
    StringBuilder Append(string code, string key)
    {
        if (text.Length > 0)
        {
            text.Append(_bigDelimiter);
        }
        return text.Append(code).Append(_smallDelimiter).Append(key).Append(_smallDelimiter);
    }

    void Changed()
    {
        _needSave = true;
        // The old record is copied aside at the first change, as soon as it is sure to be replaced.
        OldRecordKept();
        world.Prefs.KeptElsewhereChanged(_key);
    }

    static bool Refused(string key, string value)
    {
        if (key.Length > 0 && Storable(key) && Storable(value))
        {
            return false;
        }
        Log.Warn($"GameData: the entry \"{Clipped(key)}\" was not stored: a key or value may not hold record delimiters ({_bigDelimiter}, {_smallDelimiter}), nor start or end with part of one");
        return true;
    }

    /// <summary>Whether a text reads back whole from the record, between the delimiters around it. Besides a whole
    /// delimiter, an edge can make one with its neighbour: "*|x" after "|#|" reads as "|#" + "|*|" + "x".</summary>
    public static bool Storable(string text)
    {
        if (text.Contains(_bigDelimiter, StringComparison.Ordinal) || text.Contains(_smallDelimiter, StringComparison.Ordinal))
        {
            return false;
        }
        // Every neighbour starts and ends with "|": the text may neither begin with the rest of a delimiter nor end
        // with its start.
        var opensOne = text.Length > 0 && IsDelimiterMark(text[0]) && (text.Length == 1 || text[1] == '|');
        var closesOne = text.Length > 1 && text[^2] == '|' && IsDelimiterMark(text[^1]);
        return !opensOne && !closesOne;
    }

    static bool IsDelimiterMark(char c) => c == _bigDelimiter[1] || c == _smallDelimiter[1];

    static string Clipped(string key) => key.Length <= 64 ? key : key[..64] + "...";

    void Load(string stored)
    {
        StringEncryption.TryDecryptDES(stored, _encryptKey, out var plain);
        if (plain.Length == 0)
        {
            return;
        }
        var entries = 0;
        var dropped = 0;
        var position = 0;
        foreach (var piece in plain.Split(_bigDelimiter, StringSplitOptions.RemoveEmptyEntries))
        {
            position++;
            var parts = piece.Split(_smallDelimiter, StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length == 3 && Take(parts[0], parts[1], parts[2]))
            {
                entries++;
            }
            else if (!IsEmptyText(piece, parts))
            {
                dropped++;
                Log.Warn($"GameData: saved entry {position} was dropped: {Fault(parts)}");
            }
        }
        if (entries == 0)
        {
            unreadableRecord = stored;
            Log.Warn("GameData: the saved record could not be read (made on another device, or damaged); the store starts empty and the old record will be kept beside the store before it is replaced");
        }
        else if (dropped > 0)
        {
            unreadableRecord = stored;
            Log.Warn($"GameData: {dropped} saved entries could not be read; the record as it was will be kept beside the store before it is replaced");
        }
    }

    /// <summary>A text entry set to "": the format cannot hold it, and its readers get their default.</summary>
    static bool IsEmptyText(string piece, string[] parts)
        => parts.Length == 2 && parts[0] == StringCode && piece.EndsWith(_smallDelimiter, StringComparison.Ordinal);

    /// <summary>Why an entry is not kept, naming its key but never its value (values can be identities).</summary>
    static string Fault(string[] parts) => parts.Length switch
    {
        3 when parts[0] is IntCode => $"the int \"{parts[1]}\" is not a whole number in the int range",
        3 when parts[0] is FloatCode => $"the float \"{parts[1]}\" is not a number in the float range",
        3 => $"\"{parts[1]}\" has the unknown kind \"{parts[0]}\"",
        _ => $"it has {parts.Length} non-empty fields, not a kind, a key and a value",
    };

    bool Take(string code, string key, string value)
    {
        switch (code)
        {
            case IntCode when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i):
                _dictIntData[key] = i;
                return true;
            case StringCode:
                _dictStrData[key] = value;
                return true;
            case FloatCode when float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f):
                _dictFloatData[key] = f;
                return true;
            default:
                return false;
        }
    }
}
