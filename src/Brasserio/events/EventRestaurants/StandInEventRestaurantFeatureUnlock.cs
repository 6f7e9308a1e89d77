using Brasserio.Features.EventRestaurants.Persistence;
using R3;

namespace Brasserio.Features.EventRestaurants;

/// <summary>
/// Stands for the event restaurants' unlock until its conditions are built: unlocked exactly when the savegame says
/// the feature was unlocked before, locked otherwise.
/// </summary>
public sealed class StandInEventRestaurantFeatureUnlock(IEventRestaurantCollectionPersistence collection) : IEventRestaurantFeatureUnlockProvider
{
    public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(collection.IsUnlocked.Value);
}
