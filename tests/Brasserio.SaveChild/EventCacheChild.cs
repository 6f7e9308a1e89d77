using System.Globalization;
using Brasserio.Features.DataPlatform;
using Brasserio.Packages.Logging;

namespace Brasserio.SaveChild;

/// <summary>
/// Usage: Brasserio.SaveChild evtcache &lt;cache folder&gt; &lt;first number&gt; [&lt;stop at&gt;]. Appends numbered events to
/// the event cache until killed, printing "appended n" once each append has returned; with a stop, the append of that
/// number prints "between n" after its data line and waits there, before its meta file, to be killed.
/// </summary>
public static class EventCacheChild
{
    public static void Run(string folder, int first, int? stopAt)
    {
        var n = first;
        var factory = new EventBatchCacheFileFactory(4, new Silent())
        {
            AfterDataLine = () =>
            {
                if (n != stopAt) return;
                Console.Out.WriteLine("between " + n.ToString(CultureInfo.InvariantCulture));
                Console.Out.Flush();
                Thread.Sleep(Timeout.Infinite);
            },
        };
        using var cache = new EventCache(folder, factory, new Silent(), TimeProvider.System, 5 * 1024 * 1024);
        cache.Initialized.Wait();
        for (; ; n++)
        {
            cache.Append(new EventDto("Crash" + n.ToString(CultureInfo.InvariantCulture), new Dictionary<string, object> { ["N"] = n }));
            Console.Out.WriteLine("appended " + n.ToString(CultureInfo.InvariantCulture));
            Console.Out.Flush();
        }
    }

    private sealed class Silent : ILogger
    {
        public void Log(LogLevel level, string message, Exception? exception = null, object?[]? values = null, object? stackTrace = null) =>
            Console.Error.WriteLine($"{level}: {message} {exception?.Message}");
    }
}
