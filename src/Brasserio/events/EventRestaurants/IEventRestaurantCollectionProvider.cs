using Brasserio.Features.Restaurants;
using R3;

namespace Brasserio.Features.EventRestaurants;

public interface IEventRestaurantCollectionProvider
{
    /// <summary>The running event restaurant's meta data.</summary>
    IEventRestaurantMetaProvider MetaProvider { get; }

    /// <summary>The event restaurant of the repository's event record: the running event's, else a placeholder.</summary>
    ReadOnlyReactiveProperty<IRestaurantModifier> Current { get; }
}
