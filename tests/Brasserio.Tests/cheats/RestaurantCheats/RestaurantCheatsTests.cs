/*
 * Checks the cheats for restaurants, tiers, tables and staff in a game booted anew for each test.
 * Some of these cheats reload the game, which the tests notice by the loading screen and then
 * follow until play resumes. After a reload the containers are new, so they have to be resolved
 * again. The table and staff tests stay in one session and compare states before and after.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.AreaStaff.Data;
using Brasserio.Features.Interactions;
using Brasserio.Features.RestaurantCheats;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Cheats.RestaurantCheats;

public sealed class RestaurantCheatsTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public RestaurantCheatsTests() => _boot.RunUntilInGame();

    public void Dispose() => _boot.Dispose();

    private Scope Game => _boot.GameScope;
    private RestaurantId Current => Game.Resolve<IRestaurantCollectionModifier>().CurrentRestaurantId.CurrentValue;

    /// <summary>
    /// Steps the game up to 60 times per second asked for, so 2 allows 120 steps, and stops at the
    /// first step that finds the loading screen loaded. On true the game is left in the middle of
    /// the reload, so callers have to run it until it is in play before resolving anything.
    /// </summary>
    private bool ReloadsWithin(double seconds)
    {
        for (var i = 0; i < seconds * 60; i++)
        {
            _boot.Pump.Step();
            if (_boot.Game.Scenes.IsLoaded(SceneIndex.LoadingScreen)) return true;
        }
        return false;
    }

    [Fact]
    public void Unlocking_the_current_restaurant_changes_nothing_and_does_not_reload()
    {
        var cheat = Game.Resolve<RestaurantCheatContainer>();

        cheat.UnlockRestaurant();

        // The cheat starts out with the current restaurant selected, which is why unlocking
        // without choosing one hits the Diner.
        Assert.Equal(RestaurantId.Diner, cheat.Restaurant);
        Assert.False(ReloadsWithin(1));
    }

    [Fact]
    public void Switching_to_the_current_restaurant_reloads_it_with_fresh_containers()
    {
        var cheat = Game.Resolve<RestaurantCheatContainer>();

        cheat.SwitchRestaurant();

        Assert.True(ReloadsWithin(2));
        _boot.RunUntilInGame();
        Assert.Equal(RestaurantId.Diner, Current);
        // A different container instance shows that the scope was really rebuilt, which the
        // unchanged restaurant id alone could not.
        Assert.NotSame(cheat, Game.Resolve<RestaurantCheatContainer>());
    }

    [Fact]
    public void Setting_a_tier_raises_it_and_a_lower_one_keeps_it_but_still_switches_to_the_restaurant()
    {
        var cheat = Game.Resolve<RestaurantTierCheatContainer>();
        cheat.RestaurantTier = RestaurantTier.Tier2;
        cheat.SetRestaurantTierAndReload();
        _boot.RunThroughReload();
        Assert.Equal(RestaurantTier.Tier2, Game.Resolve<IRestaurantTierCollectionProvider>()[RestaurantId.Diner].Tier.CurrentValue);

        cheat = Game.Resolve<RestaurantTierCheatContainer>();
        // The new container starts at Tier1 again although the Diner is at Tier2. Applying it as
        // it stands is therefore the request for a lower tier.
        Assert.Equal(RestaurantTier.Tier1, cheat.RestaurantTier);
        cheat.SetRestaurantTierAndReload();

        Assert.True(ReloadsWithin(2));
        _boot.RunUntilInGame();
        Assert.Equal(RestaurantTier.Tier2, Game.Resolve<IRestaurantTierCollectionProvider>()[RestaurantId.Diner].Tier.CurrentValue);
    }

    [Fact]
    public void Empty_tables_are_dirtied_and_cleaning_ends_every_one_cleaned_or_left()
    {
        var cheat = Game.Resolve<RestaurantCheatContainer>();
        var tables = ((ITableInteractionResolver)Game.Resolve<IInteractionSystem>().GetResolver(Interaction.Table)).GetAllInteractions();
        // The list is fixed here because the filter reads live states; evaluated later, it would
        // no longer find the tables that have been dirtied.
        var empty = tables.Where(t => t.State.CurrentValue == TableInteractionState.Empty).ToList();
        // One table is set aside as already being cleaned, so a second is needed for the check on
        // the others to cover anything.
        Assert.True(empty.Count >= 2);

        cheat.DirtyAllTables();
        Assert.All(empty, t => Assert.Equal(TableInteractionState.Dirty, t.State.CurrentValue));
        // A cleaner is already at work on this one.
        empty[0].StartCleaning(null);
        cheat.CleanAllTables();

        // The table whose cleaning had begun must be finished. The others may end as Empty or stay
        // Dirty, but no table may be left in Cleaning.
        Assert.Equal(TableInteractionState.Cleaned, empty[0].State.CurrentValue);
        Assert.All(empty.Skip(1), t => Assert.Contains(t.State.CurrentValue, new[] { TableInteractionState.Empty, TableInteractionState.Dirty }));
        Assert.DoesNotContain(tables, t => t.State.CurrentValue == TableInteractionState.Cleaning);
    }

    [Fact]
    public void Hiring_all_then_firing_all_returns_every_area_to_its_minimum_staff()
    {
        var cheat = Game.Resolve<StaffCheatContainer>();
        var areas = Game.Resolve<IAreaStaffCollectionProvider>().OrderedModifiers;
        var data = Game.Resolve<IStaffData>();

        cheat.HireAll();
        // Copied before firing, since HiredStaff is a live value and would show the numbers after
        // FireAll.
        var hired = areas.Select(a => a.HiredStaff.CurrentValue).ToList();
        cheat.FireAll();

        // Makes sure that hiring did something: at least one area with room for more than one must
        // have been filled to its maximum.
        Assert.Contains(areas.Select((a, i) => (a.MaxStaff, Hired: hired[i])), a => a.MaxStaff > 1 && a.Hired == a.MaxStaff);
        // An area that HireAll left at 0 must still be at 0; the others drop to the minimum for
        // their staff type. An area filled to 5 with a minimum of 1 must end at 1.
        Assert.Equal(areas.Select((a, i) => hired[i] == 0 ? 0 : data.MinStaff(a.StaffType)), areas.Select(a => a.HiredStaff.CurrentValue));
    }
}
