using System.Globalization;
using Brasserio.Engine;
using Brasserio.Features.DataPlatform;
using Brasserio.Tests.Support;
using Xunit;

namespace Brasserio.Tests.Analytics.DataPlatform;

/// <summary>
/// A child process appends to the event cache and is killed, three times over the same folder: between the first data line
/// of a batch file and its meta file, between a later line and the meta file, and at a random moment. Every event it
/// reported appended, and every data line written before a kill, is in the cache once.
/// </summary>
[StartsEarly]
public sealed class EventCacheCrashTests : IDisposable
{
    private readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Fact]
    public async Task Killing_the_writer_at_any_moment_loses_no_event_it_reported()
    {
        var folder = _temp.File("evtcache");
        var reported = new List<int>();
        // Batches of four: number 0 is the first line of a file, number 6 (after a restart's new file at 1) the second.
        reported.AddRange(RunAndKill(folder, 0, stopAt: 0));
        reported.AddRange(RunAndKill(folder, 1, stopAt: 6));
        var random = RunAndKill(folder, 7, stopAt: null, killAfter: new Random(85).Next(30, 300));
        reported.AddRange(random);

        var logger = new RecordingLogger();
        using var cache = new EventCache(folder, new EventBatchCacheFileFactory(4, logger), logger, new VirtualTimeProvider(), 5 * 1024 * 1024);
        await cache.Initialized;
        var cached = cache.ProcessEventBatches().SelectMany(b => b.Events).Select(e => int.Parse(e.EventName!["Crash".Length..], CultureInfo.InvariantCulture)).ToArray();

        Assert.Equal(cached.Length, cached.Distinct().Count());
        Assert.Equal(reported, cached.Take(reported.Count));
        // The one append under way at the random kill may have landed too.
        Assert.InRange(cached.Length - reported.Count, 0, 1);
        Assert.DoesNotContain(logger.Entries, e => e.Message.Contains("corruption", StringComparison.Ordinal));
    }

    /// <summary>The numbers whose data line is written: those reported appended, and the one it stopped between.</summary>
    private static List<int> RunAndKill(string folder, int first, int? stopAt, int killAfter = int.MaxValue)
    {
        string[] args = ["evtcache", folder, first.ToString(CultureInfo.InvariantCulture)];
        using var child = SaveChildProcess.Start(stopAt is { } stop ? [.. args, stop.ToString(CultureInfo.InvariantCulture)] : args);
        var appended = new List<int>();
        try
        {
            while (appended.Count < killAfter)
            {
                var line = child.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromSeconds(30)).GetAwaiter().GetResult()
                           ?? throw new InvalidOperationException("The child ended: " + child.StandardError.ReadToEnd());
                var parts = line.Split(' ');
                appended.Add(int.Parse(parts[1], CultureInfo.InvariantCulture));
                if (parts[0] == "between") break;
            }
        }
        finally
        {
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
        }
        while (child.StandardOutput.ReadLine() is { } rest) appended.Add(int.Parse(rest["appended ".Length..], CultureInfo.InvariantCulture));
        return appended;
    }
}
