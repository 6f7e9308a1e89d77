/*
 * Turns raw JSON text into a versioned savegame, or a rejection.
 */
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem.Storage;

public interface ISavegameFetcherUtility
{
    IPromise<SavegameJsonObject, ILoadError> ConvertToFetchResult(string json);
}
