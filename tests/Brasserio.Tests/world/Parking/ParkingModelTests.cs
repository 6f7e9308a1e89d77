/*
 * Checks that a parking model turns its slot, barrier and security component values into unlocked
 * slots, barrier wait and income, and repeats them in its area effects. Make builds the model from
 * the components a test gives a value, on a shared room rig, event bus and boosts. Tests then
 * change a boost or publish an event and read the model's reactive values again. The base figures
 * are fixed at an income of 10 and a duration of 8 seconds, so expected numbers can be worked out
 * by hand.
 */
using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Parking;
using Brasserio.Features.Rooms;
using Brasserio.Tests.World.Rooms;
using R3;
using static Brasserio.Tests.Upgrades.Components.ComponentFixture;

namespace Brasserio.Tests.World.Parking;

public sealed class ParkingModelTests : IDisposable
{
    private readonly RoomRig _rig = new(AreaType.Parking);
    private readonly ActorEventBus _actorEvents = new();
    private readonly AreaBoosts _boosts = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Truncation is what separates the first case from rounding: 3.9 gives 3 slots, not 4, and 0.5
    /// gives none.
    /// </summary>
    [Theory]
    [InlineData(3.9, 3)]
    [InlineData(2.0, 2)]
    [InlineData(0.5, 0)]
    public void The_slots_that_take_cars_are_the_slot_value_truncated_and_the_cars_effect_says_the_same(double value, int slots)
    {
        var parking = Parking(slots: value);

        Assert.Equal(slots, parking.UnlockedSlots.CurrentValue);
        Assert.Equal(slots, parking.AreaEffects[AreaInformationType.Cars]);
    }

    /// <summary>
    /// With the base of 8 seconds, a barrier value of 0.25 leaves 8 × 0.75 = 6. A value of 1.0
    /// would leave 0 and 1.5 would leave -4, so both end at the minimum.
    /// </summary>
    [Theory]
    [InlineData(0.25, 6.0)]
    [InlineData(0.0, 8.0)]
    [InlineData(1.0, UpgradedDuration.MinimumSeconds)]
    [InlineData(1.5, UpgradedDuration.MinimumSeconds)]
    public void The_barrier_takes_its_share_off_the_base_wait_but_never_all_of_it(double barrier, double seconds)
    {
        var parking = Parking(barrier: barrier);

        Assert.Equal(seconds, parking.DurationSeconds.CurrentValue, 9);
        Assert.Equal(seconds, parking.AreaEffects[AreaInformationType.Time], 9);
    }

    [Fact]
    public void Security_adds_its_share_of_the_base_income_and_the_boosts_apply_on_top()
    {
        // Security gives 10 × 1.5 = 15 and this boost doubles it to 30. The boost is a temporary
        // one, which is why the perma-boosted amount stays at 15.
        _boosts.Income.Value = 2;
        var parking = Parking(security: 0.5);

        Assert.Equal(30, parking.IncomeAmount.CurrentValue, 9);
        Assert.Equal(15, parking.PermaBoostedIncomeAmount, 9);
        Assert.Equal(30, parking.AreaEffects[AreaInformationType.Cash], 9);
    }

    [Fact]
    public void Without_a_security_component_the_income_is_the_base()
    {
        var parking = Parking();

        Assert.Equal(10, parking.IncomeAmount.CurrentValue, 9);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_parking_without_its_slot_or_barrier_component_cannot_be_made(int missing)
    {
        // The number is both the component left out and the id expected in the message, so it must
        // agree with the ids in ParkingData. The other component gets 0, which still counts as
        // present.
        var error = Assert.Throws<InvalidOperationException>(() => Make(missing == 1 ? null : 0, missing == 2 ? null : 0, 0.1));

        Assert.Contains($"(id {missing})", error.Message);
    }

    [Fact]
    public void Every_barrier_request_and_nothing_else_opens_the_barrier_once()
    {
        var parking = Parking();
        var opened = 0;
        using var _ = parking.OnOpenBarrier.Subscribe(_ => opened++);

        _actorEvents.Publish(ActorEvent.RequestBarrierPass);
        // An unrelated event between two requests shows that the model filters the shared bus:
        // three events published, two openings.
        _actorEvents.Publish(ActorEvent.CustomerVehicleSpawned);
        _actorEvents.Publish(ActorEvent.RequestBarrierPass);

        Assert.Equal(2, opened);
    }

    [Fact]
    public void The_effects_are_cash_time_power_and_cars_in_that_order_after_a_change()
    {
        var parking = Parking(slots: 1, security: 0.2);
        // Changed after construction, so the effects have to be recomputed: 10 × 1.2 × 3 = 36. The
        // key order must survive that update.
        _boosts.Income.Value = 3;

        Assert.Equal([AreaInformationType.Cash, AreaInformationType.Time, AreaInformationType.Power, AreaInformationType.Cars],
            parking.AreaEffects.Select(e => e.Key));
        Assert.Equal(36, parking.AreaEffects[AreaInformationType.Cash], 9);
        Assert.Equal(parking.RequiredPower, parking.AreaEffects[AreaInformationType.Power]);
    }

    private ParkingModel Parking(double slots = 0, double barrier = 0, double? security = null) => Make(slots, barrier, security);

    /// <summary>A parking of the components given a value, each at level 0 and drawing 1 power.</summary>
    private ParkingModel Make(double? slots, double? barrier, double? security)
    {
        var data = new ParkingData();
        var present = new List<(int, int)>();
        foreach (var (id, value) in new[] { (1, slots), (2, barrier), (3, security) })
        {
            // Only null means absent. A value of 0 still adds a row and a persisted level, which
            // lets Parking() default slots and barrier to 0.
            if (value is not { } v) continue;
            data.Add(id, [new Row(0, v, 1)]);
            present.Add((id, 0));
        }
        return new ParkingModel(data, _rig.Persist([.. present]), _rig.Unlocks, _rig.Builder, _rig.Milestones, new BaseValues(), _actorEvents, _boosts,
            _rig.Power);
    }

    private sealed class ParkingData : FakeData, IParkingData
    {
        /// <summary>
        /// These ids must match the ones Make pairs with slots, barrier and security, or the model
        /// would look up the wrong rows.
        /// </summary>
        public int ParkingSlotComponentId => 1;
        public int BarrierComponentId => 2;
        public int SecurityComponentId => 3;
    }

    private sealed class BaseValues : IAreaBaseValuesData
    {
        public double GetBaseIncomeAmount(AreaType area) => 10;
        public double GetBaseDurationSeconds(AreaType area) => 8;
    }
}
