using System.Reflection;
using System.Text.Json;

namespace BallGame.foundation.config;

/// <summary>Reads the authored table rows embedded from data/: {"columns":[field names in order],"rows":[[texts]]}.
/// The columns must name the row class's fields in order, so a file and its class cannot drift apart.</summary>
public static class ConfigData
{
    public static TTable Load<TTable, TInfo>(string name)
        where TTable : ConfigTable<TInfo>, new()
        where TInfo : class, IConfigInfo<TInfo>
    {
        var resource = "BallGame.data." + name + ".json";
        using var stream = typeof(ConfigData).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidDataException($"the table data {resource} is not embedded");
        using var document = JsonDocument.Parse(stream);
        var columns = document.RootElement.GetProperty("columns").EnumerateArray().Select(c => c.GetString() ?? "").ToArray();
        var fields = typeof(TInfo).GetFields(BindingFlags.Public | BindingFlags.Instance).Select(f => f.Name).ToArray();
        if (!columns.SequenceEqual(fields))
        {
            throw new InvalidDataException($"{resource}: columns {string.Join(",", columns)} do not match {typeof(TInfo).Name} ({string.Join(",", fields)})");
        }
        var rows = document.RootElement.GetProperty("rows").EnumerateArray()
            .Select(r => r.EnumerateArray().Select(c => c.GetString() ?? "").ToList())
            .ToList();
        var table = new TTable();
        table.resetData(rows);
        return table;
    }
}
