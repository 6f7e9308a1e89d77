using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Packages.Disposers;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>
/// Stands for the event restaurants until they are built: no event's meta data is known and the event restaurant
/// never changes within a scope; it is the repository's event record as it stands.
/// </summary>
public sealed class NoRunningEventRestaurant : AbstractDisposableFeature, IEventRestaurantCollectionProvider
{
    private readonly ReactiveProperty<IRestaurantModifier> _current;

    public NoRunningEventRestaurant(IRestaurantPersistenceRepository repository) =>
        _current = new ReactiveProperty<IRestaurantModifier>(new RestaurantRecordModel(repository.Event)).AddTo(Disposer);

    public IEventRestaurantMetaProvider MetaProvider => throw new InvalidOperationException("No event restaurant is running.");
    public ReadOnlyReactiveProperty<IRestaurantModifier> Current => _current;
}
