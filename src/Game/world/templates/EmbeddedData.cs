/*
 * Finds a JSON resource in this assembly by its bare file name and deserializes it into a T.
 */
using BallGame.Engine;

namespace BallGame.world.templates;

/// <summary>Reads an authored JSON file embedded from data/.</summary>
public static class EmbeddedData
{
    public static T Load<T>(string file) where T : new()
    {
        // "CollectPieces.json" becomes "BallGame.data.CollectPieces.json"; a name with no resource
        // throws instead of giving an empty T.
        var resource = "BallGame.data." + file;
        using var stream = typeof(EmbeddedData).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidDataException($"{resource} is not embedded");
        using var reader = new StreamReader(stream);
        return Json.Deserialize<T>(reader.ReadToEnd());
    }
}
