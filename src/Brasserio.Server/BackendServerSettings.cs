using Brasserio.Server.Faults;
using Brasserio.Server.Guards;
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

    /// <summary>Further endpoints beside the services', for a test that needs one of its own.</summary>
    public Action<IEndpointRouteBuilder>? MapMore { get; init; }
}
