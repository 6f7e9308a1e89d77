using System.Reflection;
using Xunit.Abstractions;

[assembly: TestCollectionOrderer("Brasserio.Tests.Support.StartsEarlyOrderer", "Brasserio.Tests")]

namespace Brasserio.Tests.Support;

/// <summary>
/// Marks a test class that runs for seconds (child processes, a day of play): it starts among the first, so it
/// overlaps the many short tests instead of holding the end of the run alone. Only as many classes run at once as
/// there are cores, so the marked ones start longest first: give the seconds the class takes alone on an idle machine
/// when it is among the longest.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class StartsEarlyAttribute(double seconds = 0) : Attribute
{
    public double Seconds { get; } = seconds;
}

/// <summary>The collections of classes marked <see cref="StartsEarlyAttribute"/> first, the longest first, then the rest in xunit's own order.</summary>
public sealed class StartsEarlyOrderer : ITestCollectionOrderer
{
    // A class's own collection is named after it.
    private const string ClassCollectionPrefix = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections) =>
        testCollections.OrderBy(c => c.UniqueID).OrderByDescending(Seconds);

    // -1 for a class not marked; a marked class inherits its base's mark.
    private static double Seconds(ITestCollection collection)
    {
        if (!collection.DisplayName.StartsWith(ClassCollectionPrefix, StringComparison.Ordinal)) return -1;
        var type = typeof(StartsEarlyOrderer).Assembly.GetType(collection.DisplayName[ClassCollectionPrefix.Length..]);
        return type?.GetCustomAttribute<StartsEarlyAttribute>(inherit: true)?.Seconds ?? -1;
    }
}
