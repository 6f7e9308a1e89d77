using System.Net;

namespace Brasserio.Server.Hosting;

/// <summary>Which addresses stay on this machine: 127.0.0.0/8, ::1 and localhost.</summary>
public static class Loopback
{
    public static bool IsLoopbackHost(string host) =>
        host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
        || (IPAddress.TryParse(host.Trim('[', ']'), out var address) && IPAddress.IsLoopback(address));

    /// <summary>
    /// Plain http only on loopback; anything else needs https. Throws with the reason for an address that is neither,
    /// or is not an absolute http(s) address at all.
    /// </summary>
    public static Uri CheckedAddress(string text, string option)
    {
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https") || uri.Host.Length == 0)
            throw new ArgumentException($"{option} takes an http:// or https:// address, not '{text}'.");
        if (uri.Scheme == "http" && !IsLoopbackHost(uri.Host))
            throw new ArgumentException($"{option} {text}: plain http:// is only for this machine (127.0.0.1, ::1, localhost); use https:// for {uri.Host}.");
        return uri;
    }
}
