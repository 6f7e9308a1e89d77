using Brasserio.Packages.Network;

namespace Brasserio.Tests.Support;

/// <summary>The machine's reachability as a test sets it: online over the local network unless told otherwise.</summary>
public sealed class SettableNetworkProbe : INetworkReachabilityProbe
{
    public NetworkReachability Current { get; set; } = NetworkReachability.ReachableByLocalNetwork;
}
