using System.Text;
using System.Text.Json;
using BallGame.Engine;

namespace BallGame.Desktop.Sdk;

/// <summary>The analytics the game reports, one JSON object a line in analytics.log in the data folder: the
/// tick, the SDK method and its arguments, kept under 1 MiB with one older file. Nothing leaves the machine.</summary>
public sealed class AnalyticsLog : IDisposable
{
    public const string FileName = "analytics.log";

    readonly CappedFile file;
    bool told;

    public AnalyticsLog(string folder, long limit = CappedFile.DefaultLimit)
    {
        file = new CappedFile(Path.Combine(folder, FileName), limit);
    }

    public string FilePath => file.FilePath;

    public void Append(int frame, string method, object[] args)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteNumber("frame", frame);
            json.WriteString("method", method);
            json.WriteStartArray("args");
            foreach (var arg in args)
            {
                switch (arg)
                {
                    case int number:
                        json.WriteNumberValue(number);
                        break;
                    case bool flag:
                        json.WriteBooleanValue(flag);
                        break;
                    default:
                        json.WriteStringValue(Convert.ToString(arg, System.Globalization.CultureInfo.InvariantCulture));
                        break;
                }
            }
            json.WriteEndArray();
            json.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        if (!file.Append(buffer.GetBuffer().AsSpan(0, (int)buffer.Length)) && !told)
        {
            told = true;
            Log.Error("analytics are not kept: " + file.Problem);
        }
    }

    /// <summary>The lines written so far.</summary>
    public IReadOnlyList<string> ReadLines()
        => File.Exists(FilePath) ? File.ReadAllLines(FilePath, Encoding.UTF8) : Array.Empty<string>();

    public void Dispose() => file.Dispose();
}
