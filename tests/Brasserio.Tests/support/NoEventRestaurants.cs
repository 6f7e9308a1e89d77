using Brasserio.Features.GameItems;
using Brasserio.Features.EventRestaurants;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>For scopes without a savegame of events: the event restaurant is the repository's event record, and no event is known.</summary>
public sealed class NoEventRestaurants(IRestaurantPersistenceRepository repository) : IEventRestaurantCollectionProvider, IEventGameItemCollectionProvider
{
    public IEnumerable<IGameItemModifier> GetGameItems() => [];
    public IEventRestaurantMetaProvider MetaProvider => throw new InvalidOperationException("No event restaurant is known in this test.");
    public IEventRestaurantMetaModifier MetaModifier => throw new InvalidOperationException("No event restaurant is known in this test.");
    public ReadOnlyReactiveProperty<IRestaurantModifier> Current { get; } = new ReactiveProperty<IRestaurantModifier>(new RestaurantRecordModel(repository.Event));
}
