/*
 * Gives savers their shared timing, and two ways to pack a savegame for Save, which each subclass
 * implements. A subclass tries TryPackUtf8 first and falls back to GetStorableJson when it returns
 * false.
 */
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

    /// <summary>The packed envelope as UTF-8, for the document a save writes; good until the next pack.</summary>
    protected bool TryPackUtf8<T>(ISavegame<T> savegame, out ReadOnlyMemory<byte> utf8)
    {
        utf8 = default;
        // Only the concrete Savegame can be packed; another ISavegame, such as Savegame<T>, gives
        // false even with compression on.
        if (!UseCompression || savegame is not Savegame document) return false;
        utf8 = SavegameConverter.PackUtf8(document);
        return true;
    }

    protected virtual string GetStorableJson<T>(ISavegame<T> savegame)
    {
        // With compression on, the document is converted to its storable form before being
        // serialized; otherwise the savegame is serialized as it is.
        if (UseCompression && savegame is Savegame document) return SavegameJsonParser.ToJson(SavegameConverter.ToStorable(document));
        return SavegameJsonParser.ToJson(savegame);
    }
}
