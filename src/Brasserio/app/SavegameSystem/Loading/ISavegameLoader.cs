/*
 * Takes a savegame from a fetcher, or from given text, to current-version JSON; a failure comes
 * back as a rejection.
 */
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Features.SavegameSystem.Storage;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem.Loading;

public interface ISavegameLoader
{
    IPromise<SavegameJsonObject, ILoadError> LoadSavegame(ISavegameFetcher fetcher);
    IPromise<SavegameJsonObject, ILoadError> LoadSavegame(ITextSavegameFetcher fetcher, string text);
}
