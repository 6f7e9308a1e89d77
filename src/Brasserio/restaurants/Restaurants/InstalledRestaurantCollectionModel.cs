using Brasserio.Services.StaticData;
using R3;

namespace Brasserio.Features.Restaurants;

/// <summary>
/// Stands for the restaurant collection until it is built: the restaurant being played is the one the scopes
/// were built for, which holds because every switch rebuilds them.
/// </summary>
public sealed class InstalledRestaurantCollectionModel(IRestaurantInstallProvider install) : IRestaurantCollectionProvider
{
    public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId { get; } = new ReactiveProperty<RestaurantId>(install.CurrentRestaurantId);
}
