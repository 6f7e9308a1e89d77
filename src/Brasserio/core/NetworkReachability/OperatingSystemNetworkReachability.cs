using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Brasserio.Packages.Network;

/// <summary>
/// Reachability from the operating system's network interfaces: an interface that is up and holds a
/// routable address counts, loopback and tunnels do not. Nothing is sent anywhere. The answer is kept
/// and refreshed when the system reports an address or availability change, so reading it every frame
/// costs nothing; where the system cannot report changes, every read asks again.
/// </summary>
public sealed class OperatingSystemNetworkReachability : INetworkReachabilityProbe, IDisposable
{
    private readonly bool _listening;
    private volatile int _current;

    public OperatingSystemNetworkReachability()
    {
        Refresh();
        try
        {
            NetworkChange.NetworkAddressChanged += OnAddressChanged;
            NetworkChange.NetworkAvailabilityChanged += OnAvailabilityChanged;
            _listening = true;
        }
        catch (Exception e) when (e is PlatformNotSupportedException or NetworkInformationException)
        {
            _listening = false;
        }
    }

    public NetworkReachability Current
    {
        get
        {
            if (!_listening) Refresh();
            return (NetworkReachability)_current;
        }
    }

    public void Dispose()
    {
        if (!_listening) return;
        NetworkChange.NetworkAddressChanged -= OnAddressChanged;
        NetworkChange.NetworkAvailabilityChanged -= OnAvailabilityChanged;
    }

    private void OnAddressChanged(object? sender, EventArgs e) => Refresh();

    private void OnAvailabilityChanged(object? sender, NetworkAvailabilityEventArgs e) => Refresh();

    private void Refresh()
    {
        NetworkReachability reachability;
        try
        {
            reachability = Classify(NetworkInterface.GetAllNetworkInterfaces().Select(Describe));
        }
        catch (NetworkInformationException)
        {
            // The system would not list its interfaces: claiming a connection we cannot see would be worse.
            reachability = NetworkReachability.NotReachable;
        }
        _current = (int)reachability;
    }

    internal static NetworkReachability Classify(IEnumerable<InterfaceState> interfaces)
    {
        var carrier = false;
        foreach (var item in interfaces)
        {
            if (item.Status != OperationalStatus.Up) continue;
            if (item.Type is NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel) continue;
            if (!item.Addresses.Any(IsRoutable)) continue;
            if (item.Type is NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2) carrier = true;
            else return NetworkReachability.ReachableByLocalNetwork;
        }
        return carrier ? NetworkReachability.ReachableByCarrierData : NetworkReachability.NotReachable;
    }

    private static bool IsRoutable(IPAddress address)
    {
        if (IPAddress.IsLoopback(address)) return false;
        if (address.AddressFamily == AddressFamily.InterNetworkV6) return !address.IsIPv6LinkLocal;
        if (address.AddressFamily != AddressFamily.InterNetwork) return false;
        // 169.254.x.x is what an interface gives itself when no network answered.
        var bytes = address.GetAddressBytes();
        return !(bytes[0] == 169 && bytes[1] == 254);
    }

    private static InterfaceState Describe(NetworkInterface item)
    {
        IReadOnlyList<IPAddress> addresses;
        try
        {
            addresses = item.GetIPProperties().UnicastAddresses.Select(unicast => unicast.Address).ToList();
        }
        catch (NetworkInformationException)
        {
            addresses = [];
        }
        return new InterfaceState(item.NetworkInterfaceType, item.OperationalStatus, addresses);
    }

    /// <summary>What the classification needs of one interface.</summary>
    public readonly record struct InterfaceState(NetworkInterfaceType Type, OperationalStatus Status, IReadOnlyList<IPAddress> Addresses);
}
