/*
 * Steps a savegame's JSON tree through the migrations its stored version lacks, then runs the
 * repairs and returns the text at the current version. Both constructors fill one list indexed by
 * version but check it differently: the first verifies each number up front, the second only the
 * count. Migrate walks that list through Migration, which builds a lazy step when it is reached
 * and checks its number. The tree is changed in place, and an exception other than running out of
 * memory comes back as a rejection.
 */
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem.Loading;

/// <summary>Upgrades a savegame's JSON tree one version at a time up to the current version.</summary>
public sealed class MigrationService : IMigrationService
{
    public const int FirstMigration = 2;

    // The migration producing version FirstMigration + i at i.
    private readonly IReadOnlyList<Lazy<IMigration>> _byVersion;
    private readonly int _currentVersion;
    private readonly ISavegameRepair[] _repairs;

    /// <summary>
    /// Takes migrations that are already built, in any order; a duplicate or missing number throws
    /// here, before a savegame is touched.
    /// </summary>
    public MigrationService(IEnumerable<IMigration> migrations, ICurrentSavegameVersionProvider version,
        IEnumerable<ISavegameRepair>? repairs = null)
    {
        _currentVersion = version.Version;
        _repairs = repairs?.ToArray() ?? [];
        var byNumber = new Dictionary<int, IMigration>();
        foreach (var migration in migrations)
        {
            if (!byNumber.TryAdd(migration.Number, migration))
                throw new InvalidOperationException(
                    $"Two migrations claim version {migration.Number}: {byNumber[migration.Number].GetType().Name} and {migration.GetType().Name}.");
        }
        // A gap would upgrade old savegames wrongly without a word; refuse to start instead.
        for (var number = FirstMigration; number <= _currentVersion; number++)
        {
            if (!byNumber.ContainsKey(number))
                throw new InvalidOperationException(
                    string.Format("Not all Migration scripts where provided for the current version missing {0}", number));
        }
        // For a current version of 4 the range is 2, 3, 4, so the migration producing version 4
        // sits at index 2.
        _byVersion = Enumerable.Range(FirstMigration, _currentVersion - FirstMigration + 1)
            .Select(number => new Lazy<IMigration>(byNumber[number])).ToArray();
    }

    /// <summary>
    /// Migrations bound in ascending order of their version, each made only when a savegame needs it: a start made
    /// every one of them, over a thousand compiled methods, though a new or current savegame runs none.
    /// </summary>
    public MigrationService(IReadOnlyList<Lazy<IMigration>> inAscendingOrder, ICurrentSavegameVersionProvider version,
        IEnumerable<ISavegameRepair> repairs)
    {
        _currentVersion = version.Version;
        _repairs = repairs.ToArray();
        _byVersion = inAscendingOrder;
        // Versions 2 to 5 need 4 entries. Extra entries pass, and a wrong order is noticed only in
        // Migration, when the misplaced step is reached.
        var needed = _currentVersion - FirstMigration + 1;
        if (inAscendingOrder.Count < needed)
            throw new InvalidOperationException(string.Format(
                "Not all Migration scripts where provided for the current version: {0} bound for the {1} versions {2} to {3}",
                inAscendingOrder.Count, needed, FirstMigration, _currentVersion));
    }

    public IPromise<SavegameJsonObject, ILoadError> Migrate(MigrationObject migrationObject)
    {
        var from = migrationObject.Version;
        var to = _currentVersion;
        var root = migrationObject.Root;
        try
        {
            var data = root["Data"];
            // A savegame at version 3 with 5 current runs steps 4 and 5; one already at 5 runs
            // none and goes straight to the repairs.
            for (var number = from + 1; number <= to; number++)
            {
                data = Migration(number).Migrate(data);
                // Stamped after the step, so a tree reported with an error carries the last
                // version it fully reached.
                root.SetOrAdd("Version", number);
            }
            foreach (var repair in _repairs) repair.Repair(data);
            // A migration may return a different node than it was given, so the last one has to be
            // put back under the root.
            root.SetOrAdd("Data", data);
            return Promise.Resolve<SavegameJsonObject, ILoadError>(new SavegameJsonObject(to, root.Node!.ToJsonString()));
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            var cause = exception.InnerException ?? exception;
            var description = string.Format("Migration failed while migrating from version {0} to {1}.\r\n{2}", from, to, cause) + "\r\n";
            // The tree goes along only when the exception has no inner one; otherwise the error's
            // data is empty.
            var data = exception.InnerException is null ? root.Node?.ToJsonString() ?? string.Empty : string.Empty;
            return Promise.Reject<SavegameJsonObject, ILoadError>(
                new SavegameLoadingMigrationError(LoadErrorReason.MigrationError, description, data));
        }
    }

    private IMigration Migration(int number)
    {
        var index = number - FirstMigration;
        if (index < 0 || index >= _byVersion.Count)
            throw new KeyNotFoundException(string.Format("No migration produces version {0}.", number));
        var migration = _byVersion[index].Value;
        if (migration.Number != number)
            throw new InvalidOperationException(string.Format(
                "The migration bound in the place of version {0} is {1}, which produces version {2}: migrations are bound in ascending order.",
                number, migration.GetType().Name, migration.Number));
        return migration;
    }
}
