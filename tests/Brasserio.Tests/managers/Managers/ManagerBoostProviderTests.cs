/*
 * Checks how manager abilities turn into factors and payouts. The rig's ActiveFacades and
 * PassiveFacades hand out providers by effect, or by area and effect, whose Factor is 1 while
 * nothing applies and changes as managers are assigned, levelled or activated. Instant cash and
 * instant customers have no factor; they are watched through the events they raise. Time moves
 * only through AdvanceSeconds, so a test must activate first and then advance.
 */
using Brasserio.Features.Managers;
using Brasserio.Features.RestaurantSwitch;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;
using R3;
using static Brasserio.Tests.Managers.Managers.ManagerAbilitiesRig;

namespace Brasserio.Tests.Managers.Managers;

public sealed class ManagerBoostProviderTests : IDisposable
{
    private const ManagerId M = ManagerId.PreparedPeter;
    private const ManagerId N = ManagerId.TonySmart;
    private ManagerAbilitiesRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Swaps the rig for one where the test picks each manager's active ability and, if wanted, the
    /// table rows behind it. Call it first in a test: providers and subscriptions taken from the
    /// earlier rig do not carry over.
    /// </summary>
    private void Rebuild(Func<ManagerId, ManagerActiveEffect> abilities, Func<ManagerRarity, ManagerActiveEffect, int, ActiveRow>? rows = null)
    {
        _rig.Dispose();
        _rig = new ManagerAbilitiesRig(abilities, activeRows: rows);
    }

    /// <summary>
    /// Two factors above 1 add their gains: 1.5 and 1.2 give 1 + 0.5 + 0.2 = 1.7, not 1.8. Once a
    /// factor below 1 takes part they multiply: 0.8 × 0.9 = 0.72 and 1.5 × 0.8 = 1.2.
    /// </summary>
    [Theory]
    [InlineData(1.5, 1.2, 1.7)]
    [InlineData(0.8, 0.9, 0.72)]
    [InlineData(1.5, 0.8, 1.2)]
    public void Two_running_global_abilities_combine_as_boosts_do(double first, double second, double combined)
    {
        // M is a Junior, N a Senior: each rarity's row gives one of the two factors.
        Rebuild(id => id is M or N ? ManagerActiveEffect.IncomeGlobal : ManagerActiveEffect.IncomeRoom,
            (rarity, _, _) => new ActiveRow(rarity == ManagerRarity.Junior ? first : second, DurationSeconds, CooldownSeconds));
        var global = _rig.ActiveFacades[ManagerActiveEffect.IncomeGlobal];

        _rig[M].ActiveEffect.Activate();
        Assert.Equal(first, global.Factor.CurrentValue, 10);
        _rig[N].ActiveEffect.Activate();
        Assert.Equal(combined, global.Factor.CurrentValue, 10);

        // Both abilities started at the same moment, so one full duration ends the two together
        // and the factor returns to exactly 1.
        _rig.AdvanceSeconds(DurationSeconds);
        Assert.Equal(1, global.Factor.CurrentValue);
    }

    [Fact]
    public void The_area_income_ability_counts_only_in_its_managers_room_and_only_while_it_runs()
    {
        _rig.SetLevel(M, 3);
        _rig.Assignments.Assign(M, AreaType.Kitchen);
        var kitchen = _rig.ActiveFacades[AreaType.Kitchen, ManagerActiveEffect.IncomeRoom];
        var dining = _rig.ActiveFacades[AreaType.Dining, ManagerActiveEffect.IncomeRoom];
        // Assignment alone gives nothing here; the active ability has to be running as well.
        Assert.Equal(1, kitchen.Factor.CurrentValue);

        _rig[M].ActiveEffect.Activate();
        Assert.Equal((1.3, 1d), (kitchen.Factor.CurrentValue, dining.Factor.CurrentValue));

        _rig.Assignments.Assign(M, AreaType.Dining);
        Assert.Equal(1, kitchen.Factor.CurrentValue);
        Assert.Equal(1, dining.Factor.CurrentValue); // the move ended the ability
    }

    [Fact]
    public void Requests_outside_the_built_providers_get_the_neutral_provider()
    {
        var neutral = _rig.ActiveFacades[AreaType.Lobby, ManagerActiveEffect.IncomeRoom];

        Assert.Equal(1, neutral.Factor.CurrentValue);
        // A global effect asked for by room gets the neutral provider, and so do InstantCash and
        // None asked for globally. Assert.Same pins that one instance is shared.
        Assert.Same(neutral, _rig.ActiveFacades[AreaType.Kitchen, ManagerActiveEffect.IncomeGlobal]);
        Assert.Same(neutral, _rig.ActiveFacades[ManagerActiveEffect.InstantCash]);
        Assert.Same(neutral, _rig.ActiveFacades[ManagerActiveEffect.None]);
        var passiveNeutral = _rig.PassiveFacades[AreaType.Lobby, ManagerPassiveEffect.IncomeRoom];
        Assert.Equal(1, passiveNeutral.Factor.CurrentValue);
        Assert.Same(passiveNeutral, _rig.PassiveFacades[(AreaType)0, ManagerPassiveEffect.IncomeRoom]);
        // In a room that was built, even the effect None has a provider of its own; the passive
        // neutral one answers for areas such as Lobby or 0.
        Assert.NotSame(passiveNeutral, _rig.PassiveFacades[AreaType.Kitchen, ManagerPassiveEffect.None]);
    }

    [Fact]
    public void Passive_factors_follow_the_manager_from_room_to_room()
    {
        _rig.SetLevel(M, 3); // promotion 1 spans levels 1 to 3: income passive level 2
        var kitchen = _rig.PassiveFacades[AreaType.Kitchen, ManagerPassiveEffect.IncomeRoom];
        var dining = _rig.PassiveFacades[AreaType.Dining, ManagerPassiveEffect.IncomeRoom];

        _rig.Assignments.Assign(M, AreaType.Kitchen);
        Assert.Equal((1.1, 1d), (kitchen.Factor.CurrentValue, dining.Factor.CurrentValue));

        _rig.Assignments.UnAssign(AreaType.Kitchen);
        Assert.Equal(1, kitchen.Factor.CurrentValue);

        _rig.Assignments.Assign(M, AreaType.Dining);
        Assert.Equal((1d, 1.1), (kitchen.Factor.CurrentValue, dining.Factor.CurrentValue));
        _rig.SetLevel(M, 2);
        // One level down within promotion 1 is passive level 1, worth 1.05 instead of 1.1. The
        // provider picks this up without a new assignment.
        Assert.Equal(1.05, dining.Factor.CurrentValue, 10);
    }

    [Fact]
    public void Instant_cash_pays_the_step_amount_every_second_from_one_second_after_activation()
    {
        Rebuild(id => id == M ? ManagerActiveEffect.InstantCash : ManagerActiveEffect.IncomeRoom);
        var cash = _rig.Managers.Economy.Cash;
        var floated = new List<double>();
        _rig.InstantCash.OnTriggerFloatingCash.Subscribe(floated.Add);
        _rig.Assignments.Assign(M, AreaType.Kitchen);

        _rig[M].ActiveEffect.Activate();
        Assert.Empty(floated);
        _rig.AdvanceSeconds(1);
        Assert.Equal(new[] { 25d }, floated);
        // The amount is read anew at each payment, so a change made while the ability runs shows
        // in the next second: 25, then 40.
        _rig.CollectibleCash.TotalValue = 40;
        _rig.AdvanceSeconds(1);
        Assert.Equal(new[] { 25d, 40d }, floated);
        // Two seconds have already passed, so this runs two seconds past the end. The count must
        // still equal the duration: one payment per second, including the last, and none after it.
        _rig.AdvanceSeconds(DurationSeconds);

        Assert.Equal(DurationSeconds, floated.Count);
        Assert.Equal(floated.Sum(), cash.Amount.CurrentValue);
    }

    [Fact]
    public void Instant_cash_stops_at_a_restaurant_switch_and_pays_nothing_for_a_manager_in_no_room()
    {
        Rebuild(id => id is M or N ? ManagerActiveEffect.InstantCash : ManagerActiveEffect.IncomeRoom);
        var floated = new List<double>();
        _rig.InstantCash.OnTriggerFloatingCash.Subscribe(floated.Add);
        _rig.Assignments.Assign(M, AreaType.Kitchen);
        _rig[M].ActiveEffect.Activate();
        _rig[N].ActiveEffect.Activate();
        _rig.AdvanceSeconds(3);

        _rig.Switches.Publish(new RestaurantSwitchEvent(RestaurantId.Diner, RestaurantId.Chinese));
        _rig.AdvanceSeconds(5);

        // Three payments cover both rules: M paid for the three seconds before the switch and not
        // after it, and N, also running but in no room, added none.
        Assert.Equal(3, floated.Count);
    }

    [Fact]
    public void Instant_customers_bring_one_burst_and_end_the_ability_a_second_later()
    {
        Rebuild(id => id is M or N ? ManagerActiveEffect.InstantCustomers : ManagerActiveEffect.IncomeRoom);
        var bursts = 0;
        _rig.InstantCustomers.OnSpawnCustomers.Subscribe(_ => bursts++);
        _rig.Assignments.Assign(M, AreaType.Dining);

        _rig[M].ActiveEffect.Activate();
        _rig[N].ActiveEffect.Activate(); // not in a room: no burst, runs its own course
        Assert.Equal(1, bursts);
        _rig.AdvanceSeconds(InstantCustomersManagerActiveEffectExecutor.DelaySeconds);

        Assert.True(_rig[M].ActiveEffect.IsInCooldown.CurrentValue);
        // The cooldown counts from the early end, one second after activation, and not from the
        // end of the ability's normal duration.
        Assert.Equal(Start.AddSeconds(1 + CooldownSeconds),
            _rig.CooldownRecord.ManagerActiveEffectSavegames.Single(r => r.ManagerId == M).CooldownDurationSavegame.EndsAt);
        Assert.True(_rig[N].ActiveEffect.IsActive.CurrentValue);
        Assert.Equal(1, bursts);
    }
}
