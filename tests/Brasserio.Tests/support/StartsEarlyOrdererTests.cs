/*
 * Checks the order StartsEarlyOrderer gives to five collections made from marked and unmarked
 * private classes, some found by display name and some by definition type.
 */
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Brasserio.Tests.Support;

public sealed class StartsEarlyOrdererTests
{
    [StartsEarly(12)] private sealed class LongClass;
    [StartsEarly] private sealed class MarkedClass;
    private sealed class PlainClass;
    [StartsEarly(5)] private sealed class MarkedDefinition;
    private sealed class PlainDefinition;

    [Fact]
    public void Marked_classes_and_marked_collection_definitions_start_first_the_longest_first()
    {
        var assembly = new TestAssembly(Reflector.Wrap(typeof(StartsEarlyOrdererTests).Assembly));
        // No definition is passed, so the orderer has to find the type through the full name that
        // follows the prefix.
        ITestCollection OfClass(Type type) => new TestCollection(assembly, null, "Test collection for " + type.FullName);
        ITestCollection Named(Type definition) => new TestCollection(assembly, Reflector.Wrap(definition), definition.Name);
        var collections = new[] { OfClass(typeof(PlainClass)), Named(typeof(PlainDefinition)), OfClass(typeof(MarkedClass)), Named(typeof(MarkedDefinition)), OfClass(typeof(LongClass)) };

        var order = new StartsEarlyOrderer().OrderTestCollections(collections).ToList();

        // Their seconds are 12, 5 and 0; unmarked collections count as -1, so even a mark without
        // seconds precedes them.
        Assert.Equal([collections[4], collections[3], collections[2]], order.Take(3));
        // Compared as sets, because ties fall back to UniqueID, which this test does not choose.
        Assert.Equal(collections.Take(2).ToHashSet(), order.Skip(3).ToHashSet());
    }
}
