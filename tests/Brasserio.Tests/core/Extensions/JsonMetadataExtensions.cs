using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Brasserio.Packages.Extensions;

// The tests' own: the game reads and writes through compile-time contexts and needs neither.
public static class JsonMetadataExtensions
{
    /// <summary>
    /// Builds the options' metadata for the root types and every type they hold (members, elements, keys).
    /// </summary>
    public static void BuildMetadata(this JsonSerializerOptions options, params Type[] roots)
    {
        // Options still open to change keep no metadata (and have no resolver yet): they are locked as their first
        // use would lock them.
        if (!options.IsReadOnly) options.MakeReadOnly(populateMissingResolver: true);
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

    /// <summary>
    /// A value of the type with every settable member filled and one entry in every collection, down the whole tree
    /// (a type already on the way down is left at its default). Written and read once, it runs the code of every
    /// member's type, as a full document would. Null where the type cannot be made without arguments.
    /// </summary>
    public static object? CreateSample(this JsonSerializerOptions options, Type type) => Sample(options, type, new HashSet<Type>());

    private static object? Sample(JsonSerializerOptions options, Type type, HashSet<Type> path)
    {
        if (Nullable.GetUnderlyingType(type) is { } underlying) return Sample(options, underlying, path);
        if (type == typeof(string)) return "";
        var info = options.GetTypeInfo(type);
        if (info.Kind == JsonTypeInfoKind.None || !path.Add(type)) return Default(type);
        try
        {
            return info.Kind switch
            {
                JsonTypeInfoKind.Object => Filled(options, info, path),
                JsonTypeInfoKind.Enumerable => WithOneElement(options, info, path),
                JsonTypeInfoKind.Dictionary => WithOneEntry(options, info, path),
                _ => Default(type),
            };
        }
        finally
        {
            path.Remove(type);
        }
    }

    private static object? Filled(JsonSerializerOptions options, JsonTypeInfo info, HashSet<Type> path)
    {
        var target = info.CreateObject?.Invoke() ?? Default(info.Type);
        if (target is null) return null;
        foreach (var property in info.Properties)
            if (property.Set is { } set && Sample(options, property.PropertyType, path) is { } value) set(target, value);
        return target;
    }

    private static object? WithOneElement(JsonSerializerOptions options, JsonTypeInfo info, HashSet<Type> path)
    {
        var element = Sample(options, info.ElementType!, path);
        if (info.Type.IsArray)
        {
            var array = Array.CreateInstance(info.ElementType!, 1);
            array.SetValue(element, 0);
            return array;
        }
        var collection = info.CreateObject?.Invoke();
        if (collection is IList list) list.Add(element);
        else collection?.GetType().GetMethod("Add", [info.ElementType!])?.Invoke(collection, [element]);
        return collection;
    }

    private static object? WithOneEntry(JsonSerializerOptions options, JsonTypeInfo info, HashSet<Type> path)
    {
        var dictionary = info.CreateObject?.Invoke();
        if (dictionary is IDictionary entries && Sample(options, info.KeyType!, path) is { } key) entries[key] = Sample(options, info.ElementType!, path);
        return dictionary;
    }

    private static object? Default(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;
}
