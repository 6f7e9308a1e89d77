using Brasserio.Server.Store;

namespace Brasserio.Server.Savegames;

/// <summary>The cloud savegames, one per player; a versioned upload is a compare-and-set on the version.</summary>
public static class SavegameRecords
{
    public static async Task<CloudSavegame?> ReadSavegameAsync(this IUnitOfWork work, string playerId, bool withBody) =>
        (await work.QueryAsync(withBody
                ? "SELECT version, metadata, checksum, updated_at, body FROM cloud_savegames WHERE player_id = @id"
                : "SELECT version, metadata, checksum, updated_at FROM cloud_savegames WHERE player_id = @id",
            r => new CloudSavegame(r.GetInt64(0), withBody ? r.GetFieldValue<byte[]>(4) : [], r.GetString(1), r.GetString(2), r.GetInt64(3)),
            new SqlArg("id", playerId))).SingleOrDefault();

    /// <summary>
    /// Writes the savegame if its stored version is still <paramref name="expectedVersion"/> (0: none stored yet) and
    /// gives the new version; null when the cloud copy moved on, and then nothing is written.
    /// </summary>
    public static async Task<long?> TryWriteSavegameAsync(this IUnitOfWork work, string playerId, long expectedVersion, byte[] body,
        string metadata, string checksum, long nowMs)
    {
        var written = expectedVersion == 0
            ? await work.ExecuteAsync("""
                INSERT INTO cloud_savegames (player_id, version, body, metadata, checksum, updated_at)
                VALUES (@id, 1, @body, @metadata, @checksum, @now)
                ON CONFLICT (player_id) DO NOTHING
                """, new("id", playerId), new("body", body), new("metadata", metadata), new("checksum", checksum), new("now", nowMs))
            : await work.ExecuteAsync("""
                UPDATE cloud_savegames SET version = version + 1, body = @body, metadata = @metadata, checksum = @checksum, updated_at = @now
                WHERE player_id = @id AND version = @expected
                """, new("id", playerId), new("body", body), new("metadata", metadata), new("checksum", checksum), new("now", nowMs),
                new("expected", expectedVersion));
        return written == 1 ? expectedVersion + 1 : null;
    }

    /// <summary>Writes the savegame whatever the cloud holds, one version above it, and gives the new version.</summary>
    public static async Task<long> WriteSavegameAsync(this IUnitOfWork work, string playerId, byte[] body, string metadata, string checksum,
        long nowMs) =>
        (await work.QueryAsync("""
            INSERT INTO cloud_savegames (player_id, version, body, metadata, checksum, updated_at)
            VALUES (@id, 1, @body, @metadata, @checksum, @now)
            ON CONFLICT (player_id) DO UPDATE SET version = cloud_savegames.version + 1, body = excluded.body,
                metadata = excluded.metadata, checksum = excluded.checksum, updated_at = excluded.updated_at
            RETURNING version
            """, r => r.GetInt64(0), new("id", playerId), new("body", body), new("metadata", metadata), new("checksum", checksum),
            new("now", nowMs))).Single();
}
