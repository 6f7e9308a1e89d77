/*
 * Wraps a renovation record: the window gets its own wrapper, and the flag becomes a reactive
 * value written back on each change.
 */
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Tiers.Persistence;

public sealed class RestaurantTierUpgradePersistence
    : RecordPersistence<RestaurantTierUpgradeSavegame, RestaurantTierUpgradePersistence>, IRestaurantTierUpgradePersistence
{
    public RestaurantTierUpgradePersistence(RestaurantTierUpgradeSavegame savegame) : base(savegame)
    {
        // A record without a window gets one stored in it, so the wrapper and the savegame share
        // the same object.
        savegame.UpgradeDuration ??= new DurationSavegame();
        UpgradeDuration = new DurationPersistence(savegame.UpgradeDuration);
        IsUpgrading = new ReactiveProperty<bool>(savegame.IsRenovating);
        IsUpgrading.Subscribe(savegame, static (value, record) => record.IsRenovating = value);
    }

    public IDurationPersistence UpgradeDuration { get; }
    public ReactiveProperty<bool> IsUpgrading { get; }
}
