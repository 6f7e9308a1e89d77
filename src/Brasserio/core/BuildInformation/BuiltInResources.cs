using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brasserio.Packages.BuildInformation;

/// <summary>
/// The small data assets the build ships next to the executable (data/build/NAME.json). They are read
/// strictly: a missing, unreadable or malformed asset is an error that names the file, never a default.
/// </summary>
public static class BuiltInResources
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "data", "build");

    public static string PathOf(string assetName) => Path.Combine(Folder, assetName + ".json");

    /// <summary>Reads and deserialises the asset; every failure comes back as an <see cref="InvalidDataException"/> naming the file.</summary>
    internal static T Load<T>(string assetName, string path, JsonTypeInfo<T> format)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new InvalidDataException($"The built-in data asset \"{assetName}\" is missing: expected it at {path}.", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new InvalidDataException($"The built-in data asset \"{assetName}\" at {path} could not be read: {e.Message}", e);
        }
        return Parse(assetName, path, text, format);
    }

    internal static T Parse<T>(string assetName, string path, string text, JsonTypeInfo<T> format)
    {
        try
        {
            return JsonSerializer.Deserialize(text, format)
                   ?? throw new InvalidDataException($"The built-in data asset \"{assetName}\" at {path} is empty (null).");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"The built-in data asset \"{assetName}\" at {path} is not valid: {e.Message}", e);
        }
    }

    internal static InvalidDataException Invalid(string assetName, string path, string problem) =>
        new($"The built-in data asset \"{assetName}\" at {path} is not valid: {problem}");
}
