using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Restaurants;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Economy.Durations;

/// <summary>
/// The machine's clock put back a day while the game runs: a boost's delivery that had arrived and waits for its claim
/// stays arrived through a switch to another restaurant and back.
/// </summary>
[StartsEarly]
public sealed class ClockPutBackWhilePlayingTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_arrived_delivery_stays_arrived_after_the_clock_goes_back_and_the_player_switches_away_and_back(bool machineClock)
    {
        using var boot = new BootedGame();
        boot.RunUntilInGame();
        var game = boot.GameScope;
        var delivery = game.Resolve<IComponentBoostUpgradeCollectionProvider>().All
            .First(d => d.Category != ComponentBoostCategory.None && d.IsUpgradeAvailable.CurrentValue);
        game.Resolve<IFeatureUnlockCollectionProvider>()[FeatureId.ComponentBoosts, (int)delivery.Category].SetIsUnlocked(true);
        var currencies = game.Resolve<ICurrencyCollectionProvider>();
        currencies.Item(CurrencyType.Gems).Add(1e6);
        currencies.Item(CurrencyType.CustomerPoints).Add(1e6);
        var boostId = delivery.BoostId;
        Assert.True(delivery.TryStart());
        boot.Clock.AdvanceSeconds(delivery.UpgradeSeconds.CurrentValue + 5);
        boot.Pump.RunSeconds(1.1);
        Assert.True(delivery.IsCompleted.CurrentValue);

        // The machine's clock, or the time cheat over it.
        if (machineClock) boot.Clock.SetUtcNow(boot.Clock.GetUtcNow().AddDays(-1));
        else boot.Root.Resolve<IDebugTimeService>().SetUtcOffset(-86_400);
        boot.Pump.RunSeconds(1.1);
        var home = game.Resolve<IRestaurantCollectionProvider>().CurrentRestaurantId.CurrentValue;
        boot.SwitchTo(RestaurantId.Chinese);
        boot.SwitchTo(home);

        var again = boot.GameScope.Resolve<IComponentBoostUpgradeCollectionProvider>()[boostId];
        Assert.False(again.IsUpgrading.CurrentValue);
        Assert.True(again.IsCompleted.CurrentValue);
    }
}
