using Brasserio.Features.Restaurants;
using R3;

namespace Brasserio.Features.EventRestaurants;

public interface IEventRestaurantCollectionProvider
{
    /// <summary>The current event's identity, dates and state: the placeholder's while no event is known.</summary>
    IEventRestaurantMetaProvider MetaProvider { get; }

    /// <summary>The same model as <see cref="MetaProvider"/>.</summary>
    IEventRestaurantMetaModifier MetaModifier { get; }

    /// <summary>The restaurant (id 1000) of the current event's record; a new model whenever the current event changes.</summary>
    ReadOnlyReactiveProperty<IRestaurantModifier> Current { get; }
}
