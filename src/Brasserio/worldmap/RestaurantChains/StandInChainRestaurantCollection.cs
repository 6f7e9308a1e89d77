/*
 * Builds one stage for each chain restaurant in the repository, pairing it with the saved chain
 * record of the same restaurant id, and serves the stages by that id.
 */
using Brasserio.Features.RestaurantChains.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.RestaurantChains;

/// <summary>Stands for the chain restaurants until the chains are built: one stand-in stage per stored chain record.</summary>
public sealed class StandInChainRestaurantCollection : AbstractDisposableFeature, IChainRestaurantCollectionProvider
{
    private readonly Dictionary<RestaurantId, IChainRestaurantModifier> _stages = new();

    public StandInChainRestaurantCollection(IChainRestaurantCollectionPersistence chains, IRestaurantPersistenceRepository repository)
    {
        foreach (var persistence in repository.AllChain)
        {
            // The chain record holds the stage's state and the persistence its restaurant, so a
            // stage needs both; a restaurant without a chain record throws here.
            var record = chains.Savegame.ChainRestaurantSavegames.First(c => c.RestaurantSavegame.RestaurantId == persistence.RestaurantId);
            _stages.Add(persistence.RestaurantId, new StandInChainRestaurant(record, persistence).AddTo(Disposer));
        }
    }

    public IChainRestaurantModifier this[RestaurantId id] => _stages[id];
}
