using Brasserio.Features.SavegameSystem.Serialization;
using Brasserio.Features.SavegameSystem.Storage;

namespace Brasserio.Features.SavegameSystem.Saving;

public abstract class AbstractSaver : ISavegameSaver
{
    protected AbstractSaver(ISavegameJsonParser parser, ISavegameConverter converter, TimeSpan interval, TimeSpan dueTime, bool useCompression)
    {
        Interval = interval;
        DueTime = dueTime;
        SavegameJsonParser = parser;
        SavegameConverter = converter;
        UseCompression = useCompression;
    }

    protected ISavegameJsonParser SavegameJsonParser { get; }
    protected ISavegameConverter SavegameConverter { get; }
    public bool UseCompression { get; }

    public virtual TimeSpan Interval { get; }
    public virtual TimeSpan DueTime { get; }

    void ISavegameSaver.Save<T>(ISavegame<T> savegame) => Save(savegame);

    public abstract void Save<T>(ISavegame<T> savegame);

    protected virtual string GetStorableJson<T>(ISavegame<T> savegame)
    {
        if (UseCompression && savegame is Savegame document) return SavegameJsonParser.ToJson(SavegameConverter.ToStorable(document));
        return SavegameJsonParser.ToJson(savegame);
    }
}
