using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventRestaurants.Persistence;

/// <summary>The cheat panel's hold on the stored events; neither operation chooses the current event again.</summary>
public interface IDebugEventRestaurantCollectionPersistence : IRecordPersistence<EventRestaurantCollectionSavegame>
{
    /// <summary>Forgets every stored event.</summary>
    void Clear();

    /// <summary>Forgets the stored events with a negative id, those the cheat panel set.</summary>
    void ClearCheated();
}
