using System.Text.Json;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;

namespace Brasserio.Features.WorldLayouts;

/// <summary>
/// Reads layouts/&lt;restaurant&gt;/Tier&lt;n&gt;.json for every restaurant with a bundle and every tier, and checks
/// each against the rules and its bundle; problems join the data pack's list, named by file, restaurant and tier.
/// </summary>
public static class WorldLayoutReader
{
    public const string Folder = "layouts";

    public static string FileOf(RestaurantId restaurant, RestaurantTier tier) => $"{Folder}/{(int)restaurant}/{tier}.json";

    /// <param name="cleanBundles">The bundles that loaded without a problem, by restaurant; the others' layouts get only the rules of their own.</param>
    public static IReadOnlyDictionary<(RestaurantId, RestaurantTier), WorldLayout> ReadAll(string root, IReadOnlyList<RestaurantId> restaurants,
        IReadOnlyDictionary<RestaurantId, RestaurantEntities> cleanBundles, List<string> problems)
    {
        ReportStrayFolders(root, restaurants, problems);
        var tiers = Enum.GetValues<RestaurantTier>();
        // Each layout is read and checked on its own, side by side; the problems keep the order of a read one file after another.
        var read = new (WorldLayout? Layout, List<string> Problems)[restaurants.Count * tiers.Length];
        Parallel.For(0, read.Length, i =>
        {
            var (restaurant, tier) = (restaurants[i / tiers.Length], tiers[i % tiers.Length]);
            var own = new List<string>();
            var file = FileOf(restaurant, tier);
            var layout = Read(root, file, own);
            if (layout != null)
            {
                layout.Restaurant = restaurant;
                layout.Tier = tier;
                WorldLayoutValidator.Check(layout, cleanBundles.GetValueOrDefault(restaurant), $"{file} ({restaurant}, {tier})", own);
            }
            read[i] = (own.Count == 0 ? layout : null, own);
        });

        var layouts = new Dictionary<(RestaurantId, RestaurantTier), WorldLayout>();
        for (var r = 0; r < restaurants.Count; r++)
        {
            ReportStrayFiles(root, restaurants[r], problems);
            for (var t = 0; t < tiers.Length; t++)
            {
                var (layout, own) = read[r * tiers.Length + t];
                problems.AddRange(own);
                if (layout != null) layouts[(restaurants[r], tiers[t])] = layout;
            }
        }
        return layouts;
    }

    private static WorldLayout? Read(string root, string file, List<string> problems)
    {
        var path = Path.Combine(root, file);
        if (!File.Exists(path))
        {
            problems.Add($"{file}: the layout is missing.");
            return null;
        }
        try
        {
            return WorldLayoutJson.Parse(Utf8File.Read(path).Span);
        }
        catch (JsonException exception)
        {
            var at = exception.Path is { Length: > 0 } p ? $" at {p}" : "";
            problems.Add($"{file}: not a layout{at} (line {exception.LineNumber + 1}): {FirstSentence(exception.Message)}");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            problems.Add($"{file}: cannot be read: {exception.Message}");
        }
        return null;
    }

    // The serializer's messages go on to repeat the path and position given already.
    private static string FirstSentence(string message)
    {
        var end = message.IndexOf(" Path:", StringComparison.Ordinal);
        return end > 0 ? message[..end] : message;
    }

    private static void ReportStrayFolders(string root, IReadOnlyList<RestaurantId> restaurants, List<string> problems)
    {
        var folder = Path.Combine(root, Folder);
        if (!Directory.Exists(folder)) return;
        // The world map's layout has a folder of its own beside the restaurants'.
        var known = restaurants.Select(r => ((int)r).ToString()).Append(WorldMap.WorldMapLayoutReader.Folder).ToHashSet();
        foreach (var name in Directory.GetDirectories(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal))
            if (!known.Contains(name!))
                problems.Add($"{Folder}/{name}: not a restaurant with a bundle of its own.");
    }

    private static void ReportStrayFiles(string root, RestaurantId restaurant, List<string> problems)
    {
        var folder = Path.Combine(root, Folder, ((int)restaurant).ToString());
        if (!Directory.Exists(folder)) return;
        var known = Enum.GetValues<RestaurantTier>().Select(t => $"{t}.json").ToHashSet(StringComparer.Ordinal);
        foreach (var file in Directory.GetFiles(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal))
            if (!known.Contains(file!))
                problems.Add($"{Folder}/{(int)restaurant}/{file}: not the layout of a tier.");
    }
}
