using Microsoft.Extensions.Hosting;

namespace Brasserio.Server.Hosting;

/// <summary>
/// The lifetime of a server that lives inside another program (the game, a test): it takes no Ctrl-C or SIGTERM,
/// so the program's own handling (the game saves, then stops the server) is the only one that runs.
/// </summary>
public sealed class HostedLifetime : IHostLifetime
{
    public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

    public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
}
