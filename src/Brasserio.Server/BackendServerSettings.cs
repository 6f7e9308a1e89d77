using Brasserio.Server.AbTests;
using Brasserio.Server.Analytics;
using Brasserio.Server.Faults;
using Brasserio.Server.Geo;
using Brasserio.Server.Guards;
using Brasserio.Server.Hosting;
using Brasserio.Server.Player;
using Brasserio.Server.Store;
using Microsoft.AspNetCore.Routing;

namespace Brasserio.Server;

/// <summary>How a server is started: the standalone command line, the embedded game and the tests each fill one.</summary>
public sealed record BackendServerSettings
{
    /// <summary>Where it listens; port 0 takes a free one.</summary>
    public IReadOnlyList<string> Urls { get; init; } = ["http://127.0.0.1:5080"];

    public required StoreLocation Store { get; init; }

    /// <summary>Scripted answers and a record of the requests; only on loopback.</summary>
    public FaultScript? Faults { get; init; }

    public ServerLimits Limits { get; init; } = new();

    /// <summary>Where the server's own log lines go (warnings and errors); none by default.</summary>
    public Action<string>? Log { get; init; }

    /// <summary>Whether Ctrl-C and SIGTERM stop the server: only when it is the process, never inside the game.</summary>
    public bool OwnsProcessSignals { get; init; }

    /// <summary>The clock the services read "now" from: the live-event schedule, the logins' times.</summary>
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>The folder of the live-event schedule's files: the one shipped beside the server unless a test names its own.</summary>
    public string ScheduleFolder { get; init; } = LiveEventSchedule.DefaultFolder;

    /// <summary>The folder of the A/B test table: the one shipped beside the server unless a test names its own.</summary>
    public string AbTestFolder { get; init; } = AbTestTable.DefaultFolder;

    /// <summary>The folder of the computer-run neighbour restaurants, seeded into an empty store: the one shipped beside the server unless a test names its own.</summary>
    public string NeighbourFolder { get; init; } = Social.NeighbourTable.DefaultFolder;

    /// <summary>The folder of the local test store's price table: the one shipped beside the server unless a test names its own.</summary>
    public string StorePriceFolder { get; init; } = Purchases.StorePriceList.DefaultFolder;

    /// <summary>How far the live-event schedule's clock is moved from <see cref="Clock"/>, to reach later rounds while developing.</summary>
    public TimeSpan LiveClockOffset { get; init; }
    /// <summary>The limits players are held to: the friends list's length, the size of a request.</summary>
    public PlayerRules Rules { get; init; } = new();

    /// <summary>The geolocation check's address table and the machine's own region.</summary>
    public GeoSettings Geo { get; init; } = new();

    /// <summary>"events" or "tickets" prints that report instead of serving; none serves.</summary>
    public string? Report { get; init; }

    /// <summary>The report counts only what was received from then on.</summary>
    public DateTimeOffset? ReportSince { get; init; }

    /// <summary>A support reply to add to a ticket instead of serving.</summary>
    public (string TicketId, string Text)? Reply { get; init; }

    /// <summary>What one post to the analytics hub may hold.</summary>
    public HubLimits Hub { get; init; } = new();

    /// <summary>The game the paths' {gameId} must name: the game's bundle identifier.</summary>
    public string GameId { get; init; } = DefaultGameId;

    public const string DefaultGameId = "com.orlundgames.brasserio";

    /// <summary>The API keys a call's Authorization must carry: those the game's production and development builds send.</summary>
    public IReadOnlyList<string> ApiKeys { get; init; } = DefaultApiKeys;

    public static readonly IReadOnlyList<string> DefaultApiKeys = ["brasserio-desktop-production", "brasserio-desktop-development"];

    /// <summary>Further endpoints beside the services', for a test that needs one of its own.</summary>
    public Action<IEndpointRouteBuilder>? MapMore { get; init; }

    /// <summary>Throws <see cref="ArgumentException"/> with the reason when the settings may not be served.</summary>
    public BackendServerSettings Check()
    {
        if (Urls.Count == 0) throw new ArgumentException("--urls needs at least one address.");
        if (string.IsNullOrWhiteSpace(GameId) || ApiKeys.Count == 0 || ApiKeys.Any(string.IsNullOrEmpty))
            throw new ArgumentException("The server needs its game id and at least one API key.");
        var named = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        foreach (var url in Urls)
        {
            var bound = Loopback.CheckedListenAddress(url, "--urls");
            // The second of two alike would fail as "address already in use", as if another program held it.
            if (bound.Port != 0 && !named.Add($"{bound.Scheme}://{bound.Host}:{bound.Port}"))
                throw new ArgumentException($"--urls names {url} twice.");
            if (Faults is not null && !Loopback.IsLoopbackHost(bound.Host))
                throw new ArgumentException($"--fault-script is only for a server on this machine, and {url} is not a loopback address.");
        }
        return this;
    }
}
