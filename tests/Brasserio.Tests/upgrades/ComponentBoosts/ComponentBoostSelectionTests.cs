/*
 * Checks which boost the selection model recommends, when it invites the player to order, and how
 * the selected boost and tab move together. Select builds a fixture and an initialized model over
 * it, and logs each request to open the catalogue. Tests then start, advance and claim deliveries
 * on the fixture and read the model's current values. The caller owns the returned fixture and
 * must dispose it, which also ends the model.
 */
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.ComponentBoosts.Views;
using Brasserio.Features.Restaurants;
using R3;

namespace Brasserio.Tests.Upgrades.ComponentBoosts;

public sealed class ComponentBoostSelectionTests
{
    private static (DeliveryFixture F, ComponentBoostSelectionModel Selection, List<string> Asks) Select(
        double gems, double points, (ComponentBoostId Id, double Level)[] boosts, RestaurantId[]? unlocked = null, Func<ComponentBoostId, int, double>? pointCost = null)
    {
        var f = new DeliveryFixture(gems, points, boosts, unlocked, pointCost: pointCost);
        var selection = new ComponentBoostSelectionModel(f.Boosts, f.Upgrades, f.FeatureUnlocks);
        selection.Inject(f.Disposer);
        selection.Initialize();
        var asks = new List<string>();
        // The entry holds the boost selected at the moment of the request, so it also shows that
        // the selection was made before the request went out.
        selection.OnOpenAsked.Subscribe(_ => asks.Add($"open at {selection.SelectedId.CurrentValue}"));
        return (f, selection, asks);
    }

    [Fact]
    public void The_cheapest_orderable_boost_is_recommended_and_of_equal_prices_the_earlier_record()
    {
        // Tables at level 2 costs 30 points, Seats and Kitchen ovens at level 1 cost 20 each; the ovens' category is locked.
        var (f, selection, _) = Select(100, 100, [(ComponentBoostId.KitchenOvens, 1), (ComponentBoostId.Tables, 2), (ComponentBoostId.Seats, 1), (ComponentBoostId.LobbyDesks, 1)]);
        using var _ = f;

        // The ovens come first and cost the same 20, but are locked. Of Seats and LobbyDesks, also
        // at 20, Seats stands earlier in the records.
        Assert.Equal((ComponentBoostId.Seats, ComponentBoostCategory.Furniture), (selection.RecommendedId.CurrentValue, selection.RecommendedCategory.CurrentValue));

        // Seats is now on its way and drops out, so LobbyDesks at 20 comes before Tables at 30.
        f[ComponentBoostId.Seats].TryStart();

        Assert.Equal(ComponentBoostId.LobbyDesks, selection.RecommendedId.CurrentValue);
    }

    [Fact]
    public void A_maxed_boost_and_the_none_boost_are_never_recommended_and_with_everything_maxed_nothing_is()
    {
        var (f, selection, _) = Select(100, 100, [(ComponentBoostId.None, 0), (ComponentBoostId.Seats, 3)]);
        using var _ = f;

        Assert.Equal((ComponentBoostId.None, ComponentBoostCategory.None), (selection.RecommendedId.CurrentValue, selection.RecommendedCategory.CurrentValue));
        Assert.False(selection.HasAllMaxed.CurrentValue);

        // The None boost is never recommended, yet it counts here: HasAllMaxed turns true only
        // when it too reaches level 3.
        f.Boosts[ComponentBoostId.None].AddAmount(3);

        Assert.True(selection.HasAllMaxed.CurrentValue);
    }

    [Fact]
    public void The_recommendation_stays_through_an_arrival_and_moves_on_with_the_claim()
    {
        // Seats is the cheaper until its level 2 costs 20 points more than Tables' level 1.
        var (f, selection, _) = Select(100, 100, [(ComponentBoostId.Tables, 0), (ComponentBoostId.Seats, 0)],
            pointCost: (id, level) => id == ComponentBoostId.Tables ? 15 * level : 10 * level * level);
        using var _ = f;
        var seats = f[ComponentBoostId.Seats];
        seats.TryStart();
        Assert.Equal(ComponentBoostId.Tables, selection.RecommendedId.CurrentValue);

        f.Advance(60);
        Assert.True(seats.IsCompleted.CurrentValue);
        Assert.Equal(ComponentBoostId.Tables, selection.RecommendedId.CurrentValue);

        seats.TryClaim();
        Assert.Equal(ComponentBoostId.Tables, selection.RecommendedId.CurrentValue);
        // Tables stays the cheaper after the claim, so only ordering it takes it out of the
        // choice. Seats can then be recommended again, its own delivery having been claimed.
        f[ComponentBoostId.Tables].TryStart();
        Assert.Equal(ComponentBoostId.Seats, selection.RecommendedId.CurrentValue);
    }

    [Fact]
    public void The_invitation_to_order_is_off_while_any_delivery_runs()
    {
        var (f, selection, _) = Select(100, 100, [(ComponentBoostId.Tables, 0), (ComponentBoostId.Seats, 0)]);
        using var _ = f;
        Assert.True(selection.ShowNotification.CurrentValue);

        f[ComponentBoostId.Tables].TryStart();
        // Seats could still be ordered, so the invitation is off because of the running delivery
        // and not for want of a boost.
        Assert.True(f[ComponentBoostId.Seats].CanUpgrade.CurrentValue);
        Assert.False(selection.ShowNotification.CurrentValue);

        f.Advance(60);
        // The arrival is enough to bring the invitation back; nothing has been claimed yet.
        Assert.True(selection.ShowNotification.CurrentValue);
    }

    [Fact]
    public void Selecting_a_boost_of_another_category_switches_the_tab_and_keeps_that_boost()
    {
        var (f, selection, asks) = Select(100, 100, [(ComponentBoostId.Tables, 0), (ComponentBoostId.Seats, 0), (ComponentBoostId.KitchenOvens, 0), (ComponentBoostId.Fridges, 0)]);
        using var _ = f;
        Assert.Equal(ComponentBoostId.Tables, selection.SelectedId.CurrentValue);

        selection.SelectId(ComponentBoostId.Fridges);
        // KitchenOvens is listed before Fridges, so a tab switch that fell back to the first boost
        // of the category would show here.
        Assert.Equal((ComponentBoostCategory.BigElectronics, ComponentBoostId.Fridges), (selection.SelectedCategory.CurrentValue, selection.SelectedId.CurrentValue));

        // Choosing the tab that is already open keeps its boost, while moving to another tab
        // selects a boost there, here Tables.
        selection.SelectCategory(ComponentBoostCategory.BigElectronics);
        Assert.Equal(ComponentBoostId.Fridges, selection.SelectedId.CurrentValue);
        selection.SelectCategory(ComponentBoostCategory.Furniture);
        Assert.Equal(ComponentBoostId.Tables, selection.SelectedId.CurrentValue);

        selection.ShowFor(ComponentBoostId.Seats);
        Assert.Equal(ComponentBoostId.Seats, selection.SelectedId.CurrentValue);
        // Only ShowFor asks for the catalogue to open; the earlier SelectId and SelectCategory
        // calls left no entry.
        Assert.Equal(["open at Seats"], asks);
    }
}
