namespace Brasserio.Features.SavegameSystem.Storage;

public interface ISavegameConverter
{
    SavegameDto ToStorable(Savegame savegame);
    SavegameJsonObject FromStorable(SavegameJsonObject input);
}
