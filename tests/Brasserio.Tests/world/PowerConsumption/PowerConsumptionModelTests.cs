/*
 * Checks the two sides of the power budget: the capacity check that allows or refuses an unlock or
 * upgrade, and the sum of power that a room's components draw. The capacity tests set capacity and
 * consumption on the model directly, with a generator card whose factor scales the capacity. The
 * room tests feed fake components to an aggregator and watch its total change.
 */
using Brasserio.Features.Rooms;
using Brasserio.Tests.Support;
using Brasserio.Features.Boosts;
using Brasserio.Features.Cards;
using Brasserio.Features.Components;
using Brasserio.Features.Currencies;
using Brasserio.Features.PowerConsumption;
using Brasserio.Tests.Economy.Boosts;
using R3;

namespace Brasserio.Tests.World.PowerConsumption;

public sealed class PowerConsumptionModelTests
{
    private readonly FakeBoost _generatorCard = FakeBoost.Permanent(1);

    /// <summary>
    /// Reaching the capacity exactly is allowed: 7 + 3 = 10 fits and 7 + 4 = 11 does not. A
    /// requirement of 0 passes even when consumption is already over, at 12 of 10, so something
    /// that draws no power is never blocked by an overload.
    /// </summary>
    [Theory]
    [InlineData(10, 7, 3, true)]
    [InlineData(10, 7, 4, false)]
    [InlineData(10, 7, 0, true)]
    [InlineData(10, 7, -5, true)]
    [InlineData(10, 12, 1, false)]
    [InlineData(10, 12, 0, true)]
    [InlineData(10, 0, 10, true)]
    public void Only_an_unlock_or_upgrade_that_still_fits_the_capacity_is_allowed(int capacity, int consumption, int required, bool allowed)
    {
        var model = Model();
        model.SetMaxPowerConsumption(capacity);
        model.SetPowerConsumption(consumption);

        Assert.Equal(allowed, model.EnoughPowerLeft(required));
    }

    [Fact]
    public void The_capacity_is_1_until_the_power_room_sets_it_and_the_generator_card_scales_it()
    {
        var model = Model();
        Assert.Equal(1, model.MaxPowerConsumption.CurrentValue);

        model.SetMaxPowerConsumption(10);
        // The card changes after the capacity was set, so the model must apply the factor live: 10
        // × 1.5 = 15. The checks below then use 15 as the limit, not 10.
        _generatorCard.Value = 1.5;

        Assert.Equal(15, model.MaxPowerConsumption.CurrentValue);
        Assert.True(model.EnoughPowerLeft(15));
        Assert.False(model.EnoughPowerLeft(16));
    }

    [Fact]
    public void A_room_draws_what_its_components_draw_at_their_current_levels()
    {
        var (a, b) = (new FakeComponent(2), new FakeComponent(5));
        using var room = new PowerRequirementAggregator([a, b]);
        var seen = new List<int>();
        room.RequiredPower.Subscribe(seen.Add);

        a.Power.Value = 3;
        // b already draws 5, and a reactive property does not emit an equal value. The totals seen
        // are therefore 2 + 5 = 7 on subscribing and 3 + 5 = 8 after a changes, with no third
        // entry.
        b.Power.Value = 5;

        Assert.Equal(8, room.GetRequiredPower());
        Assert.Equal([7, 8], seen);
    }

    [Fact]
    public void A_room_without_components_draws_nothing_and_never_notifies()
    {
        using var room = new PowerRequirementAggregator([]);
        var seen = new List<int>();
        // Subscribing to a reactive property delivers its current value at once. Skipping that
        // first 0 leaves only real changes to be recorded.
        room.RequiredPower.Skip(1).Subscribe(seen.Add);

        Assert.Equal(0, room.RequiredPower.CurrentValue);
        Assert.Empty(seen);
    }

    private PowerConsumptionModel Model() => new(new Cards(_generatorCard));

    private sealed class Cards(IBoostFactorProvider generator) : EffectOnlyCards
    {
        private readonly IBoostFactorProvider _neutral = FakeBoost.Permanent(1);

        /// <summary>
        /// Only the generator effect returns the test's boost. If the model asked for another
        /// effect it would get a factor of 1 and the capacity would stay at 10.
        /// </summary>
        public override IBoostFactorProvider this[CardEffectType effect] => effect == CardEffectType.EarningGenerator ? generator : _neutral;
    }

    private sealed class FakeComponent(int power) : IUpgradeableComponentProvider
    {
        /// <summary>
        /// Writable handle for the test. PowerRequirement exposes this same property read-only, so
        /// setting it reaches the aggregator.
        /// </summary>
        public ReactiveProperty<int> Power { get; } = new(power);
        public int ComponentId => 1;
        public CurrencyType CurrencyType => CurrencyType.Cash;
        public int StartLevel => 0;
        public bool IsPremium => false;
        public ReadOnlyReactiveProperty<int> Level { get; } = new ReactiveProperty<int>(0);
        public ReadOnlyReactiveProperty<double> CurrentValue { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<int> PowerRequirement => Power;
        public int GroupId => 0;
        public AreaType AreaId => AreaType.Kitchen;
        public bool RequiresPower => true;
        public ReadOnlyReactiveProperty<bool> IsUnlocked { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> IsMaxLevel { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<bool> CanUpgrade { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<double> Cost { get; } = new ReactiveProperty<double>(0);
        public ReadOnlyReactiveProperty<bool> CanAfford { get; } = new ReactiveProperty<bool>(false);
        public ReadOnlyReactiveProperty<int> VisualLevel { get; } = new ReactiveProperty<int>(0);
        public ReadOnlyReactiveProperty<int> NextVisualLevel { get; } = new ReactiveProperty<int>(0);
        /// <summary>
        /// The aggregator has no need of upgrades, so reaching for this fails the test.
        /// </summary>
        public IComponentUpgradeProvider UpgradeProvider => throw new NotSupportedException();
        public double GetEffectValueAtLevel(int level) => 0;
    }
}
