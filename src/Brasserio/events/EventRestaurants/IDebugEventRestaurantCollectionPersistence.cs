using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.EventRestaurants.Persistence;

/// <summary>The cheat panel's hold on the stored events.</summary>
public interface IDebugEventRestaurantCollectionPersistence : IRecordPersistence<EventRestaurantCollectionSavegame>
{
    /// <summary>Forgets every stored event; the current event stays until the next one is stored.</summary>
    void Clear();

    /// <summary>Forgets the stored events with a negative id, those the cheat panel set, and chooses the current event among the rest.</summary>
    void ClearCheated();
}
