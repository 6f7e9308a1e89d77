namespace Brasserio.Features.SavegameSystem.Storage;

public interface ISavegameFetcherUtility
{
    SavegameResult<SavegameJsonObject> ConvertToFetchResult(string json);
}
