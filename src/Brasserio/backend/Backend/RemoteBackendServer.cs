namespace Brasserio.Services.Backend;

/// <summary>A server that runs elsewhere, at an address the player gave (<c>--backend URL</c>).</summary>
public sealed class RemoteBackendServer : IBackendServerSource
{
    private readonly Uri _address;

    public RemoteBackendServer(Uri address) =>
        // A base without its closing slash would lose its last segment when the endpoints' paths are joined to it.
        _address = address.AbsoluteUri.EndsWith('/') ? address : new Uri(address.AbsoluteUri + "/");

    public string Name => _address.AbsoluteUri;

    public Task<Uri> StartAsync(Action<string> log, CancellationToken cancellation) => Task.FromResult(_address);

    public ValueTask DisposeAsync() => ValueTask.CompletedTask;
}
