using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventSeasons.Persistence;

/// <summary>The cheat panel's hold on the stored seasons.</summary>
public interface IDebugEventSeasonCollectionPersistence : IRecordPersistence<EventSeasonCollectionSavegame>
{
    /// <summary>Forgets every stored season; the current season stays until the next one is stored.</summary>
    void Clear();

    /// <summary>Forgets the stored seasons with a negative id, those the cheat panel set, and chooses the current season among the rest.</summary>
    void ClearCheated();
}
