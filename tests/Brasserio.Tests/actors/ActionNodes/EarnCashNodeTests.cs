/*
 * Checks how a guest's due income is paid. Earn stores an interaction in the actor's
 * EarnCurrencyInteraction slot and runs an EarnCashNode, which pays cash through GuestPayments and
 * customer points only while their feature is unlocked. Amounts and positions are read from the
 * recording gains, and the room that counts as passed from the events on the productivity bus.
 * Manager abilities are real enough here to be activated, since a running one can double the
 * kitchen's income.
 */
using System.Numerics;
using Brasserio.Features.ActionNodes;
using Brasserio.Features.Currencies;
using Brasserio.Features.FeatureUnlocks;
using Brasserio.Features.FeatureUnlocks.Persistence;
using Brasserio.Features.Interactions;
using Brasserio.Features.Kitchen;
using Brasserio.Features.Managers;
using Brasserio.Features.Profilers;
using Brasserio.Features.Rooms;
using Brasserio.Packages.BehaviourTree;
using Brasserio.Tests.Actors.BehaviourTree;
using Brasserio.Tests.Managers.Managers;
using Brasserio.Tests.World.Rooms;
using Brasserio.Tests.Support;
using R3;

namespace Brasserio.Tests.Actors.ActionNodes;

public sealed class EarnCashNodeTests : IDisposable
{
    /// <summary>
    /// The two managers given the double dining cash ability below. Two are needed to show that
    /// running both does not pay a third time.
    /// </summary>
    private const ManagerId First = ManagerId.PreparedPeter;
    private const ManagerId Second = ManagerId.HenryJr;
    private static readonly Vector3 Where = new(30, 40, 0);

    private readonly NodeRig _rig = new();
    private readonly RecordingGains _gains = new();
    private readonly ProductivityProfileEventBus _productivity = new();
    private readonly List<AreaType> _passed = new();
    /// <summary>
    /// Two records for the same feature, told apart by SubType; the customer point test switches
    /// the one at index 1.
    /// </summary>
    private readonly FeatureUnlockCollectionSavegame _unlocks = new()
    {
        FeatureUnlockSavegames = [new() { Feature = FeatureId.ComponentBoosts, SubType = 0 }, new() { Feature = FeatureId.ComponentBoosts, SubType = 1 }],
    };
    private readonly ManagerAbilitiesRig _managers =
        new(abilities: id => id is First or Second ? ManagerActiveEffect.DoubleDiningCash : ManagerActiveEffect.IncomeRoom);

    public EarnCashNodeTests()
    {
        // Away from the origin, so that a payment made at a default position would not pass for
        // one made where the guest stands.
        _rig.Actor.SetCurrentPosition(new Vector2(Where.X, Where.Y));
        _productivity.OnEvent.Subscribe(e => _passed.Add(((EarnCashProductivityEvent)e).AreaType));
    }

    public void Dispose()
    {
        _managers.Dispose();
    }

    /// <summary>
    /// Builds the factory on each call, so a test sets unlocks and abilities first. Null leaves the
    /// slot empty, for the case with nothing to pay.
    /// </summary>
    private Results Earn(IEarnCurrencyInteraction? interaction)
    {
        _rig.Actor.EarnCurrencyInteraction.Store(interaction);
        var factory = new EarnCashNode.Factory(_gains, StoredFeatureUnlocks.Of(_unlocks),
            new GuestPayments(_gains, _productivity, _managers.Facades));
        return Results.Of(factory.Create(_rig.Actor, _rig.Actor));
    }

    [Fact]
    public void A_room_s_income_is_paid_once_where_the_guest_stands_and_counts_the_guest_as_having_passed_the_room()
    {
        Assert.Equal([NodeStatus.Success], Earn(new FakeCashRoom(AreaType.Bathroom, 12)).Reports);

        Assert.Equal([(CurrencyType.Cash, 12d, Where)], _gains.Gains);
        Assert.Equal([AreaType.Bathroom], _passed);
        // The slot is emptied by the payment, so the same income cannot be paid again from it.
        Assert.Null(_rig.Actor.EarnCurrencyInteraction.View());
    }

    [Fact]
    public void A_table_s_income_counts_for_the_dining_room()
    {
        // This income is not a room and names no area of its own, yet the passing is booked under
        // Dining.
        Earn(new FakeTableIncome(7));

        Assert.Equal([AreaType.Dining], _passed);
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, false, 2)]
    [InlineData(true, true, 2)]
    public void The_kitchen_s_income_is_paid_a_second_time_one_unit_higher_while_any_double_dining_cash_ability_runs(bool first, bool second,
        int payments)
    {
        if (first) _managers.ActiveEffects[First].Activate();
        if (second) _managers.ActiveEffects[Second].Activate();

        Earn(new FakeKitchen(20));

        // Take cuts the expected list to the number of payments. The second one repeats the 20 at
        // (30, 41, 0), and the kitchen still counts as passed only once.
        Assert.Equal(new[] { (CurrencyType.Cash, 20d, Where), (CurrencyType.Cash, 20d, Where + Vector3.UnitY) }.Take(payments), _gains.Gains);
        Assert.Equal([AreaType.Kitchen], _passed);
    }

    [Fact]
    public void Another_room_is_not_doubled_by_a_running_double_dining_cash_ability()
    {
        // The same ability that doubles the kitchen is running, so a single payment shows that the
        // room decides.
        _managers.ActiveEffects[First].Activate();

        Earn(new FakeCashRoom(AreaType.Lobby, 5));

        Assert.Single(_gains.Gains);
    }

    [Fact]
    public void A_table_s_quarter_paid_through_the_same_path_is_not_doubled_either_and_counts_only_when_paid_in_full()
    {
        _managers.ActiveEffects[First].Activate();
        var payments = new GuestPayments(_gains, _productivity, _managers.Facades);
        var table = new FakeTableIncome(40);

        // Pay hands out the given part, 10 of 40, without booking a passing; the caller has to
        // call Paid once the whole income has been handed out.
        payments.Pay(table, 10, Where);
        Assert.Empty(_passed);
        payments.Paid(table);

        Assert.Equal([(CurrencyType.Cash, 10d, Where)], _gains.Gains);
        Assert.Equal([AreaType.Dining], _passed);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_customer_point_is_paid_only_while_component_boosts_are_unlocked_and_the_node_succeeds_either_way(bool unlocked, int points)
    {
        // Set before Earn, which reads the unlocks into the node's factory.
        _unlocks.FeatureUnlockSavegames[1].IsUnlocked = unlocked;

        // A locked feature only leaves out the point. A failure here would break off the guest's
        // sequence of steps.
        Assert.Equal([NodeStatus.Success], Earn(new EarnCustomerPointsInteractionModel()).Reports);

        Assert.Equal(points, _gains.Gains.Count(g => g is { Currency: CurrencyType.CustomerPoints, Amount: 1 }));
        Assert.Empty(_passed);
    }

    [Fact]
    public void Nothing_to_pay_fails()
    {
        Assert.Equal([NodeStatus.Failure], Earn(null).Reports);
        Assert.Empty(_gains.Gains);
    }

    [Fact]
    public void A_feature_without_records_reads_as_locked()
    {
        // The collection holds no record for the feature asked for; the lookup must answer with a
        // locked one instead of failing.
        var unlocks = StoredFeatureUnlocks.Of(new FeatureUnlockCollectionSavegame());

        Assert.False(unlocks[FeatureId.Missions].IsUnlocked.CurrentValue);
    }

    /// <summary>
    /// A room with an area, so its income is booked under that area.
    /// </summary>
    private class FakeCashRoom(AreaType area, double income) : FakeRoom(area), IEarnCashInteraction
    {
        public double IncomeAmount => income;
    }

    /// <summary>
    /// An income without an area, as a table's is.
    /// </summary>
    private sealed class FakeTableIncome(double income) : IEarnCashInteraction
    {
        public double IncomeAmount => income;
    }
}
