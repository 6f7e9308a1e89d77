namespace Brasserio.Server.Store;

/// <summary>A player's document as stored: its version counts the writes, from 1.</summary>
public sealed record PlayerDocument(string PlayerId, string Name, long Version, string Body, long UpdatedAtMs);
