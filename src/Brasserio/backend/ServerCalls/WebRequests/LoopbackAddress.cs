using System.Net;

namespace Brasserio.Packages.ServerCalls.WebRequests;

/// <summary>Hosts that stay on this machine, the only ones plain http:// may reach: 127.0.0.0/8, ::1, localhost.</summary>
public static class LoopbackAddress
{
    public static bool IsLoopbackHost(string host) =>
        host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || (IPAddress.TryParse(host.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address));
}
