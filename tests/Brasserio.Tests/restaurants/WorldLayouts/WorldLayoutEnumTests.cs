/*
 * Finds the enum types that the two layout types can hold and checks how each is read from JSON.
 * Enums walks the serializer's own type metadata from the two roots, and the theory runs once for
 * each enum found, so an enum added to a layout is covered without a change here.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Brasserio.Features.WorldLayouts;
using Brasserio.Features.WorldMap;

namespace Brasserio.Tests.Restaurants.WorldLayouts;

/// <summary>Every enum a layout file holds is written by name: a number in its place is refused, whichever member it is.</summary>
public sealed class WorldLayoutEnumTests
{
    public static TheoryData<Type> Enums()
    {
        // Sorted by full name, so the test cases come in a steady order.
        var found = new SortedSet<Type>(Comparer<Type>.Create((a, b) => string.CompareOrdinal(a.FullName, b.FullName)));
        var seen = new HashSet<Type>();
        var pending = new Stack<Type>([typeof(WorldLayout), typeof(WorldMapLayout)]);
        while (pending.TryPop(out var type))
        {
            type = Nullable.GetUnderlyingType(type) ?? type;
            // A type met before is skipped, which also ends the walk when types refer to each
            // other in a circle.
            if (!seen.Add(type)) continue;
            if (type.IsEnum) found.Add(type);
            var info = WorldLayoutJson.Options.GetTypeInfo(type);
            if (info.ElementType is { } element) pending.Push(element);
            if (info.KeyType is { } key) pending.Push(key);
            if (info.Kind == JsonTypeInfoKind.Object)
                foreach (var property in info.Properties) pending.Push(property.PropertyType);
        }
        var data = new TheoryData<Type>();
        foreach (var type in found) data.Add(type);
        return data;
    }

    [Theory]
    [MemberData(nameof(Enums))]
    public void An_enum_of_a_layout_reads_its_names_and_refuses_numbers(Type type)
    {
        var info = WorldLayoutJson.Options.GetTypeInfo(type);
        var first = Enum.GetValues(type).GetValue(0)!;

        Assert.Equal(first, JsonSerializer.Deserialize($"\"{first}\"", info));
        Assert.ThrowsAny<JsonException>(() => JsonSerializer.Deserialize("0", info));
    }
}
