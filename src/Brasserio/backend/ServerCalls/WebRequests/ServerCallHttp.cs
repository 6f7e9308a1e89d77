using Brasserio.Services.Backend;

namespace Brasserio.Packages.ServerCalls.WebRequests;

/// <summary>
/// The one HTTP client of the game's calls, with the platform's certificate checks. It has no time-out of its own:
/// the call framework times attempts out and aborts them.
/// </summary>
public static class ServerCallHttp
{
    // A refused connection tells the backend endpoint at once that its server is gone.
    public static readonly HttpClient Client = new(new RefusalReportingHandler(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(2) }))
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };
}
