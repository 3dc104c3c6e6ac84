using System.Globalization;

namespace BallGame.foundation.config;

/// <summary>The column rules of the table import: numbers that do not parse give 0; lists split at every ";",
/// keeping empty pieces.</summary>
public static class ConfigParse
{
    public static int Int(List<string> row, int column)
        => int.TryParse(Column(row, column), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0;

    public static float Float(List<string> row, int column) => ToFloat(Column(row, column));

    public static string Text(List<string> row, int column) => Column(row, column);

    public static List<int> IntList(List<string> row, int column)
        => Column(row, column).Split(';').Select(p => int.TryParse(p, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0).ToList();

    public static List<float> FloatList(List<string> row, int column) => Column(row, column).Split(';').Select(ToFloat).ToList();

    public static List<string> TextList(List<string> row, int column) => Column(row, column).Split(';').ToList();

    static float ToFloat(string text) => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0f;

    /// <summary>A missing column reads as empty text.</summary>
    static string Column(List<string> row, int column) => column < row.Count ? row[column] : "";
}
