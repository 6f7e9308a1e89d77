using System.Globalization;
using Brasserio.Server.Guards;
using Brasserio.Server.Store;

namespace Brasserio.Server.Analytics;

/// <summary>The operator's look at the events the hub received: a count per event name, then the total.</summary>
public static class EventReport
{
    public static async Task WriteAsync(IBackendStore store, DateTimeOffset? since, TextWriter output, CancellationToken cancellation = default)
    {
        // An event's name is whatever a client posted: shown escaped, it cannot forge lines or colours.
        var counts = (await store.RunAsync(work => work.EventCountsAsync(since?.ToUnixTimeMilliseconds() ?? long.MinValue), cancellation))
            .Select(c => (Name: PlainText.ForTerminal(c.Name), c.Count)).ToList();
        var width = counts.Select(c => c.Name.Length).DefaultIfEmpty(0).Max();
        foreach (var (name, count) in counts) output.WriteLine($"{name.PadRight(width)}  {count.ToString(CultureInfo.InvariantCulture)}");
        output.WriteLine($"total {counts.Sum(c => c.Count).ToString(CultureInfo.InvariantCulture)} events"
                         + (since is { } from ? $" since {from.UtcDateTime.ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture)} UTC" : ""));
    }
}
