/*
 * Runs two game sessions over one temporary folder. The first puts three kinds of timer under way,
 * notes their ids and lengths in locals and saves; the second starts with an earlier clock, loads
 * that save and compares what each timer has left with those numbers. It then moves the clock past
 * the longest timer to see them all end.
 */
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.Tiers;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Economy.Durations;

/// <summary>
/// A game saved with a renovation, a boost's delivery and a manager's cooldown under way, then started again on a
/// machine whose clock was put back a day: each reads what it had left at the save, a delivery that had arrived stays
/// arrived, and each still ends.
/// </summary>
[StartsEarly]
public sealed class ClockPutBackInTheGameTests : IDisposable
{
    /// <summary>
    /// A fixed start keeps the arithmetic exact. Remaining time taken straight from the saved end
    /// would be a day too long in the second session: the renovation would read 27.5 hours instead
    /// of 3.5.
    /// </summary>
    private static readonly DateTimeOffset SavedAt = new(2026, 3, 1, 12, 0, 0, TimeSpan.Zero);
    private const double RenovationSeconds = 4 * 3600;
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Timers_saved_before_the_clock_went_back_a_day_read_no_more_than_they_last()
    {
        // Declared outside the first session because they are all that crosses into the second;
        // the first game's own objects end with its scope.
        ComponentBoostId boostId, arrivedId;
        ManagerId managerId;
        double deliverySeconds, abilitySeconds, cooldownSeconds;
        using (var boot = new BootedGame(folder: _folder.Folder, clockStart: SavedAt))
        {
            boot.RunUntilInGame();
            var game = boot.GameScope;
            var now = boot.Clock.GetUtcNow().UtcDateTime;

            // A renovation half an hour in, as starting one leaves its record.
            var renovation = game.Resolve<IRestaurantPersistenceRepository>()[game.Resolve<IRestaurantPersistenceRepository>().CurrentId].TierUpgradePersistence;
            // Sets the record directly so that the renovation can begin in the past: it started 30
            // minutes ago and lasts 4 hours, leaving 12,600 seconds.
            renovation.IsUpgrading.Value = true;
            renovation.UpgradeDuration.StartsAt.Value = now.AddMinutes(-30);
            renovation.UpgradeDuration.EndsAt.Value = now.AddMinutes(-30).AddSeconds(RenovationSeconds);

            // Picks two boosts, one to stay under way and one to arrive. ToList fixes the pair
            // before the starts below can change which upgrades are available.
            var deliveries = game.Resolve<IComponentBoostUpgradeCollectionProvider>().All
                .Where(d => d.Category != ComponentBoostCategory.None && d.IsUpgradeAvailable.CurrentValue).Take(2).ToList();
            // Unlocking the categories and topping up both currencies comes before the starts, so
            // that neither a lock nor a price stands in their way.
            foreach (var d in deliveries) game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.ComponentBoosts, (int)d.Category].SetIsUnlocked(true);
            var currencies = game.Resolve<ICurrencyCollectionProvider>();
            currencies.Item(CurrencyType.Gems).Add(1e6);
            currencies.Item(CurrencyType.CustomerPoints).Add(1e6);
            var (delivery, arrived) = (deliveries[0], deliveries[1]);
            Assert.True(delivery.TryStart());
            // Skipping needs a delivery under way, so the start has to come first; this one is
            // saved as already arrived.
            Assert.True(arrived.TryStart() && arrived.TrySkip());
            arrivedId = arrived.BoostId;
            (boostId, deliverySeconds) = (delivery.BoostId, delivery.UpgradeSeconds.CurrentValue);

            managerId = game.Resolve<IManagerActiveEffectCollectionPersistence>().All[0].ManagerId;
            var ability = game.Resolve<IManagerActiveEffectCollectionProvider>()[managerId];
            ability.Activate();
            Assert.True(ability.IsActive.CurrentValue);
            (abilitySeconds, cooldownSeconds) = (ability.DurationSeconds.CurrentValue, ability.CooldownSeconds.CurrentValue);

            boot.Pump.RunSeconds(1);
            boot.SaveForQuit();
        }

        // Same folder, so the save is found, but the clock begins a day before it was made.
        using var again = new BootedGame(folder: _folder.Folder, clockStart: SavedAt.AddDays(-1));
        again.RunUntilInGame();
        var after = again.GameScope;
        var nowAfter = again.Clock.GetUtcNow().UtcDateTime;

        // A second of play went by before the save; a second or two of starting up may pass after it.
        var renovationLeft = after.Resolve<IRestaurantTierUpgradeCollectionProvider>().Current.DurationProvider.EndsInSeconds.CurrentValue;
        // Allows 12,596 to 12,600 seconds. The upper bound matters most: a timer may lose the few
        // seconds played, but must not gain any from the clock change.
        Assert.InRange(renovationLeft, RenovationSeconds - 1800 - 4, RenovationSeconds - 1800);
        var boosts = after.Resolve<IComponentBoostUpgradeCollectionProvider>();
        Assert.InRange(boosts[boostId].TimeRemainingSeconds.CurrentValue, deliverySeconds - 4, deliverySeconds);
        Assert.True(boosts[arrivedId].IsCompleted.CurrentValue);
        var cooldown = after.Resolve<IManagerActiveEffectCollectionPersistence>()[managerId].CooldownDurationPersistence;
        // The cooldown's end is counted from activation and lies behind the ability's active time,
        // so what is left is the sum of both lengths.
        Assert.InRange((cooldown.EndsAt.Value - nowAfter).TotalSeconds, abilitySeconds + cooldownSeconds - 4, abilitySeconds + cooldownSeconds);
        Assert.False(after.Resolve<IManagerActiveEffectCollectionProvider>()[managerId].CanActivate.CurrentValue);

        // Each still ends once its own length has passed.
        again.Clock.AdvanceSeconds(Math.Max(RenovationSeconds, Math.Max(deliverySeconds, abilitySeconds + cooldownSeconds)));
        again.Pump.RunSeconds(1.1);
        Assert.True(after.Resolve<IRestaurantTierUpgradeCollectionProvider>().Current.IsCompleted.CurrentValue);
        Assert.True(after.Resolve<IComponentBoostUpgradeCollectionProvider>()[boostId].IsCompleted.CurrentValue);
        Assert.False(after.Resolve<IManagerActiveEffectCollectionProvider>()[managerId].IsInCooldown.CurrentValue);
    }
}
