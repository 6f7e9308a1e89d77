using System.Text.Json.Nodes;
using Brasserio.Services.StaticData;

namespace Brasserio.Tests.App.StaticData;

/// <summary>A copy of the shipped data pack in a folder of its own, for a test to break and load; deleted with it.</summary>
internal sealed class PackCopy : IDisposable
{
    public PackCopy()
    {
        foreach (var file in Directory.GetFiles(StaticDataLoader.DefaultRoot, "*.json", SearchOption.AllDirectories))
        {
            var target = Path.Combine(Root, Path.GetRelativePath(StaticDataLoader.DefaultRoot, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "brasserio-data-" + Guid.NewGuid().ToString("N"));

    public string PathOf(string relative) => Path.Combine(Root, relative);

    /// <summary>Rewrites one table's rows.</summary>
    public void Edit(string file, Action<JsonArray> change) => EditNode(file, node => change(node.AsArray()));

    /// <summary>Rewrites one JSON file of the pack.</summary>
    public void EditNode(string file, Action<JsonNode> change)
    {
        var node = JsonNode.Parse(File.ReadAllText(PathOf(file)))!;
        change(node);
        File.WriteAllText(PathOf(file), node.ToJsonString());
    }

    public StaticDataException LoadFails() => Assert.Throws<StaticDataException>(() => StaticDataLoader.Load(Root));

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
