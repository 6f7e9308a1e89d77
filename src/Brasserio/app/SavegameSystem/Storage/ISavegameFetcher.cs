namespace Brasserio.Features.SavegameSystem.Storage;

public interface ISavegameFetcher
{
    SavegameResult<SavegameJsonObject> Fetch();
}
