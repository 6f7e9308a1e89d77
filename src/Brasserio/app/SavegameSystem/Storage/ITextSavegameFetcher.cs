/*
 * Fetches a savegame from text the caller already holds.
 */
using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem.Storage;

public interface ITextSavegameFetcher
{
    IPromise<SavegameJsonObject, ILoadError> Fetch(string text);
}
