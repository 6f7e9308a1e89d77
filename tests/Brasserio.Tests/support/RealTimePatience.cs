namespace Brasserio.Tests.Support;

/// <summary>
/// How long a test waits for a real server's answer. A round trip on loopback takes milliseconds; the patience is for a
/// machine so loaded that the test process hardly runs, and a passing test never waits it out.
/// </summary>
internal static class RealTimePatience
{
    public static readonly TimeSpan ServerAnswer = TimeSpan.FromSeconds(30);

    /// <summary>For a booted game's longer exchanges (a login, then the calls that follow it).</summary>
    public static readonly TimeSpan GameExchange = TimeSpan.FromSeconds(45);
}
