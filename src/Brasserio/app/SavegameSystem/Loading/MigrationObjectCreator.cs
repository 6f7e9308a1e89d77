using System.Text.Json;
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem.Loading;

public sealed class MigrationObjectCreator : IMigrationObjectCreator
{
    public IPromise<MigrationObject, ILoadError> Create(SavegameJsonObject json)
    {
        try
        {
            return Promise.Resolve<MigrationObject, ILoadError>(new MigrationObject(new JsonMigrationObject(json.JsonString), json.Version));
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return Promise.Reject<MigrationObject, ILoadError>(new SavegameLoadingMigrationError(LoadErrorReason.JsonMigrationObjectCreation,
                "Tried to migrate a savegame, but the JsonMigrationObject could not get created." + "\r\n", string.Empty));
        }
    }
}
