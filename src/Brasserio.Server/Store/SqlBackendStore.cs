using System.Data.Common;

namespace Brasserio.Server.Store;

/// <summary>What both engines share: a connection and a transaction per unit of work, and the locked migration.</summary>
public abstract class SqlBackendStore : IBackendStore
{
    public abstract string Kind { get; }

    protected abstract ValueTask<DbConnection> OpenConnectionAsync(CancellationToken cancellation);

    /// <summary>Begins a transaction that already holds the right to write, so a compare-and-set cannot interleave.</summary>
    protected abstract ValueTask<DbTransaction> BeginAsync(DbConnection connection, CancellationToken cancellation);

    /// <summary>Holds the other processes' migrations off until this transaction ends.</summary>
    protected abstract Task LockForMigrationAsync(IUnitOfWork work);

    public Task<T> RunAsync<T>(Func<IUnitOfWork, Task<T>> work, CancellationToken cancellation = default) =>
        InTurnAsync(() => RunUnitAsync(work, cancellation), cancellation);

    /// <summary>Runs a unit of work when this store lets it: at once unless the engine needs the process's units to queue.</summary>
    protected virtual Task<T> InTurnAsync<T>(Func<Task<T>> unit, CancellationToken cancellation) => unit();

    private async Task<T> RunUnitAsync<T>(Func<IUnitOfWork, Task<T>> work, CancellationToken cancellation)
    {
        await using var connection = await OpenConnectionAsync(cancellation);
        await using var transaction = await BeginAsync(connection, cancellation);
        var result = await work(new UnitOfWork(connection, transaction, cancellation));
        // A throw above skips this, and disposing the transaction rolls it back.
        await transaction.CommitAsync(cancellation);
        return result;
    }

    // Outside the write turn and without a write transaction: the health check must not queue behind a storm of writes,
    // and a reader of a WAL file never waits for its writer.
    public async Task<int> SchemaVersionAsync(CancellationToken cancellation = default)
    {
        await using var connection = await OpenConnectionAsync(cancellation);
        await using var command = connection.CreateCommand();
        command.CommandText = SchemaMigrations.ReadVersion;
        return Convert.ToInt32(await command.ExecuteScalarAsync(cancellation));
    }

    /// <summary>
    /// Brings the schema to <paramref name="upTo"/> in one transaction under the migration lock: of two processes
    /// starting together, the second waits and then finds nothing left to do.
    /// </summary>
    internal Task<int> MigrateAsync(int upTo, TimeProvider clock, CancellationToken cancellation) => RunAsync(async work =>
    {
        await LockForMigrationAsync(work);
        await work.ExecuteAsync(SchemaMigrations.CreateLedger);
        var version = (await work.QueryAsync(SchemaMigrations.ReadVersion, r => Convert.ToInt32(r.GetValue(0)))).Single();
        if (version > SchemaMigrations.Latest)
            throw new InvalidOperationException($"The store's schema is at version {version}, newer than this server's {SchemaMigrations.Latest}.");
        foreach (var migration in SchemaMigrations.All)
        {
            if (migration.Version <= version || migration.Version > upTo) continue;
            await work.ExecuteAsync(migration.Sql);
            if (migration.Rows is { } rows) await rows(work);
            await work.ExecuteAsync(SchemaMigrations.Record, new("version", (long)migration.Version), new("description", migration.Description),
                new("applied_at", clock.GetUtcNow().ToUnixTimeMilliseconds()));
            version = migration.Version;
        }
        return version;
    }, cancellation);

    public abstract ValueTask DisposeAsync();

    private sealed class UnitOfWork(DbConnection connection, DbTransaction transaction, CancellationToken cancellation) : IUnitOfWork
    {
        public CancellationToken Cancellation => cancellation;

        public async Task<int> ExecuteAsync(string sql, params SqlArg[] args)
        {
            await using var command = Command(sql, args);
            return await command.ExecuteNonQueryAsync(cancellation);
        }

        public async Task<IReadOnlyList<T>> QueryAsync<T>(string sql, Func<DbDataReader, T> read, params SqlArg[] args)
        {
            await using var command = Command(sql, args);
            await using var reader = await command.ExecuteReaderAsync(cancellation);
            var rows = new List<T>();
            while (await reader.ReadAsync(cancellation)) rows.Add(read(reader));
            return rows;
        }

        private DbCommand Command(string sql, SqlArg[] args)
        {
            var command = connection.CreateCommand();
            command.Transaction = transaction;
            command.CommandText = sql;
            foreach (var arg in args)
            {
                var parameter = command.CreateParameter();
                parameter.ParameterName = "@" + arg.Name;
                parameter.Value = arg.Value ?? DBNull.Value;
                command.Parameters.Add(parameter);
            }
            return command;
        }
    }
}
