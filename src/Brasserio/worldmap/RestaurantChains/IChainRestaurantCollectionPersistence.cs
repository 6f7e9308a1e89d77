using Brasserio.Features.Restaurants;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.RestaurantChains.Persistence;

/// <summary>The twelve chain stages of the running season.</summary>
public interface IChainRestaurantCollectionPersistence : IRecordPersistence<ChainRestaurantCollectionSavegame>
{
    IReadOnlyList<IChainRestaurantPersistence> All { get; }

    /// <summary>An id that is no chain restaurant throws.</summary>
    IChainRestaurantPersistence this[RestaurantId id] { get; }

    /// <summary>The weekly reset: every stage starts again from its new-season record; what was handed out before keeps the old records.</summary>
    void Reset();
}
