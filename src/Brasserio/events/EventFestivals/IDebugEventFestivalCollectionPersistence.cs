using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventFestivals.Persistence;

/// <summary>The cheat panel's hold on the stored festivals; neither operation chooses the current festival again.</summary>
public interface IDebugEventFestivalCollectionPersistence : IRecordPersistence<EventFestivalCollectionSavegame>
{
    /// <summary>Forgets every stored festival.</summary>
    void Clear();

    /// <summary>Forgets the stored festivals with a negative id, those the cheat panel set.</summary>
    void ClearCheated();
}
