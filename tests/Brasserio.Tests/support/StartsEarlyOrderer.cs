using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Brasserio.Tests.Support.StartsEarlyOrderer", "Brasserio.Tests")]

namespace Brasserio.Tests.Support;

/// <summary>
/// Marks a test class that runs for seconds (child processes, a day of play): it starts among the first, so it
/// overlaps the many short tests instead of holding the end of the run alone.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StartsEarlyAttribute : Attribute;

/// <summary>The collections of classes marked <see cref="StartsEarlyAttribute"/> first, then the rest in xunit's own order.</summary>
public sealed class StartsEarlyOrderer : ITestCollectionOrderer
{
    // A class's own collection is named after it.
    private const string ClassCollectionPrefix = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(c => c.UniqueID).OrderByDescending(StartsEarly);

    private static bool StartsEarly(ITestCollection collection)
    {
        if (!collection.DisplayName.StartsWith(ClassCollectionPrefix, StringComparison.Ordinal)) return false;
        var type = typeof(StartsEarlyOrderer).Assembly.GetType(collection.DisplayName[ClassCollectionPrefix.Length..]);
        return type?.IsDefined(typeof(StartsEarlyAttribute), inherit: false) == true;
    }
}
