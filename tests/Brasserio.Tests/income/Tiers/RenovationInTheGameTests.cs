/*
 * Runs a renovation inside a fully booted game, where a claim really reloads the restaurant. Each
 * test boots until it is in the game, writes a running renovation into the Diner's persistence and
 * reloads so that the game comes up with it. One test then skips and claims it; the other checks
 * that the world map holds the player. Services are resolved again after a reload, because Game
 * and Diner ask the boot for its scope on each use.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.Currencies;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.Tiers;
using Brasserio.Features.WorldMap;
using Brasserio.Packages.Injection;
using Brasserio.Services.SceneManagement;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Income.Tiers;

public sealed class RenovationInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public RenovationInTheGameTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;
    private IRestaurantTierUpgradeModel Diner => Game.Resolve<IRestaurantTierUpgradeCollectionProvider>()[RestaurantId.Diner];

    [Fact]
    public void A_renovation_stored_as_running_is_skipped_for_gems_claimed_and_the_Diner_comes_back_one_tier_up()
    {
        ReloadWithARunningRenovation();
        var levels = new List<LevelSwitchedPayload>();
        // Subscribed on the root scope, so the subscription is not tied to the game scope, and
        // after the first reload, so that only the claim's level switch is collected for
        // Assert.Single.
        using var _ = _boot.Root.Resolve<ILevelSwitchedEventBus>().OnEvent.Subscribe(levels.Add);

        Assert.Equal((true, false), (Diner.IsUpgrading.CurrentValue, Diner.IsCompleted.CurrentValue));
        Assert.True(Game.Resolve<IRestaurantTierUpgradeCollectionProvider>().IsAnyRestaurantRenovating.CurrentValue);
        Assert.False(Diner.TryClaim());
        var gems = Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Gems);
        var gemsBefore = gems.Amount.CurrentValue;
        // Adds exactly the skip price. Paying it must bring the balance back to gemsBefore, which
        // the last assertion compares to six decimals.
        gems.Add(Diner.SkipCost.CurrentValue);
        Assert.True(Diner.TrySkip());
        Assert.True(Diner.TryClaim());
        _boot.RunThroughReload();

        Assert.Equal(RestaurantTier.Tier1, Game.Resolve<IRestaurantTierCollectionProvider>().Current.Tier.CurrentValue);
        Assert.Equal((false, RestaurantTier.Tier2), (Diner.IsUpgrading.CurrentValue, Diner.NextTier.CurrentValue));
        var level = Assert.Single(levels);
        Assert.Equal((0, 1), (Tier(level.FromContext), Tier(level.ToContext)));
        Assert.Equal(gemsBefore, Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Gems).Amount.CurrentValue, 6);
    }

    [Fact]
    public void Entering_the_Diner_during_its_renovation_keeps_the_player_on_a_world_map_that_cannot_be_closed()
    {
        ReloadWithARunningRenovation();
        // Runs one frame more than the entry delay, so the reaction to entering the Diner has had
        // its turn.
        _boot.Pump.Step(RestaurantEntryModel.RestaurantEntryDelayFrames + 1);

        var map = Game.Resolve<IWorldMapModifier>();
        // Asks to close the map on purpose: the request must leave it visible.
        map.Close();
        Assert.Equal((true, false), (map.IsVisible.CurrentValue, map.IsClosable.CurrentValue));
    }

    // A renovation of an hour started a minute ago, as the savegame of an earlier session would hold it.
    private void ReloadWithARunningRenovation()
    {
        var stored = Game.Resolve<IRestaurantPersistenceRepository>()[RestaurantId.Diner].TierUpgradePersistence;
        var now = _boot.Clock.GetUtcNow().UtcDateTime;
        // Times come from the boot's clock, which the game runs on. With the start a minute back
        // and the end 59 minutes ahead, the renovation is still running after the reload.
        stored.IsUpgrading.Value = true;
        (stored.UpgradeDuration.StartsAt.Value, stored.UpgradeDuration.EndsAt.Value) = (now.AddMinutes(-1), now.AddMinutes(59));
        Game.Resolve<IRestaurantCollectionModifier>().Reload(SwitchReason.Switch);
        _boot.RunThroughReload();
    }

    /// <summary>
    /// The payload carries its contexts as plain objects; a context of another type fails the cast
    /// and with it the test.
    /// </summary>
    private static int Tier(object context) => ((LevelSwitchedEventBus.LevelSwitchContext)context).TierId;
}
