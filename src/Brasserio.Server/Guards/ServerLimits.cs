namespace Brasserio.Server.Guards;

/// <summary>
/// The sizes a request may have. The header limit is ours, below the web server's own (which answers without a reason),
/// so a client learns why it was refused.
/// </summary>
public sealed record ServerLimits
{
    /// <summary>A stored savegame with room to spare.</summary>
    public long MaxBodyBytes { get; init; } = 4 * 1024 * 1024;

    /// <summary>Room for the 8000-byte savegame metadata and the usual headers.</summary>
    public int MaxHeaderBytes { get; init; } = 16 * 1024;

    /// <summary>An upload from this size on waits for one of the large uploads' turns.</summary>
    public long LargeUploadBytes { get; init; } = 256 * 1024;

    /// <summary>How many large uploads may be in memory at once; the others wait for a turn.</summary>
    public int MaxConcurrentLargeUploads { get; init; } = 16;

    /// <summary>Requests a minute from one client address: a household or an office of players behind one address fits.</summary>
    public int RequestsPerMinutePerAddress { get; init; } = 12_000;

    /// <summary>Requests a minute for one player: the game makes some 40.</summary>
    public int RequestsPerMinutePerPlayer { get; init; } = 600;

    internal long RequestBufferBytes => Math.Max(64 * 1024, TransportHeaderBytes);

    internal int TransportHeaderBytes => Math.Max(32 * 1024, MaxHeaderBytes * 2);
}
