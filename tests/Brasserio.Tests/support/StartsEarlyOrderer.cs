using System.Reflection;
using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Brasserio.Tests.Support.StartsEarlyOrderer", "Brasserio.Tests")]

namespace Brasserio.Tests.Support;

/// <summary>
/// Marks a test class that runs for seconds (child processes, a day of play), or a collection's definition whose
/// classes take seconds one after another: it starts among the first, so it overlaps the many short tests instead of
/// holding the end of the run alone. Only as many classes run at once as there are cores, so the marked ones start
/// longest first: give the seconds the class (or the whole collection) takes alone on an idle machine when it is
/// among the longest.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StartsEarlyAttribute(double seconds = 0) : Attribute
{
    public double Seconds { get; } = seconds;
}

/// <summary>The collections marked <see cref="StartsEarlyAttribute"/> (by their class or their definition) first, the longest first, then the rest in xunit's own order.</summary>
public sealed class StartsEarlyOrderer : ITestCollectionOrderer
{
    // A class's own collection is named after it.
    private const string ClassCollectionPrefix = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(c => c.UniqueID).OrderByDescending(Seconds);

    // -1 for a collection not marked; a marked class inherits its base's mark.
    private static double Seconds(ITestCollection collection)
    {
        var type = (collection.CollectionDefinition as IReflectionTypeInfo)?.Type
            ?? (collection.DisplayName.StartsWith(ClassCollectionPrefix, StringComparison.Ordinal)
                ? typeof(StartsEarlyOrderer).Assembly.GetType(collection.DisplayName[ClassCollectionPrefix.Length..])
                : null);
        return type?.GetCustomAttribute<StartsEarlyAttribute>(inherit: true)?.Seconds ?? -1;
    }
}
