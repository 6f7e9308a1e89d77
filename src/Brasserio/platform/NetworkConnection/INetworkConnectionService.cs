using Brasserio.Packages.Network;
using R3;

namespace Brasserio.Services.Network;

/// <summary>Whether this machine can reach the internet: the one online flag every feature reads.</summary>
public interface INetworkConnectionService
{
    /// <summary>True while the machine reports any reachability; publishes only on a change, the current value at once.</summary>
    ReadOnlyReactiveProperty<bool> IsConnected { get; }

    /// <summary>How it is reachable; read only by this service's own flag.</summary>
    ReadOnlyReactiveProperty<NetworkReachability> NetworkState { get; }
}
