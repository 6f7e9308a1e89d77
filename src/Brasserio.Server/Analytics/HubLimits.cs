namespace Brasserio.Server.Analytics;

/// <summary>What one post to the hub may hold.</summary>
public sealed record HubLimits
{
    public int MaxMessages { get; init; } = 500;
    public int MaxBodyCharacters { get; init; } = 64 * 1024;
    public int MaxIdCharacters { get; init; } = 64;
    public int MaxNameCharacters { get; init; } = 128;
}
