/*
 * Loads the world map's layout from a JSON file under a root folder and validates it, putting what
 * it finds into a problem list shared with the caller. Read parses the file, passes the result to
 * Check, and returns the layout only when Check added nothing. Check tests the camera's zooms,
 * lets Count see that each restaurant and each other place has exactly one building, then goes
 * through the buildings one by one. A fault found by Check doesn't stop it, so one run names the
 * layout's faults together.
 */
using System.Text.Json;
using Brasserio.Features.Restaurants;
using Brasserio.Features.WorldLayouts;
using Brasserio.Services.StaticData;

namespace Brasserio.Features.WorldMap;

/// <summary>Reads and checks the world map's layout with the data pack; a missing or repeated building is named.</summary>
public static class WorldMapLayoutReader
{
    public const string Folder = "map";

    /// <summary>
    /// A null result comes with at least one new problem saying why. Only a missing file or folder
    /// and malformed JSON are caught; another I/O error goes up to the caller.
    /// </summary>
    public static WorldMapLayout? Read(string root, List<string> problems)
    {
        var file = WorldMapLayout.File;
        var path = Path.Combine(root, file);
        WorldMapLayout? layout;
        try
        {
            layout = JsonSerializer.Deserialize(Utf8File.Read(path).Span, WorldLayoutJson.MapFormat);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            problems.Add($"{file}: the world map's layout is missing.");
            return null;
        }
        catch (JsonException e)
        {
            var at = e.Path is { Length: > 0 } p ? $" at {p}" : "";
            // JsonException counts lines from zero, hence the 1 added. Its message can end in its
            // own " Path:" tail, which the split cuts off because the path is already given.
            problems.Add($"{file}: not a world map layout{at} (line {e.LineNumber + 1}): {e.Message.Split(" Path:")[0]}");
            return null;
        }
        if (layout is null)
        {
            problems.Add($"{file}: the world map's layout is null.");
            return null;
        }
        // The list may already hold other problems, so success means that the count did not grow:
        // 3 before and 3 after returns the layout, 3 before and 4 after returns null.
        var before = problems.Count;
        Check(layout, file, problems);
        return problems.Count == before ? layout : null;
    }

    public static void Check(WorldMapLayout layout, string file, List<string> problems)
    {
        var camera = layout.Camera;
        // The default and focus zooms are each held between the minimum and maximum but not
        // ordered between themselves: 1 to 3 with a default of 2 and a focus of 1.5 passes.
        if (!(camera.MinZoom > 0 && camera.MinZoom <= camera.DefaultZoom && camera.DefaultZoom <= camera.MaxZoom
              && camera.MinZoom <= camera.FocusZoom && camera.FocusZoom <= camera.MaxZoom))
            problems.Add($"{file}: the camera's zooms must run 0 < MinZoom <= DefaultZoom, FocusZoom <= MaxZoom.");
        foreach (var id in Enum.GetValues<RestaurantId>())
            Count(layout, file, MapLocation.Restaurant, id, $"restaurant {id}", problems);
        // These places are counted with a null restaurant, so a building that wrongly names one is
        // not counted: its place is reported as missing here, and the loop below names the
        // building itself.
        foreach (var location in Enum.GetValues<MapLocation>().Where(l => !l.IsRestaurantSpecific()))
            Count(layout, file, location, null, location.ToString(), problems);
        for (var i = 0; i < layout.Buildings.Count; i++)
        {
            var building = layout.Buildings[i];
            var where = $"{file}: building {i + 1} ({building.Location}{(building.Restaurant is { } r ? " " + r : "")})";
            if (building.Location.IsRestaurantSpecific() != building.Restaurant.HasValue)
                problems.Add($"{where}: a restaurant's building names its restaurant, and only it does.");
            // An enum variable can hold a number without a member, which the counts above don't
            // look for; the cast prints that number.
            if (building.Restaurant is { } id && !Enum.IsDefined(id)) problems.Add($"{where}: {(int)id} is no restaurant.");
            if (!camera.Bounds.Contains(building.Anchor)) problems.Add($"{where}: its anchor lies outside the camera's bounds.");
            if (building.Footprint.Width <= 0 || building.Footprint.Height <= 0) problems.Add($"{where}: its footprint is empty.");
        }
        for (var i = 0; i < layout.ComingSoon.Count; i++)
        {
            var coming = layout.ComingSoon[i];
            var where = $"{file}: coming-soon building {i + 1} ({coming.Kind})";
            if (!Enum.IsDefined(coming.Kind)) problems.Add($"{where}: {(int)coming.Kind} is no kind of building to come.");
            // Emptiness is tested first, so a footprint gets one message at most. The bounds test
            // takes the footprint here, where a building above is tested by its anchor.
            if (coming.Footprint.Width <= 0 || coming.Footprint.Height <= 0) problems.Add($"{where}: its footprint is empty.");
            else if (!camera.Bounds.Contains(coming.Footprint)) problems.Add($"{where}: its footprint lies outside the camera's bounds.");
        }
    }

    private static void Count(WorldMapLayout layout, string file, MapLocation location, RestaurantId? restaurant, string name, List<string> problems)
    {
        // Two nulls compare equal, so a null restaurant matches just the buildings that name none.
        var count = layout.Buildings.Count(b => b.Location == location && b.Restaurant == restaurant);
        if (count == 0) problems.Add($"{file}: the anchor of {name} is missing.");
        else if (count > 1) problems.Add($"{file}: the anchor of {name} is given {count} times.");
    }
}
