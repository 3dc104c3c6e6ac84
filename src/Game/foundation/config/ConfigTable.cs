using BallGame.Engine;

namespace BallGame.foundation.config;

/// <summary>A table of rows looked up by their <c>Index</c>. The lookup dictionary is made on the first lookup and
/// not rebuilt later; of two rows with one index the later wins. The snapshot is the table's JSON: one member,
/// the rows field, holding the rows.</summary>
public abstract class ConfigTable<TInfo> : AbstractConfig where TInfo : class, IConfigInfo<TInfo>
{
    readonly string key;
    Dictionary<int, TInfo>? _dict;

    protected ConfigTable(string key)
    {
        this.key = key;
    }

    /// <summary>The save-store key of the snapshot.</summary>
    public string Key => key;

    /// <summary>The rows field of the member table.</summary>
    public abstract List<TInfo> Rows { get; }

    /// <summary>The row whose Index is the given one; fails with a missing-key error when no row has it.</summary>
    public TInfo GetInfo(int index)
    {
        if (_dict == null)
        {
            initDict();
        }
        return _dict![index];
    }

    public override void initDict()
    {
        _dict ??= new Dictionary<int, TInfo>();
        _dict.Clear();
        foreach (var row in Rows)
        {
            _dict[row.RowIndex] = row;
        }
    }

    protected override void reset(List<List<string>> data)
    {
        Rows.Clear();
        foreach (var row in data)
        {
            Rows.Add(TInfo.Parse(row));
        }
    }

    /// <summary>Writes the snapshot under the table's key, for the end-of-tick save.</summary>
    public void SaveData() => GameData._instance.SetString(key, Json.Serialize(this));
}
