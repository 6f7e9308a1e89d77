using System.Net;
using Microsoft.AspNetCore.Http;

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

    /// <summary>
    /// An address to listen on, checked as the listener itself will read it: it takes a user, a query or a fragment for
    /// part of the host, and a host it cannot read as an address for every interface.
    /// </summary>
    public static BindingAddress CheckedListenAddress(string text, string option)
    {
        var uri = CheckedAddress(text, option);
        // Not echoed: the user part may hold a password.
        if (uri.UserInfo.Length > 0)
            throw new ArgumentException($"{option} takes a scheme, a host and a port only (such as http://127.0.0.1:5080), not an address with a user and password.");
        if (uri.Query.Length > 0 || uri.Fragment.Length > 0 || uri.AbsolutePath != "/")
            throw new ArgumentException($"{option} takes a scheme, a host and a port only (such as http://127.0.0.1:5080), not '{text}'.");
        BindingAddress bound;
        try
        {
            bound = BindingAddress.Parse(text);
        }
        catch (FormatException)
        {
            throw new ArgumentException($"{option} takes an http:// or https:// address, not '{text}'.");
        }
        if (bound.Scheme.Equals("http", StringComparison.OrdinalIgnoreCase) && !IsLoopbackHost(bound.Host))
            throw new ArgumentException($"{option} {text}: plain http:// is only for this machine (127.0.0.1, ::1, localhost); use https:// for {bound.Host}.");
        return bound;
    }
}
