/*
 * Checks that parked cars earn the parking's income when the clock reaches a new hour and the
 * restaurant is open. The constructor wires the model to a clock at 10:00, the opening hours, the
 * parking slots and a recorder that keeps each booking. Tests place cars with Arrive, call
 * Initialize, then move the clock and compare the recorded bookings. Whether a car is parked
 * before or after Initialize matters, because Initialize books for cars already there.
 */
using System.Numerics;
using Brasserio.Features.ActorSkins;
using Brasserio.Features.CurrencyGain;
using Brasserio.Features.Interactions;
using Brasserio.Features.Parking;
using Brasserio.Features.Rooms;
using Brasserio.Tests.Support;
using Brasserio.Tests.Ui.Profilers;

namespace Brasserio.Tests.World.Parking;

public sealed class ParkingRevenueTests
{
    private readonly InteractionToken.Factory _tokens = new();
    private readonly ParkingFixture _parking = new(slotPoints: 4);
    private readonly FakeGameTime _clock = new(TimeSpan.FromHours(10));
    private readonly TestRestaurantHours _hours = new();
    private readonly Revenue _revenue = new();
    private readonly ParkingRevenueModel _model;

    public ParkingRevenueTests()
    {
        _parking.Parking.Income.Value = 12.5;
        _model = new ParkingRevenueModel(_parking.Parking, _clock, _hours, _parking.Slots, _revenue);
    }

    [Fact]
    public void Each_parked_car_earns_the_income_on_the_hour_and_a_slot_whose_car_is_still_driving_earns_nothing()
    {
        Arrive(0, park: true);
        Arrive(1, park: true);
        Arrive(2, park: false);
        _model.Initialize();
        // Initialize itself books the current hour: two parked cars at 12.5 make 25, and the third
        // slot is occupied without a parked car.
        Assert.Equal([(25.0, AreaType.Parking)], _revenue.Booked);

        _clock.Set(11);

        Assert.Equal([(25.0, AreaType.Parking), (25.0, AreaType.Parking)], _revenue.Booked);
    }

    [Fact]
    public void Nothing_is_booked_while_closed_or_with_no_car_parked_and_not_at_the_start_with_none()
    {
        _model.Initialize();
        _clock.Set(11);
        Assert.Empty(_revenue.Booked);

        Arrive(0, park: true);
        _hours.Open.Value = false;
        _clock.Set(12);
        Assert.Empty(_revenue.Booked);

        _hours.Open.Value = true;
        // Only 13:00 is paid, at 12.5 for one car. The hour missed while closed is not made up on
        // reopening.
        _clock.Set(13);
        Assert.Equal([(12.5, AreaType.Parking)], _revenue.Booked);
    }

    [Fact]
    public void A_clock_jump_over_several_hours_books_once_and_one_landing_on_the_same_hour_books_nothing()
    {
        _model.Initialize();
        Arrive(0, park: true);

        // From 10:00 to 16:00 is six hours but one booking, and 16:40 is still the same hour. The
        // car arrives after Initialize, so no opening booking is mixed in.
        _clock.Set(16);
        _clock.Set(16, 40);

        Assert.Equal([(12.5, AreaType.Parking)], _revenue.Booked);
    }

    [Fact]
    public void A_car_that_left_no_longer_earns_and_the_income_is_read_at_the_hour()
    {
        var guest = Arrive(0, park: true);
        Arrive(1, park: true);
        _model.Initialize();
        _parking.Slot(0).TryLeave(guest);
        _parking.Parking.Income.Value = 20;

        _clock.Set(11);

        // The last entry is read because Initialize already booked 25 for two cars. At 11:00 one
        // car is left at the new income of 20.
        Assert.Equal(20.0, _revenue.Booked[^1].Amount);
    }

    private IInteractionToken Arrive(int slot, bool park)
    {
        var guest = _tokens.Create();
        Assert.True(_parking.Slot(slot).TryOccupy(guest));
        // Without this call the slot is held but has no parked car, which stands for a guest still
        // driving in.
        if (park) _parking.Slot(slot).Park(VehicleSkin.Car03);
        return guest;
    }

    private sealed class Revenue : ICashGainModifier
    {
        public List<(double Amount, AreaType Area)> Booked { get; } = new();
        /// <summary>
        /// Both cash methods throw, so parking income sent anywhere but GainRevenueAmount fails the
        /// test.
        /// </summary>
        public void GainCashAmount(double amount) => throw new NotSupportedException();
        public void GainCashAmount(double amount, Vector3 position) => throw new NotSupportedException();
        public void GainRevenueAmount(double amount, AreaType areaType) => Booked.Add((amount, areaType));
    }
}
