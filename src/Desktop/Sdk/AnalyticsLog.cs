using System.Text;
using System.Text.Json;

namespace BallGame.Desktop.Sdk;

/// <summary>The analytics the game reports, one JSON object a line in analytics.log in the data folder: the
/// tick, the SDK method and its arguments. Nothing leaves the machine.</summary>
public sealed class AnalyticsLog
{
    public const string FileName = "analytics.log";

    readonly string path;

    public AnalyticsLog(string folder)
    {
        Directory.CreateDirectory(folder);
        path = Path.Combine(folder, FileName);
    }

    public string FilePath => path;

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
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
        buffer.WriteTo(file);
    }

    /// <summary>The lines written so far.</summary>
    public IReadOnlyList<string> ReadLines()
        => File.Exists(path) ? File.ReadAllLines(path, Encoding.UTF8) : Array.Empty<string>();
}
