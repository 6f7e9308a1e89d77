using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem.Loading;

/// <summary>Upgrades a savegame's JSON tree one version at a time up to the current version.</summary>
public sealed class MigrationService : IMigrationService
{
    public const int FirstMigration = 2;

    private readonly Dictionary<int, IMigration> _migrations = new();
    private readonly int _currentVersion;
    private readonly ISavegameRepair[] _repairs;

    public MigrationService(IEnumerable<IMigration> migrations, ICurrentSavegameVersionProvider version,
        IEnumerable<ISavegameRepair>? repairs = null)
    {
        _currentVersion = version.Version;
        _repairs = repairs?.ToArray() ?? [];
        foreach (var migration in migrations)
        {
            if (!_migrations.TryAdd(migration.Number, migration))
                throw new InvalidOperationException(
                    $"Two migrations claim version {migration.Number}: {_migrations[migration.Number].GetType().Name} and {migration.GetType().Name}.");
        }
        // A gap would upgrade old savegames wrongly without a word; refuse to start instead.
        for (var number = FirstMigration; number <= _currentVersion; number++)
        {
            if (!_migrations.ContainsKey(number))
                throw new InvalidOperationException(
                    string.Format("Not all Migration scripts where provided for the current version missing {0}", number));
        }
    }

    public IPromise<SavegameJsonObject, ILoadError> Migrate(MigrationObject migrationObject)
    {
        var from = migrationObject.Version;
        var to = _currentVersion;
        var root = migrationObject.Root;
        try
        {
            var data = root["Data"];
            for (var number = from + 1; number <= to; number++)
            {
                data = _migrations[number].Migrate(data);
                root.SetOrAdd("Version", number);
            }
            foreach (var repair in _repairs) repair.Repair(data);
            root.SetOrAdd("Data", data);
            return Promise.Resolve<SavegameJsonObject, ILoadError>(new SavegameJsonObject(to, root.Node!.ToJsonString()));
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            var cause = exception.InnerException ?? exception;
            var description = string.Format("Migration failed while migrating from version {0} to {1}.\r\n{2}", from, to, cause) + "\r\n";
            var data = exception.InnerException is null ? root.Node?.ToJsonString() ?? string.Empty : string.Empty;
            return Promise.Reject<SavegameJsonObject, ILoadError>(
                new SavegameLoadingMigrationError(LoadErrorReason.MigrationError, description, data));
        }
    }
}
