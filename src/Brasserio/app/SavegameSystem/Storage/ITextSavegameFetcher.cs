namespace Brasserio.Features.SavegameSystem.Storage;

public interface ITextSavegameFetcher
{
    SavegameResult<SavegameJsonObject> Fetch(string text);
}
