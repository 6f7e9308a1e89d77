/*
 * Combines endpoint validity and the online state into one live flag.
 */
using R3;

namespace Brasserio.Features.DataPlatform;

public sealed class ConnectivityMetaData : IConnectivityMetaData
{
    private readonly ReadOnlyReactiveProperty<bool> _isAvailable;

    /// <summary>
    /// The starting value is computed from both sources, so a valid endpoint while offline reads
    /// false at once.
    /// </summary>
    public ConnectivityMetaData(IEndpointFetcher endpoint, IDataPlatformConnectivityProvider connectivity) =>
        _isAvailable = endpoint.IsEndpointValid.CombineLatest(connectivity.ClientIsOnline, (valid, online) => valid && online)
            .ToReadOnlyReactiveProperty(endpoint.IsEndpointValid.CurrentValue && connectivity.ClientIsOnline.CurrentValue);

    public ReadOnlyReactiveProperty<bool> IsAvailable => _isAvailable;

    /// <summary>
    /// Ends the subscription to both sources.
    /// </summary>
    public void Dispose() => _isAvailable.Dispose();
}
