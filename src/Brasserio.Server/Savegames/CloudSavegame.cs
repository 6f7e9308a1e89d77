namespace Brasserio.Server.Savegames;

/// <summary>A player's cloud savegame as stored: its version counts the uploads, from 1.</summary>
public sealed record CloudSavegame(long Version, byte[] Body, string Metadata, string Checksum, long UpdatedAtMs);
