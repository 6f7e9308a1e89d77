namespace Brasserio.Features.SavegameSystem.Serialization;

public interface ISavegameJsonParser
{
    string ToJson<T>(T savegame);
    T FromJson<T>(string json);
}
