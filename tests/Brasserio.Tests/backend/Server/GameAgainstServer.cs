using Brasserio.Tests.Support;

namespace Brasserio.Tests.Backend.Server;

/// <summary>A booted game talking to the real test server: frames go on in real time until what the test waits for is done.</summary>
internal static class GameAgainstServer
{
    public static Task RunUntil(BootedGame boot, Func<bool> done, string what) => boot.RunUntilAsync(done, RealTimePatience.GameExchange, () => what);

    /// <summary>Sends the cached events until <paramref name="done"/>: going to the background starts a send pass at once, unless one runs.</summary>
    public static async Task SendUntil(BootedGame boot, Func<Task<bool>> done, string what)
    {
        var deadline = DateTime.UtcNow + RealTimePatience.GameExchange;
        while (!await done())
        {
            Assert.True(DateTime.UtcNow < deadline, $"{what} not done in {RealTimePatience.GameExchange.TotalSeconds} s");
            boot.Game.OnApplicationPause(true);
            boot.Game.OnApplicationPause(false);
            for (var i = 0; i < 10; i++)
            {
                boot.Pump.Step();
                await Task.Delay(2);
            }
        }
    }

    public static async Task<HashSet<string>> StoredEventIds(TestServer server) =>
        (await server.Server.Store.RunAsync(work => work.QueryAsync("SELECT event_id FROM analytics_events", r => r.GetString(0)))).ToHashSet();
}
