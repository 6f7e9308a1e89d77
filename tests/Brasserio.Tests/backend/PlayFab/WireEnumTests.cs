/*
 * Walks the types reachable from the two JSON contexts' properties, collects the enums among them,
 * and checks for each that the client's options write its first value as its quoted name.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Brasserio.Contracts;
using Brasserio.Services.Backend;
using Brasserio.Services.Backend.PlayFab;

namespace Brasserio.Tests.Backend.PlayFab;

public class WireEnumTests
{
    // Every enum a wire record holds, down the records' members: each needs its own converter in the client's options,
    // or it is written as a number the server does not read.
    public static TheoryData<Type> WireEnums()
    {
        var options = HttpPlayFabClient.Json;
        var pending = new Stack<Type>(new[] { typeof(BackendWireJson), typeof(ContractsJson) }
            .SelectMany(context => context.GetProperties(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly))
            .Where(p => p.PropertyType.IsGenericType && p.PropertyType.GetGenericTypeDefinition() == typeof(JsonTypeInfo<>))
            .Select(p => p.PropertyType.GetGenericArguments()[0]));
        var seen = new HashSet<Type>();
        var enums = new HashSet<Type>();
        while (pending.TryPop(out var type))
        {
            // Types can be reached by several paths or refer to themselves, and skipping those
            // already seen lets the walk end.
            if (!seen.Add(type)) continue;
            // A nullable enum is unwrapped first, so it and its plain form give one case.
            if ((Nullable.GetUnderlyingType(type) ?? type) is { IsEnum: true } found)
            {
                enums.Add(found);
                continue;
            }
            var info = options.GetTypeInfo(type);
            // Lists and dictionaries carry their content in the element and key types, not in
            // properties, so an enum used only there would otherwise be missed.
            if (info.ElementType is { } element) pending.Push(element);
            if (info.KeyType is { } key) pending.Push(key);
            foreach (var property in info.Properties) pending.Push(property.PropertyType);
        }
        return new TheoryData<Type>(enums.OrderBy(e => e.FullName));
    }

    [Theory]
    [MemberData(nameof(WireEnums))]
    public void Each_enum_on_the_wire_is_written_by_name(Type type)
    {
        // One value is enough because the converter belongs to the type. An enum without members
        // would fail here.
        var value = Enum.GetValues(type).GetValue(0)!;

        var json = JsonSerializer.Serialize(value, HttpPlayFabClient.Json.GetTypeInfo(type));

        Assert.Equal($"\"{value}\"", json);
    }
}
