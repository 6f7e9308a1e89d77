/*
 * Runs restaurant switches, unlocks and reloads in the booted game instead of against fakes. The
 * constructor boots until the game is entered and then records the level switch events; the tests
 * act through the game scope's restaurant collection. A switch records the new id and publishes
 * its level event at once, while the reload needs frames, so a test calls RunThroughReload before
 * it looks at the next game. Saved state is read through the persistence repository.
 */
using Brasserio.Features.Tiers;
using Brasserio.Engine.Scenes;
using Brasserio.Features.Analytics.Payloads;
using Brasserio.Features.Currencies;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Restaurants.Persistence;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Packages.Injection;
using Brasserio.Services.SceneManagement;
using R3;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Restaurants.Restaurants;

[StartsEarly]
public sealed class RestaurantSwitchInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly List<LevelSwitchedPayload> _levels = new();

    public RestaurantSwitchInTheGameTests()
    {
        _boot.RunUntilInGame();
        // Subscribed on the root scope, so the one subscription covers both switches of a round
        // trip, reloads included. It comes after the boot, so events published before that are not
        // in the list.
        _boot.Root.Resolve<ILevelSwitchedEventBus>().OnEvent.Subscribe(_levels.Add);
    }

    public void Dispose() => _boot.Dispose();

    /// <summary>
    /// Looked up at each use, so after a reload the tests reach the scope the boot then has and not
    /// one held from before.
    /// </summary>
    private Scope Game => _boot.GameScope;
    private IRestaurantCollectionModifier Restaurants => Game.Resolve<IRestaurantCollectionModifier>();

    [Fact]
    public void Switching_to_a_second_restaurant_and_back_keeps_each_restaurant_s_cash_tables_and_rooms()
    {
        Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(1234);
        var diner = Record(RestaurantId.Diner);
        // Tables and Rooms return text, so these are snapshots that later changes to the record
        // cannot alter.
        var (cash, tables, rooms) = (diner.CashSavegame.Amount, Tables(diner), Rooms(diner));
        // Sets the flag directly, without the star check that Unlock makes. Without it the switch
        // would be refused, as for any locked restaurant.
        Restaurants[RestaurantId.Chinese].SetIsUnlocked(true);

        Restaurants.SwitchTo(RestaurantId.Chinese, SwitchReason.Switch);
        Assert.Equal(RestaurantId.Chinese, Restaurants.CurrentRestaurantId.CurrentValue); // recorded at once, saved on the next frame
        _boot.RunThroughReload();
        Assert.Equal(RestaurantId.Chinese, Game.Resolve<IRestaurantPersistenceRepository>().CurrentId);
        var chineseCash = Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Amount.CurrentValue;

        Restaurants.SwitchTo(RestaurantId.Diner, SwitchReason.Switch);
        _boot.RunThroughReload();

        diner = Record(RestaurantId.Diner);
        Assert.Equal(RestaurantId.Diner, Game.Resolve<IRestaurantPersistenceRepository>().CurrentId);
        // Only a lower bound, since the Diner is live again and its cash may have grown. The
        // Chinese restaurant is no longer the current one, so its amount below must match exactly.
        Assert.True(diner.CashSavegame.Amount >= cash, $"{diner.CashSavegame.Amount} after the round trip, {cash} before");
        Assert.Equal((tables, rooms), (Tables(diner), Rooms(diner)));
        Assert.Equal(chineseCash, Record(RestaurantId.Chinese).CashSavegame.Amount);
        Assert.Equal([("Diner", "Chinese"), ("Chinese", "Diner")], _levels.Select(l => (Context(l.FromContext), Context(l.ToContext))));
    }

    [Theory]
    [InlineData(RestaurantId.Alpine)] // locked
    [InlineData(RestaurantId.RC_City_1)] // the City chain's second stage, locked
    public void A_switch_to_a_locked_or_missing_restaurant_does_nothing_and_is_logged(RestaurantId to)
    {
        var switches = 0;
        // Counts requested switches on the root bus; the using ends the subscription with the
        // test.
        using var _ = _boot.Root.Resolve<IRestaurantSwitchEventBus>().OnEvent.Subscribe(_ => switches++);

        Restaurants.SwitchTo(to, SwitchReason.Switch);
        // An accepted switch would act over the next frames, so a few are run before the test
        // concludes that nothing happened.
        _boot.Pump.Step(3);

        Assert.Equal((0, RestaurantId.Diner), (switches, Restaurants.CurrentRestaurantId.CurrentValue));
        Assert.False(_boot.Game.Scenes.IsLoaded(SceneIndex.LoadingScreen));
        Assert.Contains(_boot.EngineLog.Lines, l => l.Contains($"No switch to restaurant {to}"));
    }

    [Theory]
    [InlineData(RestaurantId.Diner, true)]
    [InlineData(RestaurantId.Alpine, true)]
    [InlineData(RestaurantId.Event, true)] // the placeholder event restaurant while no event runs
    [InlineData((RestaurantId)1001, false)] // between the event and the chains
    [InlineData(RestaurantId.RC_City_1, true)] // a stage of the season the first game scope started
    public void The_collection_answers_regular_event_and_chain_ids(RestaurantId id, bool present)
    {
        // An id the collection does not hold must throw on lookup and not return null.
        if (present) Assert.Equal(id, Restaurants[id].RestaurantId);
        else Assert.Throws<KeyNotFoundException>(() => Restaurants[id]);
    }

    [Fact]
    public void An_unlock_the_stars_do_not_allow_changes_nothing()
    {
        // Unlike SetIsUnlocked, this goes through the star requirement, which the freshly booted
        // game does not meet.
        Restaurants.Unlock(RestaurantId.Chinese);
        _boot.Pump.Step(3);

        Assert.False(Restaurants[RestaurantId.Chinese].IsUnlocked.CurrentValue);
        Assert.Equal(RestaurantId.Diner, Restaurants.CurrentRestaurantId.CurrentValue);
    }

    [Fact]
    public void A_renovation_reload_at_the_first_tier_reports_that_tier_not_one_below()
    {
        Restaurants.Reload(SwitchReason.Renovation);

        // The event is published inside Reload itself, so it can be checked before any frame runs.
        var level = Assert.Single(_levels);
        Assert.Equal((0, 0), (Tier(level.FromContext), Tier(level.ToContext)));
        // Carries the reload that was started to its end, so the game is not disposed in the
        // middle of it.
        _boot.RunThroughReload();
    }

    [Fact]
    public void A_switch_to_the_event_restaurant_reports_the_event_restaurant_s_own_tier()
    {
        // Gives the event restaurant a tier other than the one the Diner is at, so a Tier2 in the
        // event can only have come from the restaurant switched to.
        Game.Resolve<IRestaurantPersistenceRepository>()[RestaurantId.Event].TierPersistence.Tier.Value = RestaurantTier.Tier2;
        Restaurants[RestaurantId.Event].SetIsUnlocked(true);
        // Drops what was recorded so far, so the single event below is the switch's own.
        _levels.Clear();

        Restaurants.SwitchTo(RestaurantId.Event, SwitchReason.Switch);

        var level = Assert.Single(_levels);
        Assert.Equal(("Event", (int)RestaurantTier.Tier2), (Context(level.ToContext), Tier(level.ToContext)));
        _boot.RunThroughReload();
    }

    private RestaurantSavegame Record(RestaurantId id) => Game.Resolve<IRestaurantPersistenceRepository>()[id].Savegame;

    private static string Tables(RestaurantSavegame record) =>
        string.Join(",", record.TableCollectionSavegame.Tables.Select(t => $"{t.TableType}:{t.IsUnlocked}"));

    private static string Rooms(RestaurantSavegame record) =>
        string.Join(",", record.AllRoomsSavegame.AllRooms.Select(r => $"{r.AreaType}:{r.IsUnlocked}"));

    /// <summary>
    /// The payload carries its contexts as plain objects; the cast fails the test if the bus
    /// publishes another type.
    /// </summary>
    private static string Context(object context) => ((LevelSwitchedEventBus.LevelSwitchContext)context).RestaurantId;

    private static int Tier(object context) => ((LevelSwitchedEventBus.LevelSwitchContext)context).TierId;
}
