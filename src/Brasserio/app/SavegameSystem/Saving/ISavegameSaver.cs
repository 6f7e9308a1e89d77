namespace Brasserio.Features.SavegameSystem.Saving;

/// <summary>Packs the document and hands it to one destination, on its own timer.</summary>
public interface ISavegameSaver
{
    TimeSpan Interval { get; }
    TimeSpan DueTime { get; }
    void Save<T>(ISavegame<T> savegame);
}
