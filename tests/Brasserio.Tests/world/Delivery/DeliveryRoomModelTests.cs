/*
 * Tests how the delivery room turns component values, base values and boosts into income, duration
 * and area effects. Room builds a real DeliveryRoomModel from (id, value) pairs, using fake data
 * and the shared rig, workers and boosts. The id decides what a value does: the lists in
 * DeliveryData mark cash and duration components, and id 30 is the premium one. Boosts can be set
 * before or after the room is built, since the room follows later changes.
 */
using Brasserio.Features.Actors;
using Brasserio.Features.AreaManagement;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Currencies;
using Brasserio.Features.Delivery;
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;
using Brasserio.Tests.Restaurants.AreaStaff;
using Brasserio.Tests.World.Rooms;
using static Brasserio.Tests.Upgrades.Components.ComponentFixture;

namespace Brasserio.Tests.World.Delivery;

public sealed class DeliveryRoomModelTests : IDisposable
{
    private readonly RoomRig _rig = new(AreaType.Delivery);
    /// <summary>
    /// Starts with nobody hired and room for three, so TryHire can succeed.
    /// </summary>
    private readonly FakeAreaStaff _workers = new(StaffType.DeliveryWorker, maxStaff: 3, hired: 0, minStaff: 0);
    private readonly AreaBoosts _boosts = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(0.5, 45.75)]
    [InlineData(null, 30.0)]
    public void Cash_components_add_up_and_a_premium_one_adds_to_the_sum_and_multiplies_it(double? premium, double income)
    {
        // Cash values sum to 10 + 20 = 30. A premium of 0.5 makes that 30.5 and then multiplies by
        // 1.5, giving 45.75. Without a premium the id becomes 0, which Room filters out, and 30
        // remains.
        var room = Room((1, 10), (14, 20), (premium is null ? 0 : 30, premium ?? 0));

        Assert.Equal(income, room.IncomeAmount.CurrentValue, 9);
        Assert.Equal(income, ((IEarnCashInteraction)room).IncomeAmount, 9);
        Assert.Equal(income, room.AreaEffects[AreaInformationType.Cash], 9);
    }

    [Fact]
    public void Duration_components_take_their_share_off_the_base_time_before_the_worker_speed_boosts()
    {
        _boosts.Speed.Value = 0.5;
        // The shares are summed before use: 30 × (1 − 0.3) = 21, then the speed boost halves it to
        // 10.5. Taking them off one after the other would give 21.6 instead of 21.
        var room = Room((6, 0.1), (13, 0.2));

        Assert.Equal(21 * 0.5, room.DurationSeconds.CurrentValue, 9);
        Assert.Equal(21 * 0.5, room.AreaEffects[AreaInformationType.Time], 9);
    }

    [Fact]
    public void Duration_components_worth_the_whole_time_or_more_leave_the_shortest_time_not_none()
    {
        // The shares reach 1.2, which would make the time 30 × −0.2 = −6, so the minimum has to
        // apply.
        var room = Room((6, 0.7), (7, 0.5));

        Assert.Equal(UpgradedDuration.MinimumSeconds, room.DurationSeconds.CurrentValue, 9);
        Assert.Equal(UpgradedDuration.MinimumSeconds, room.AreaEffects[AreaInformationType.Time], 9);
    }

    [Fact]
    public void A_room_without_cash_premium_or_duration_components_earns_one_per_delivery_in_the_base_time()
    {
        // Id 19 is in neither list and is not premium, so its value 5 is ignored. Income is 1, not
        // the base 99, and the time is the plain 30.
        var room = Room((19, 5));

        Assert.Equal(1, room.IncomeAmount.CurrentValue);
        Assert.Equal(30, room.DurationSeconds.CurrentValue);
    }

    [Fact]
    public void The_effects_are_cash_time_and_power_in_that_order_after_every_change()
    {
        var room = Room((1, 10), (6, 0.1));
        // The hire and the boost come after construction, so the effects are checked after updates
        // and not just as first built.
        _workers.TryHire();
        _boosts.Income.Value = 2;

        Assert.Equal([AreaInformationType.Cash, AreaInformationType.Time, AreaInformationType.Power], room.AreaEffects.Select(e => e.Key));
        Assert.Equal(20, room.AreaEffects[AreaInformationType.Cash], 9);
        Assert.Equal(room.RequiredPower, room.AreaEffects[AreaInformationType.Power]);
        // The income boost of 2 doubles the cash effect to 20 but is left out of this amount,
        // which stays 10.
        Assert.Equal(10, room.PermaBoostedIncomeAmount, 9);
    }

    /// <summary>A room of the given components (id, value), each at level 0; id 30 is a premium one, id 0 none at all.</summary>
    private DeliveryRoomModel Room(params (int Id, double Value)[] components)
    {
        var data = new DeliveryData();
        // Paying in gems is what sets id 30 apart as premium; the other ids are bought with cash.
        foreach (var (id, value) in components.Where(c => c.Id > 0))
            data.Add(id, [new Row(0, value, 1)], id == 30 ? CurrencyType.Gems : CurrencyType.Cash);
        // The delivery room reads no card and wires no component effects of its own.
        var services = new RoomServices(_rig.Persist([.. components.Where(c => c.Id > 0).Select(c => (c.Id, 0))]), _rig.Unlocks, cards: null!,
            _rig.Builder, _rig.Milestones, new BaseValues(), _boosts, new Staff(_workers), effects: null!, _rig.Power);
        return new DeliveryRoomModel(services, data);
    }

    private sealed class DeliveryData : FakeData, IDeliveryData
    {
        /// <summary>
        /// Ids 19 and 30 are missing from both lists, which the tests on premium and unrelated
        /// components depend on.
        /// </summary>
        public int[] CashComponentIds => [1, 2, 3, 4, 5, 14, 15, 16, 17, 18];
        public int[] DurationComponentIds => [6, 7, 8, 9, 10, 11, 12, 13];
    }

    private sealed class BaseValues : IAreaBaseValuesData
    {
        /// <summary>
        /// Differs from every income the tests expect, so a room that used the base income would
        /// fail them.
        /// </summary>
        public double GetBaseIncomeAmount(AreaType area) => 99;
        public double GetBaseDurationSeconds(AreaType area) => 30;
    }

    private sealed class Staff(IAreaStaffModifier workers) : IAreaStaffCollectionProvider
    {
        /// <summary>
        /// Throws for other staff types, so a room asking for the wrong workers fails at once.
        /// </summary>
        public IAreaStaffModifier this[StaffType staffType] => staffType == StaffType.DeliveryWorker ? workers : throw new KeyNotFoundException();
        public IReadOnlyList<IAreaStaffModifier> OrderedModifiers => [workers];
    }
}
