/*
 * Bundles the online state, web access and clocks the pipeline shares.
 */
using R3;

namespace Brasserio.Features.DataPlatform;

public sealed class DataPlatformConnectivityProvider(
    ReadOnlyReactiveProperty<bool> clientIsOnline,
    IObservableWWW observableWww,
    TimeProvider mainThreadScheduler,
    TimeProvider asyncScheduler) : IDataPlatformConnectivityProvider
{
    public ReadOnlyReactiveProperty<bool> ClientIsOnline { get; } = clientIsOnline;
    public IObservableWWW ObservableWWW { get; } = observableWww;
    /// <summary>
    /// Times the queue's metadata check; the installer passes one clock for both roles.
    /// </summary>
    public TimeProvider MainThreadScheduler { get; } = mainThreadScheduler;
    /// <summary>
    /// Times the queue's send passes and the gaps between batches.
    /// </summary>
    public TimeProvider AsyncScheduler { get; } = asyncScheduler;
}
