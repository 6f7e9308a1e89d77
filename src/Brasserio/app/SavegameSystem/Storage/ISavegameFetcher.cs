/*
 * Source of a savegame that reports failure as a rejected promise.
 */
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem.Storage;

public interface ISavegameFetcher
{
    IPromise<SavegameJsonObject, ILoadError> Fetch();
}
