using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Tiers.Persistence;

public interface IRestaurantTierUpgradePersistence : IRecordPersistence<RestaurantTierUpgradeSavegame>
{
    /// <summary>The running or last renovation's window.</summary>
    IDurationPersistence UpgradeDuration { get; }

    /// <summary>Started and not yet claimed; written straight into the record.</summary>
    ReactiveProperty<bool> IsUpgrading { get; }
}
