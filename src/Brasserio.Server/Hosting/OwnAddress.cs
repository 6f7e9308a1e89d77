namespace Brasserio.Server.Hosting;

/// <summary>
/// The address the server tells clients to come back by: the first https one it listens on, else the first, with the
/// port it was given. Known once it listens.
/// </summary>
public sealed class OwnAddress
{
    private Uri? _address;

    public Uri Address => _address ?? throw new InvalidOperationException("The server is not listening yet.");

    internal void Set(IReadOnlyList<Uri> listening) =>
        _address = listening.FirstOrDefault(a => a.Scheme == Uri.UriSchemeHttps) ?? listening[0];
}
