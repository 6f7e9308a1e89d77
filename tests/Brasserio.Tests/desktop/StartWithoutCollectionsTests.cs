/*
 * Checks that ending a collection-free start leaves the runtime's no-GC region, whether or not
 * allocation has already broken it.
 */
using System.Runtime;
using Brasserio.Desktop;

namespace Brasserio.Tests.Desktop;

public class StartWithoutCollectionsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ending_lets_the_collector_in_even_when_the_budget_ended_the_hold_first(bool allocatesPastTheBudget)
    {
        var start = StartWithoutCollections.Begin(budget: 16L * 1024 * 1024);
        if (allocatesPastTheBudget)
        {
            var kept = new List<byte[]>();
            // 24 arrays of 1 MiB exceed the 16 MiB budget.
            for (var i = 0; i < 24; i++) kept.Add(new byte[1024 * 1024]);
            GC.KeepAlive(kept);
        }

        // The second call shows that ending twice is harmless.
        start.End();
        start.End();

        Assert.False(start.IsHeld);
        Assert.NotEqual(GCLatencyMode.NoGCRegion, GCSettings.LatencyMode);
    }
}
