using Brasserio.Features.SavegameSystem.Errors;
using Brasserio.Packages.Promises;

namespace Brasserio.Features.SavegameSystem.Storage;

/// <summary>Checks a text handed in by a caller (a cheat or a downloaded savegame) the way a file's text is checked.</summary>
public sealed class TextSavegameFetcher(ISavegameFetcherUtility utility) : ITextSavegameFetcher
{
    public IPromise<SavegameJsonObject, ILoadError> Fetch(string text) => utility.ConvertToFetchResult(text ?? string.Empty);
}
