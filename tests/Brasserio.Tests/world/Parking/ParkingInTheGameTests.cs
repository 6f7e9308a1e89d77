/*
 * Runs the car park inside a fully booted game, with the real scope, world view, clock and
 * currencies in place of fakes. The constructor boots the game and takes its scope; every test
 * then resolves what it needs from there. Slots are unlocked through a debug level on the
 * parking's component 1, and this must happen before a test looks for a free slot. Results are
 * read where the player would meet them: the scene's view, the cash and the revenue notifications.
 */
using Brasserio.Engine.Scenes;
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.BusinessHours;
using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.GameTime;
using Brasserio.Features.Interactions;
using Brasserio.Features.Parking;
using Brasserio.Features.Rooms;
using Brasserio.Features.WorldView;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.World.Parking;

/// <summary>The car park as the booted Diner builds it.</summary>
public sealed class ParkingInTheGameTests : IDisposable
{
    private readonly BootedGame _boot = new();
    private readonly Scope _game;

    /// <summary>
    /// The scope is read only after the game has been run until it is in play. xUnit creates the
    /// class anew for each test, so levels and cash do not carry over.
    /// </summary>
    public ParkingInTheGameTests()
    {
        _boot.RunUntilInGame();
        _game = _boot.GameScope;
    }

    public void Dispose() => _boot.Dispose();

    private IParkingProvider Parking => _game.Resolve<IParkingProvider>();
    private ParkingView View => _game.Resolve<IWorldView>().ParkingView;

    [Fact]
    public void The_slot_component_opens_the_scene_s_slots_to_cars_as_many_as_the_panel_shows()
    {
        var slots = (IParkingInteractionResolver)_game.Resolve<IInteractionSystem>().GetResolver(Interaction.Parking);
        Assert.Same(_game.Resolve<IParkingInteractionResolver>(), slots);
        // Every space of the scene has an interaction from the start, but none can be found until
        // the component is upgraded.
        Assert.Equal(View.Spaces.Count, slots.GetInteractions().Count);
        Assert.False(slots.TryFindInteraction(1, out _));

        ((IDebugUpgradeModifier)Parking.FindById(1)).SetLevel(6);

        // Free slots are counted on the models and compared with the parking's own figure and with
        // the effect shown for cars, so the three cannot drift apart unnoticed.
        var open = slots.GetInteractions().Count(s => s.IsAvailable);
        Assert.True(open > 0);
        Assert.Equal(open, Parking.UnlockedSlots.CurrentValue);
        Assert.Equal(open, Parking.AreaEffects[AreaInformationType.Cars]);
    }

    [Fact]
    public void A_car_s_request_lifts_the_barrier_and_the_open_clip_s_event_lowers_it_again()
    {
        // No frame is run between this and the next assertion, so the event must reach the gate
        // during Publish itself.
        _game.Resolve<IActorEventBus>().Publish(ActorEvent.RequestBarrierPass);
        Assert.Equal(ParkingGateAnimation.Open, View.Gate.AnimationName);

        // The waits follow the clip: the arm reaches the top while Open is still current, then the
        // clip's event switches to Closed, and the arm comes down.
        _boot.RunUntil(() => View.Gate.Lift >= 1);
        Assert.Equal(ParkingGateAnimation.Open, View.Gate.AnimationName);
        _boot.RunUntil(() => View.Gate.AnimationName == ParkingGateAnimation.Closed);
        _boot.RunUntil(() => View.Gate.Lift <= 0);
    }

    [Fact]
    public void A_parked_car_earns_into_the_cash_and_the_revenue_notifications_once_for_a_jump_of_hours()
    {
        ((IDebugUpgradeModifier)Parking.FindById(1)).SetLevel(1);
        var slots = _game.Resolve<IParkingInteractionResolver>();
        slots.TryFindInteraction(1, out var point);
        // The order matters: the slot is occupied, then the car is parked on it, and only then is
        // the cash noted and the clock moved.
        point!.TryOccupy(new InteractionToken.Factory().Create());
        ((IParkingInteractionProvider)point).Park(VehicleSkin.Car01);
        var cash = _game.Resolve<ICurrencyCollectionProvider>().Item(CurrencyType.Cash).Amount;
        var before = cash.CurrentValue;
        var announced = new List<(AreaType, double)>();
        // The subscription has to exist before the jump, or the announcement would be missed.
        using var _ = _game.Resolve<IRevenueNotificationProvider>().OnReceivedRevenueBySource.Subscribe(announced.Add);
        Assert.True(_game.Resolve<IRestaurantBusinessHoursProvider>().IsOpen.CurrentValue);

        var clock = _game.Resolve<IGameTimeProvider>();
        // Three hours pass in one jump, and the parked car must pay a single income for it, not
        // one for each duration that fits into the time.
        _game.Resolve<IGameTimeModifier>().SkipToTime(clock.GameTime.CurrentValue + TimeSpan.FromHours(3));

        Assert.Equal([(AreaType.Parking, Parking.IncomeAmount.CurrentValue)], announced);
        Assert.Equal(before + Parking.IncomeAmount.CurrentValue, cash.CurrentValue, 6);
    }

    [Fact]
    public void A_car_parked_on_a_slot_shows_there()
    {
        ((IDebugUpgradeModifier)Parking.FindById(1)).SetLevel(1);
        var slots = _game.Resolve<IParkingInteractionResolver>();
        Assert.True(slots.TryFindInteraction(1, out var point));
        var slot = (IParkingInteractionProvider)point!;
        var guest = new InteractionToken.Factory().Create();

        slot.TryOccupy(guest);
        slot.Park(VehicleSkin.Car05);

        Assert.Equal(VehicleSkin.Car05, View.GetParkingSlotView(slot.Slot).ParkedCar);
        // Leaving is enough to remove the car from the view; no separate call clears it.
        slot.TryLeave(guest);
        Assert.Null(View.GetParkingSlotView(slot.Slot).ParkedCar);
    }
}
