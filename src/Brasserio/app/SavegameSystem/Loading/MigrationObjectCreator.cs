using System.Text.Json;
using System.Text.Json.Nodes;
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Migration;
using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem.Loading;

public sealed class MigrationObjectCreator : IMigrationObjectCreator
{
    public IPromise<MigrationObject, ILoadError> Create(SavegameJsonObject json)
    {
        try
        {
            var root = Parse(json.JsonString);
            // A document without its data would load as a blank game that cannot even start a restaurant; it is
            // unreadable like any other damage, so it is kept aside and the backup is tried.
            if (root.Node is not JsonObject document || document["Data"] is not JsonObject)
                return Promise.Reject<MigrationObject, ILoadError>(new SavegameCreationError(LoadErrorReason.SavegameCreationError,
                    "The savegame holds no data: its \"Data\" is missing or not an object.", json.JsonString));
            return Promise.Resolve<MigrationObject, ILoadError>(new MigrationObject(root, json.Version));
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return Promise.Reject<MigrationObject, ILoadError>(new SavegameLoadingMigrationError(LoadErrorReason.JsonMigrationObjectCreation,
                "Tried to migrate a savegame, but the JsonMigrationObject could not get created." + "\r\n", string.Empty));
        }
    }

    // Bare NaN or Infinity in a packed document would cost the whole savegame; quoted, the load's repairs mend the values.
    private static JsonMigrationObject Parse(string json)
    {
        try
        {
            return new JsonMigrationObject(json);
        }
        catch (JsonException) when (NamedNumberLiterals.Quote(json) is { } quoted)
        {
            return new JsonMigrationObject(quoted);
        }
    }
}
