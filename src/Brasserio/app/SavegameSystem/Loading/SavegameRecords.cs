using System.Text.Json.Nodes;

namespace Brasserio.Features.SavegameSystem.Loading;

/// <summary>Finds records in a savegame document for the repairs that run on every load.</summary>
public static class SavegameRecords
{
    /// <summary>
    /// Every value stored under the name, wherever it sits: a restaurant's records are in several collections (regular,
    /// event, chain), so a repair of one of them looks through the whole document.
    /// </summary>
    public static List<JsonNode> Named(JsonNode? node, string name)
    {
        var found = new List<JsonNode>();
        Visit(node, name, found);
        return found;
    }

    private static void Visit(JsonNode? node, string name, List<JsonNode> found)
    {
        switch (node)
        {
            case JsonObject obj:
                foreach (var (key, child) in obj)
                {
                    if (child is null) continue;
                    if (key == name) found.Add(child);
                    else Visit(child, name, found);
                }
                break;
            case JsonArray array:
                foreach (var child in array) Visit(child, name, found);
                break;
        }
    }
}
