namespace Brasserio.Server.Store;

/// <summary>Versioned documents per player; a conditional write is a compare-and-set on the version.</summary>
public static class PlayerDocuments
{
    public static async Task<PlayerDocument?> ReadDocumentAsync(this IUnitOfWork work, string playerId, string name) =>
        (await work.QueryAsync("SELECT version, body, updated_at FROM player_documents WHERE player_id = @id AND name = @name",
            r => new PlayerDocument(playerId, name, r.GetInt64(0), r.GetString(1), r.GetInt64(2)),
            new("id", playerId), new("name", name))).SingleOrDefault();

    /// <summary>
    /// Writes the document if its stored version is still <paramref name="expectedVersion"/> (0: none stored yet) and
    /// gives the new version; null when another writer got there first, and then nothing is written.
    /// </summary>
    public static async Task<long?> TryWriteDocumentAsync(this IUnitOfWork work, string playerId, string name, long expectedVersion,
        string body, long nowMs)
    {
        var written = expectedVersion == 0
            ? await work.ExecuteAsync("""
                INSERT INTO player_documents (player_id, name, version, body, updated_at) VALUES (@id, @name, 1, @body, @now)
                ON CONFLICT (player_id, name) DO NOTHING
                """, new("id", playerId), new("name", name), new("body", body), new("now", nowMs))
            : await work.ExecuteAsync("""
                UPDATE player_documents SET version = version + 1, body = @body, updated_at = @now
                WHERE player_id = @id AND name = @name AND version = @expected
                """, new("id", playerId), new("name", name), new("body", body), new("now", nowMs), new("expected", expectedVersion));
        return written == 1 ? expectedVersion + 1 : null;
    }
}
