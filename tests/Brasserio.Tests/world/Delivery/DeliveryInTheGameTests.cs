/*
 * Checks the delivery room in a booted game after switching to the restaurant that has it. The
 * constructor boots, unlocks and selects that restaurant, then runs through the reload, so every
 * test starts in the new scope. The tests then follow the reminder bubble through hiring and
 * firing, check which objects are bound, and ask for worker places.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Currencies;
using Brasserio.Features.Delivery;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.Interactions;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.Rooms;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.World.Delivery;

/// <summary>The Alpine restaurant's delivery room as the game builds it.</summary>
public sealed class DeliveryInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public DeliveryInTheGameTests()
    {
        _boot.RunUntilInGame();
        var restaurants = Game.Resolve<IRestaurantCollectionModifier>();
        // The restaurant is unlocked before the switch, and the reload must finish before the
        // delivery room is resolved.
        restaurants[RestaurantId.Alpine].SetIsUnlocked(true);
        restaurants.SwitchTo(RestaurantId.Alpine, SwitchReason.Switch);
        _boot.RunThroughReload();
    }

    public void Dispose() => _boot.Dispose();

    /// <summary>
    /// Read from _boot on each use, so no scope from before the reload is held on to.
    /// </summary>
    private Scope Game => _boot.GameScope;
    private DeliveryRoomModel Room => Game.Resolve<DeliveryRoomModel>();
    private IAreaStaffModifier Workers => Game.Resolve<IAreaStaffCollectionProvider>()[StaffType.DeliveryWorker];
    private UpgradeableRoomView View => Game.Resolve<IWorldView>().GetUpgradeableRoomView(AreaType.Delivery)!;

    [Fact]
    public void The_bought_room_shows_its_reminder_while_no_delivery_worker_is_hired_and_a_locked_one_never()
    {
        // No worker is hired yet the bubble is hidden, because the room is still locked; unlocking
        // it is what brings the reminder up.
        Assert.Equal(0, Workers.HiredStaff.CurrentValue);
        Assert.False(View.OpenAreaManagementPanelView.Bubble.Active);

        ((IUnlockableFeatureModifier)Room).SetIsUnlocked(true);
        Assert.True(View.OpenAreaManagementPanelView.Bubble.Active);

        // Adds the current hiring cost, so that TryHire can be paid whatever the starting cash is.
        Game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Add(Workers.HiringCost.CurrentValue);
        Assert.True(Workers.TryHire());
        Assert.False(View.OpenAreaManagementPanelView.Bubble.Active);

        // Firing the only worker brings the count back to zero, and the bubble must return without
        // the view being rebuilt.
        Assert.True(Workers.TryFire());
        Assert.True(View.OpenAreaManagementPanelView.Bubble.Active);
    }

    [Fact]
    public void Its_workers_places_and_its_earning_are_bound()
    {
        var interactions = Game.Resolve<IInteractionSystem>();

        Assert.IsType<CookDeliveryInteractionResolver>(interactions.GetResolver(Interaction.CookDelivery));
        // The room itself is registered as the earning and as the delivery provider, so payments
        // read its live income and not a copy.
        Assert.Same(Room, Game.Resolve<IEarnCashInteractionSystem>()[EarnCashInteraction.Delivery]);
        Assert.Same(Room, Game.Resolve<IDeliveryProvider>());
    }

    [Fact]
    public void A_worker_place_that_fits_is_handed_out_and_a_group_larger_than_every_place_gets_none()
    {
        var places = Game.Resolve<IInteractionSystem>().GetResolver(Interaction.CookDelivery);

        Assert.True(places.TryFindInteraction(1, out var place));
        Assert.Equal(Interaction.CookDelivery, place!.Waypoint.InteractionPoint!.Interaction);
        // One more than the first place holds. The check relies on no other delivery place being
        // larger than that one.
        Assert.False(places.TryFindInteraction(place.Capacity + 1, out _));
    }
}
