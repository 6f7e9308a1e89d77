/*
 * Runs the booted game until a timer has ended, moves time back a day, switches to another
 * restaurant and home again, then checks that the timer still reads as ended. EndDelivery and
 * EndCooldown each drive one timer past its end and return a predicate. The predicate looks the
 * timer up by id in whatever scope it is given, so one check serves both the scope held before the
 * switch and the scope the boot reports afterwards.
 */
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Managers;
using Brasserio.Features.Managers.Persistence;
using Brasserio.Features.Restaurants;
using Brasserio.Packages.Injection;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Economy.Durations;

/// <summary>
/// The clock put back a day while the game runs, then a switch to another restaurant and back: a timer that had ended
/// (a boost's delivery waiting for its claim, a manager's cooldown) stays ended.
/// </summary>
[StartsEarly]
public sealed class ClockPutBackWhilePlayingTests
{
    [Theory]
    [InlineData("delivery", true)]
    [InlineData("delivery", false)]
    [InlineData("cooldown", false)]
    public void A_timer_that_ended_stays_ended_after_the_clock_goes_back_and_the_player_switches_away_and_back(string timer, bool machineClock)
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var ended = timer switch
        {
            "delivery" => EndDelivery(boot),
            _ => EndCooldown(boot),
        };
        // Confirms the timer had ended before the clock moves, so a failure at the end can only
        // come from the shift or the switch.
        Assert.True(ended(game));

        // The machine's clock, or the time cheat over it.
        if (machineClock) boot.Clock.SetUtcNow(boot.Clock.GetUtcNow().AddDays(-1));
        else boot.Root.Resolve<IDebugTimeService>().SetUtcOffset(-86_400);
        // Slightly over a second, so one-second ticks run with the clock back before the switch.
        boot.Pump.RunSeconds(1.1);
        var home = game.Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue;
        boot.SwitchTo(RestaurantId.Chinese);
        boot.SwitchTo(home);

        // Reads GameScope again instead of reusing the scope resolved at the start.
        Assert.True(ended(boot.GameScope));
    }

    private static Func<Scope, bool> EndDelivery(BootedGame boot)
    {
        var game = boot.GameScope;
        var delivery = game.Resolve<IComponentBoostUpgradeCollectionProvider>().All
            .First(d => d.Category != ComponentBoostCategory.None && d.IsUpgradeAvailable.CurrentValue);
        game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.ComponentBoosts, (int)delivery.Category].SetIsUnlocked(true);
        var currencies = game.Resolve<ICurrencyCollectionProvider>();
        // Ample funds in both currencies, so the price cannot stop TryStart.
        currencies.Item(CurrencyType.Gems).Add(1e6);
        currencies.Item(CurrencyType.CustomerPoints).Add(1e6);
        Assert.True(delivery.TryStart());
        boot.Clock.AdvanceSeconds(delivery.UpgradeSeconds.CurrentValue + 5);
        boot.Pump.RunSeconds(1.1);
        // Only the id is captured; the predicate must not hold on to a model from the first scope.
        var id = delivery.BoostId;
        return scope =>
        {
            var d = scope.Resolve<IComponentBoostUpgradeCollectionProvider>()[id];
            return !d.IsUpgrading.CurrentValue && d.IsCompleted.CurrentValue;
        };
    }

    private static Func<Scope, bool> EndCooldown(BootedGame boot)
    {
        var game = boot.GameScope;
        var managerId = game.Resolve<IManagerActiveEffectCollectionPersistence>().All[0].ManagerId;
        var ability = game.Resolve<IManagerActiveEffectCollectionProvider>()[managerId];
        ability.Activate();
        // The advance covers the active effect and the cooldown together, plus five seconds to
        // spare.
        boot.Clock.AdvanceSeconds(ability.DurationSeconds.CurrentValue + ability.CooldownSeconds.CurrentValue + 5);
        boot.Pump.RunSeconds(1.1);
        return scope =>
        {
            var a = scope.Resolve<IManagerActiveEffectCollectionProvider>()[managerId];
            return !a.IsActive.CurrentValue && !a.IsInCooldown.CurrentValue;
        };
    }
}
