/*
 * Checks how OperatingSystemNetworkReachability derives one reachability from a list of network
 * interfaces. Most of the rules are tested through Classify, which takes plain InterfaceState
 * values and so needs no real network. A final test reads the actual machine, where only the
 * validity of the answer can be asserted.
 */
using System.Net;
using System.Net.NetworkInformation;
using Brasserio.Packages.Network;
using State = Brasserio.Packages.Network.OperatingSystemNetworkReachability.InterfaceState;

namespace Brasserio.Tests.Core.Network;

public class OperatingSystemNetworkReachabilityTests
{
    private static readonly IPAddress Lan = IPAddress.Parse("192.168.1.20");

    /// <summary>
    /// An interface counts when it is up, is neither loopback nor tunnel and has an address that is
    /// not link-local. The fifth row has only link-local addresses, one IPv4 and one IPv6, and so
    /// is unreachable. The last row lists the mobile interface first and still expects the local
    /// network, so the kind decides and not the position.
    /// </summary>
    public static TheoryData<State[], NetworkReachability> Cases => new()
    {
        { [], NetworkReachability.NotReachable },
        { [new(NetworkInterfaceType.Loopback, OperationalStatus.Up, [IPAddress.Loopback])], NetworkReachability.NotReachable },
        { [new(NetworkInterfaceType.Ethernet, OperationalStatus.Down, [Lan])], NetworkReachability.NotReachable },
        { [new(NetworkInterfaceType.Ethernet, OperationalStatus.Up, [])], NetworkReachability.NotReachable },
        { [new(NetworkInterfaceType.Ethernet, OperationalStatus.Up, [IPAddress.Parse("169.254.3.4"), IPAddress.Parse("fe80::1")])], NetworkReachability.NotReachable },
        { [new(NetworkInterfaceType.Tunnel, OperationalStatus.Up, [Lan])], NetworkReachability.NotReachable },
        { [new(NetworkInterfaceType.Ethernet, OperationalStatus.Up, [Lan])], NetworkReachability.ReachableByLocalNetwork },
        { [new(NetworkInterfaceType.Wireless80211, OperationalStatus.Up, [IPAddress.Parse("2001:db8::5")])], NetworkReachability.ReachableByLocalNetwork },
        { [new(NetworkInterfaceType.Wwanpp, OperationalStatus.Up, [Lan])], NetworkReachability.ReachableByCarrierData },
        {
            [new(NetworkInterfaceType.Wwanpp, OperationalStatus.Up, [Lan]), new(NetworkInterfaceType.Wireless80211, OperationalStatus.Up, [Lan])],
            NetworkReachability.ReachableByLocalNetwork
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_an_interface_that_is_up_with_a_routable_address_counts(State[] interfaces, NetworkReachability expected) =>
        Assert.Equal(expected, OperatingSystemNetworkReachability.Classify(interfaces));

    [Fact]
    public void Reads_this_machines_interfaces_without_failing()
    {
        using var probe = new OperatingSystemNetworkReachability();

        // The result depends on where the test runs, so any defined value passes.
        Assert.True(Enum.IsDefined(probe.Current));
    }
}
