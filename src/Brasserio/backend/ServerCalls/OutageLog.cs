namespace Brasserio.Packages.ServerCalls;

/// <summary>
/// Tells an outage once: the first call that finds the server gone or struggling is the news, the calls that fail
/// after it are the same news, until one gets through and a later failure is a new outage. Main thread only.
/// </summary>
public sealed class OutageLog
{
    private bool _down;

    /// <summary>A call failed on the network's condition: true when it starts an outage, the one to log.</summary>
    public bool Failed()
    {
        if (_down) return false;
        _down = true;
        return true;
    }

    /// <summary>A call got through: true when it ends an outage.</summary>
    public bool Answered()
    {
        if (!_down) return false;
        _down = false;
        return true;
    }
}
