/*
 * Brings a parsed savegame to the current version, or rejects with a load error.
 */
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem.Loading;

public interface IMigrationService
{
    IPromise<SavegameJsonObject, ILoadError> Migrate(MigrationObject migrationObject);
}
