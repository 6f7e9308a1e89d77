using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brasserio.Services.StaticData;

/// <summary>Reads one data asset of the assets folder (one object, not rows); a missing or malformed file is a problem named by its path.</summary>
public static class DataAssetReader
{
    public static T? Read<T>(string assetsFolder, string fileName, JsonTypeInfo<T> format, List<string> problems) where T : class
    {
        var file = StaticDataLoader.AssetsFolder + "/" + fileName;
        try
        {
            var asset = JsonSerializer.Deserialize(File.ReadAllText(Path.Combine(assetsFolder, fileName)), format);
            if (asset is null) problems.Add($"{file}: empty.");
            return asset;
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            problems.Add($"{file}: cannot be read: {e.Message}");
            return null;
        }
    }
}
