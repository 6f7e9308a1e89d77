using Brasserio.Server.Store;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Backend.Server;

/// <summary>
/// A fresh, empty store of either kind: a SQLite file in a temp folder, or a schema of its own in the PostgreSQL
/// database that BRASSERIO_TEST_POSTGRES names (CI's throwaway cluster).
/// </summary>
public sealed class TestStore : IAsyncDisposable
{
    public const string PostgresVariable = "BRASSERIO_TEST_POSTGRES";

    private readonly ScratchStore _scratch;

    private TestStore(ScratchStore scratch) => _scratch = scratch;

    public StoreLocation Location => _scratch.Location;

    public static TheoryData<string> Kinds => new(StoreLocation.Sqlite, StoreLocation.Postgres);

    /// <summary>Skips the calling test when PostgreSQL is asked for and none is given, except under CI, where that fails.</summary>
    public static async Task<TestStore> CreateAsync(string kind)
    {
        // On the disk, as the server's store is: the kill test's devices must still be writing when the server dies,
        // and in memory all their writes were acknowledged before the kill landed.
        if (kind == StoreLocation.Sqlite) return new TestStore(ScratchStore.Sqlite(MemoryTempRoot.OnDisk));
        var admin = Environment.GetEnvironmentVariable(PostgresVariable);
        if (string.IsNullOrEmpty(admin))
        {
            if (Environment.GetEnvironmentVariable("CI") == "true")
                Assert.Fail($"CI=true but {PostgresVariable} is not set: .ci/run should have started a PostgreSQL cluster.");
            Skip.If(true, $"no PostgreSQL: set {PostgresVariable} to a connection string (.ci/run starts a throwaway cluster)");
        }
        return new TestStore(await ScratchStore.PostgresAsync(admin!));
    }

    /// <summary>Opens the store migrated only as far as <paramref name="upTo"/>, as an older server left it.</summary>
    public Task<IBackendStore> OpenAtAsync(int upTo) => Location.Kind == StoreLocation.Sqlite
        ? SqliteBackendStore.OpenAsync(Location.Target, upTo, TimeProvider.System, CancellationToken.None)
        : PostgresBackendStore.OpenAsync(Location.Target, upTo, TimeProvider.System, CancellationToken.None);

    public ValueTask DisposeAsync() => _scratch.DisposeAsync();
}
