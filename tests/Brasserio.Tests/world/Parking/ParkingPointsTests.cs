/*
 * Checks how cars are given parking slots, gate points and queue places, and how a slot shows the
 * car parked on it. A car first finds a free point, then occupies it with its token, and on a slot
 * a separate Park call puts the car on view. Leaving takes the same token. ParkingFixture supplies
 * the points along with a parking whose slot count and duration the tests set directly.
 */
using Brasserio.Features.ActorSkins;
using Brasserio.Features.Interactions;
using R3;

namespace Brasserio.Tests.World.Parking;

public sealed class ParkingPointsTests
{
    private readonly InteractionToken.Factory _tokens = new();

    [Theory]
    [InlineData(2, new[] { 0, 1 })]
    [InlineData(0, new int[0])]
    [InlineData(9, new[] { 0, 1, 2, 3 })]
    public void Slots_below_the_parking_s_unlocked_slots_take_cars_first_free_in_slot_order(int unlocked, int[] taken)
    {
        var parking = new ParkingFixture(slotPoints: 4);
        parking.Parking.Slots.Value = unlocked;

        var got = new List<int>();
        // Occupying each slot found is what ends this loop, since a slot left free would be
        // offered again. With 9 unlocked but 4 points, it stops after slots 0 to 3.
        while (parking.Slots.TryFindInteraction(1, out var slot))
        {
            slot!.TryOccupy(_tokens.Create());
            got.Add(((IParkingInteractionProvider)slot).Slot);
        }

        Assert.Equal(taken, got);
    }

    [Fact]
    public void A_slot_opened_later_takes_the_next_car_and_the_size_asked_for_changes_nothing()
    {
        var parking = new ParkingFixture();
        parking.Parking.Slots.Value = 1;
        Assert.True(parking.Slots.TryFindInteraction(5, out var first));
        first!.TryOccupy(_tokens.Create());
        // Slot 0 is held and slot 1 is still locked, so the search fails until the count rises to
        // 2. The sizes 5, 1 and 3 play no part in the outcome.
        Assert.False(parking.Slots.TryFindInteraction(1, out _));

        parking.Parking.Slots.Value = 2;

        Assert.True(parking.Slots.TryFindInteraction(3, out var second));
        Assert.Same(parking.Slot(1), second);
    }

    [Fact]
    public void A_parked_car_is_shown_on_its_slot_until_it_leaves_and_the_slot_keeps_its_last_skin()
    {
        var parking = new ParkingFixture();
        var guest = _tokens.Create();
        var slot = parking.Slot(2);
        var view = parking.World.ParkingView.GetParkingSlotView(2);
        Assert.Null(view.ParkedCar);

        Assert.True(slot.TryOccupy(guest));
        // Occupying only reserves the slot while the car drives up. The view and HasParkedCar
        // change when Park is called.
        Assert.Null(view.ParkedCar);
        Assert.False(slot.HasParkedCar);
        slot.Park(VehicleSkin.Car07);
        Assert.Equal(VehicleSkin.Car07, view.ParkedCar);
        Assert.True(slot.HasParkedCar);

        Assert.True(slot.TryLeave(guest));
        Assert.Null(view.ParkedCar);
        Assert.False(slot.HasParkedCar);
        // The skin outlives the car, so HasParkedCar, not VehicleSkin, tells whether a car is
        // there.
        Assert.Equal(VehicleSkin.Car07, slot.VehicleSkin);
        Assert.True(slot.IsAvailable);
    }

    [Fact]
    public void A_stranger_cannot_take_the_car_away_it_stays_shown_and_parked()
    {
        var parking = new ParkingFixture();
        var slot = parking.Slot(0);
        var left = 0;
        using var _ = slot.OnCarLeft.Subscribe(_ => left++);
        slot.TryOccupy(_tokens.Create());
        slot.Park(VehicleSkin.Car02);

        // A fresh token does not match the one holding the slot, so the call returns false and
        // must leave the car, its view and OnCarLeft untouched.
        Assert.False(slot.TryLeave(_tokens.Create()));

        Assert.Equal(0, left);
        Assert.True(slot.HasParkedCar);
        Assert.Equal(VehicleSkin.Car02, parking.World.ParkingView.GetParkingSlotView(0).ParkedCar);
    }

    [Fact]
    public void The_gate_is_refused_while_every_gate_point_is_held_and_its_wait_is_the_parking_s_as_it_is_when_asked()
    {
        var parking = new ParkingFixture(gatePoints: 1);
        Assert.True(parking.Gates.TryFindInteraction(4, out var gate));
        var car = _tokens.Create();
        gate!.TryOccupy(car);
        Assert.False(parking.Gates.TryFindInteraction(1, out var none));
        Assert.Null(none);

        // Set after the gate point was handed out, so a duration copied at that moment would fail
        // the next check.
        parking.Parking.Duration.Value = 2.5;
        Assert.Equal(2.5, ((ITimedInteraction)gate).DurationSeconds);

        gate.TryLeave(car);
        Assert.True(parking.Gates.TryFindInteraction(1, out _));
    }

    [Fact]
    public void Cars_queue_in_scene_order_and_a_freed_place_near_the_head_is_taken_first()
    {
        var parking = new ParkingFixture(queuePoints: 3);
        var cars = Enumerable.Range(0, 3).Select(_ => _tokens.Create()).ToArray();
        // The closing ToArray matters: Select is lazy, and enumerating it again would search and
        // occupy a second time.
        var places = cars.Select(car =>
        {
            Assert.True(parking.Queue.TryFindInteraction(2, out var place));
            place!.TryOccupy(car);
            return place;
        }).ToArray();
        Assert.Equal(parking.Floor.Waypoints.Take(3), places.Select(p => p.Waypoint));
        Assert.False(parking.Queue.TryFindInteraction(1, out _));

        // The rear place is freed before the middle one, yet the middle one is offered next. Scene
        // order decides, not the order in which places were freed.
        places[2].TryLeave(cars[2]);
        places[1].TryLeave(cars[1]);

        Assert.True(parking.Queue.TryFindInteraction(1, out var next));
        Assert.Same(places[1], next);
    }
}
