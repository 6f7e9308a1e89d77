using System.Text.Json;

namespace Brasserio.Packages.Extensions;

public static class JsonMetadataExtensions
{
    /// <summary>
    /// Builds the options' metadata for the root type and every type it holds (members, elements, keys). The first
    /// build of a tree costs hundreds of milliseconds and holds every other reader of it meanwhile, so a start does
    /// it ahead on a worker.
    /// </summary>
    public static void BuildMetadata(this JsonSerializerOptions options, params Type[] roots)
    {
        var seen = new HashSet<Type>();
        var pending = new Stack<Type>(roots);
        while (pending.TryPop(out var type))
        {
            if (!seen.Add(type)) continue;
            var info = options.GetTypeInfo(type);
            if (info.ElementType is { } element) pending.Push(element);
            if (info.KeyType is { } key) pending.Push(key);
            foreach (var property in info.Properties) pending.Push(property.PropertyType);
        }
    }
}
