/*
 * Turns a per-frame reading of the probe into an observable connected flag, with the state, the
 * derived flag and the frame subscription all ending together on Dispose.
 */
using R3;

namespace Brasserio.Packages.Network;

/// <summary>Polls the machine's reachability once a frame and tells subscribers only when it changes.</summary>
public sealed class NetworkConnectionProvider : INetworkConnectionProvider, IDisposable
{
    private readonly ReactiveProperty<NetworkReachability> _networkState;
    private readonly CompositeDisposable _disposer = new();

    public NetworkConnectionProvider(Observable<Unit> everyFrame, INetworkReachabilityProbe probe)
    {
        _networkState = new ReactiveProperty<NetworkReachability>(probe.Current).AddTo(_disposer);
        // Carrier data and local network both map to true, so switching between them does not
        // notify subscribers of the flag.
        IsConnected = _networkState.Select(state => state != NetworkReachability.NotReachable).ToReadOnlyReactiveProperty().AddTo(_disposer);
        everyFrame.Subscribe(_ => _networkState.Value = probe.Current).AddTo(_disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsConnected { get; }

    public void Dispose() => _disposer.Dispose();
}
