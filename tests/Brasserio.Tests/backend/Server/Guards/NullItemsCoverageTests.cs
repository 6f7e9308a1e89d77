/*
 * Checks that each list, array and map reachable from the server's JSON types is read by a
 * converter of CheckedJson. Collections walks the type metadata from the two serializer contexts
 * down through items, keys and properties, and HoldsNullableItems picks the types that matter.
 * Each type found becomes one test case, so a new record member is covered without a change here.
 */
using System.Reflection;
using System.Text.Json.Serialization.Metadata;
using Brasserio.Contracts;
using Brasserio.Server.Guards;

namespace Brasserio.Tests.Backend.Server.Guards;

public class NullItemsCoverageTests
{
    /// <summary>
    /// Matched by exact generic definition, so a collection kind missing from these two arrays is
    /// not tested.
    /// </summary>
    private static readonly Type[] Lists = [typeof(List<>), typeof(IReadOnlyList<>), typeof(IList<>), typeof(ICollection<>), typeof(IReadOnlyCollection<>)];
    private static readonly Type[] Maps = [typeof(Dictionary<,>), typeof(IReadOnlyDictionary<,>), typeof(IDictionary<,>)];

    // A list, array or map of objects or texts, whose items could be null (a problem's extension members excepted).
    private static bool HoldsNullableItems(Type type)
    {
        if (type == typeof(IDictionary<string, object>)) return false;
        // Value items can't be null: string[] counts, int[] does not.
        if (type.IsArray) return type.GetArrayRank() == 1 && !type.GetElementType()!.IsValueType;
        if (!type.IsGenericType) return false;
        var definition = type.GetGenericTypeDefinition();
        var arguments = type.GetGenericArguments();
        if (Lists.Contains(definition)) return !arguments[0].IsValueType;
        return Maps.Contains(definition) && arguments[0] == typeof(string) && !arguments[1].IsValueType;
    }

    /// <summary>Every list, array and map the server's records hold, down their members.</summary>
    public static TheoryData<Type> Collections()
    {
        // Each JsonTypeInfo<T> property a context declares itself gives one starting type T.
        var pending = new Stack<Type>(new[] { typeof(ServerJsonContext), typeof(ContractsJson) }
            .SelectMany(context => context.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            .Where(p => p.PropertyType.IsGenericType && p.PropertyType.GetGenericTypeDefinition() == typeof(JsonTypeInfo<>))
            .Select(p => p.PropertyType.GetGenericArguments()[0]));
        // Stops the walk from looping on types that contain themselves.
        var seen = new HashSet<Type>();
        var found = new SortedDictionary<string, Type>(StringComparer.Ordinal);
        while (pending.TryPop(out var type))
        {
            if (!seen.Add(type)) continue;
            if (HoldsNullableItems(type)) found[type.ToString()] = type;
            var info = ServerJson.Options.GetTypeInfo(type);
            // For Dictionary<string, List<string>> the map is noted first, then the list is pushed
            // from here and string as the key; the list is noted on its own turn.
            if (info.ElementType is { } element) pending.Push(element);
            if (info.KeyType is { } key) pending.Push(key);
            foreach (var property in info.Properties) pending.Push(property.PropertyType);
        }
        return new TheoryData<Type>(found.Values);
    }

    [Theory]
    [MemberData(nameof(Collections))]
    public void Each_list_and_map_of_the_records_refuses_a_null_item(Type type)
    {
        var converter = ServerJson.Options.GetTypeInfo(type).Converter;

        // Looks at which converter was chosen instead of reading a null: those of CheckedJson are
        // nested in it, so it is their declaring type.
        Assert.Equal(typeof(CheckedJson), converter.GetType().DeclaringType);
    }
}
