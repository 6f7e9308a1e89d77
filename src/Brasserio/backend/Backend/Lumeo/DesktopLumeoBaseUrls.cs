using Brasserio.Packages.Lumeo;

namespace Brasserio.Services.Backend.Lumeo;

/// <summary>
/// The A/B test service lives on the game's own backend, for production and staging alike: there is no other host.
/// Read when a request is made, since the backend answers only some time after the start.
/// </summary>
public sealed class DesktopLumeoBaseUrls(BackendEndpoint endpoint) : ILumeoBaseUrls
{
    public const string Path = "api/sampler";

    public string Production => endpoint.BaseAddress.CurrentValue is { } address ? new Uri(address, Path).AbsoluteUri : "";

    public string Staging => Production;
}
