using Brasserio.Packages.Disposers;
using Brasserio.Packages.Injection;
using Brasserio.Packages.Network;
using R3;
using CloudSaveConnection = Brasserio.Features.SavegameSystem.Saving.INetworkConnectionProvider;
using ServerCallConnection = Brasserio.Packages.ServerCalls.IConnectionProvider;

namespace Brasserio.Services.Network;

/// <summary>
/// The machine's reachability, read from the operating system once a frame: not a test of any server (the backend
/// endpoint's own flag says whether ours answers). Both values tell subscribers only of changes.
/// </summary>
public sealed class NetworkConnectionService : INetworkConnectionService, INetworkConnectionProvider, CloudSaveConnection, ServerCallConnection, ITickable
{
    private readonly INetworkReachabilityProbe _probe;
    private readonly ReactiveProperty<NetworkReachability> _networkState;

    public NetworkConnectionService(INetworkReachabilityProbe probe, IDisposer disposer)
    {
        _probe = probe;
        _networkState = new ReactiveProperty<NetworkReachability>(probe.Current, EnumEquality<NetworkReachability>.Instance).AddTo(disposer);
        IsConnected = _networkState.Select(state => state != NetworkReachability.NotReachable).ToReadOnlyReactiveProperty().AddTo(disposer);
    }

    public ReadOnlyReactiveProperty<bool> IsConnected { get; }
    public ReadOnlyReactiveProperty<NetworkReachability> NetworkState => _networkState;

    public void Tick() => _networkState.Value = _probe.Current;
}
