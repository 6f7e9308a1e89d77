using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.RestaurantChains.Persistence;

/// <summary>Every chain season ever started, and the current one.</summary>
public interface IChainSeasonCollectionPersistence : IRecordPersistence<ChainSeasonCollectionSavegame>
{
    IReadOnlyList<IChainSeasonPersistence> All { get; }

    /// <summary>The first running season, else the one that ended last (the later added on equal ends), else the default season.</summary>
    ReadOnlyReactiveProperty<IChainSeasonPersistence> Current { get; }

    /// <summary>No season is stored: the current one is the default season.</summary>
    bool IsOnDefaultPersistence { get; }

    /// <summary>Stores a season that starts no earlier than every stored one ends and has an id of its own; false, logged, otherwise.</summary>
    bool TryAdd(ChainSeasonDto season);
}
