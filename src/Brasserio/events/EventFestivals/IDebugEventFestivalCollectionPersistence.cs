using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventFestivals.Persistence;

/// <summary>The cheat panel's hold on the stored festivals.</summary>
public interface IDebugEventFestivalCollectionPersistence : IRecordPersistence<EventFestivalCollectionSavegame>
{
    /// <summary>Forgets every stored festival; the current festival stays until the next one is stored.</summary>
    void Clear();

    /// <summary>Forgets the stored festivals with a negative id, those the cheat panel set, and chooses the current festival among the rest.</summary>
    void ClearCheated();
}
