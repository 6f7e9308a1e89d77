namespace Brasserio.Features.SavegameSystem.Storage;

/// <summary>Checks a text handed in by a caller (a cheat or a downloaded savegame) the way a file's text is checked.</summary>
public sealed class TextSavegameFetcher(ISavegameFetcherUtility utility) : ITextSavegameFetcher
{
    public SavegameResult<SavegameJsonObject> Fetch(string text) => utility.ConvertToFetchResult(text ?? string.Empty);
}
