using Brasserio.Services.StaticData;
using Brasserio.Features.Restaurants;
using R3;

namespace Brasserio.Tests.Support;

/// <summary>The restaurant the scopes were built for, for tests without a savegame.</summary>
public sealed class InstalledRestaurant(IRestaurantInstallProvider install) : IRestaurantCollectionProvider
{
    public ReadOnlyReactiveProperty<RestaurantId> CurrentRestaurantId { get; } = new ReactiveProperty<RestaurantId>(install.CurrentRestaurantId);
}
