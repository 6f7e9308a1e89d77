using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventSeasons.Persistence;

/// <summary>The cheat panel's hold on the stored seasons; neither operation chooses the current season again.</summary>
public interface IDebugEventSeasonCollectionPersistence : IRecordPersistence<EventSeasonCollectionSavegame>
{
    /// <summary>Forgets every stored season.</summary>
    void Clear();

    /// <summary>Forgets the stored seasons with a negative id, those the cheat panel set.</summary>
    void ClearCheated();
}
