/*
 * Checks the one figure an area's components add up to and how it reaches the receiver. Effect
 * creates the model over a fake area, fake tiers and a fake premium setting; the model pushes its
 * sums into _receiver, where the tests read the latest one. The components are real ones from
 * ComponentFixture, so buying a level goes through the normal purchase and must lead to a new
 * push.
 */
using Brasserio.Features.AreaManagement;
using Brasserio.Features.Boosts;
using Brasserio.Features.Components;
using Brasserio.Features.Components.Data;
using Brasserio.Features.Currencies;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Disposers;
using Brasserio.Packages.Reactive;
using Brasserio.Tests.Income.Tiers;
using R3;

namespace Brasserio.Tests.Upgrades.Components;

public sealed class UpgradeableComponentsEffectModelTests : IDisposable
{
    private readonly ComponentFixture _f = new();
    private readonly Disposer _disposer = new(null, DisposerType.Game);
    private readonly FakeTiers _tiers = new(new DefaultPermanentBoostFactorModel());
    private readonly Premium _premium = new();
    private readonly Receiver _receiver = new();

    /// <summary>
    /// The disposer handed to the effect model goes first, before the fixture that owns the
    /// components the model reads.
    /// </summary>
    public void Dispose()
    {
        _disposer.Dispose();
        _f.Dispose();
    }

    /// <summary>
    /// On the first tier everything is summed: 100 + 50 + 0.2 = 150.2, whatever the override says.
    /// On Tier1 with the override that sum grows by the gem component's 0.2 share: 150.2 × 1.2 =
    /// 180.24. On Tier2 without it, the two cash components alone count: 150.
    /// </summary>
    [Theory]
    [InlineData(RestaurantTier.Tier0, false, 150.2)]
    [InlineData(RestaurantTier.Tier0, true, 150.2)]
    [InlineData(RestaurantTier.Tier1, true, 180.24)]
    [InlineData(RestaurantTier.Tier2, false, 150)]
    public void The_first_tier_sums_every_component_and_later_ones_add_the_overriding_premium_share_on_top(RestaurantTier tier, bool overrides,
        double value)
    {
        ((ReactiveProperty<RestaurantTier>)_tiers.Tier).Value = tier;
        // Set before Effect because this is a plain property: changing it later would notify
        // nobody.
        _premium.Overrides = overrides;

        Effect(Component(1, 100), Component(2, 50), Component(3, 0.2, CurrencyType.Gems));

        Assert.Equal(value, _receiver.Values[^1], 9);
    }

    [Fact]
    public void A_level_bought_pushes_the_new_sum()
    {
        var component = Component(1, 100, next: 130);
        Effect(component, Component(2, 50));
        _f.Economy.Cash.Add(1000);

        Assert.True(component.TryUpgrade());

        // The first component moves from 100 to 130 and the other stays at 50, so the last push is
        // 180.
        Assert.Equal(180, _receiver.Values[^1], 9);
    }

    [Theory]
    [InlineData(RestaurantTier.Tier0)]
    [InlineData(RestaurantTier.Tier3)]
    public void An_area_without_components_receives_nothing(RestaurantTier tier)
    {
        ((ReactiveProperty<RestaurantTier>)_tiers.Tier).Value = tier;

        Effect();

        // Not even a zero is pushed for an empty area, on the first tier or on a later one.
        Assert.Empty(_receiver.Values);
    }

    /// <summary>
    /// The model is not kept in a field; what it does is seen through _receiver alone.
    /// </summary>
    private void Effect(params IUpgradeableComponentModifier[] components) =>
        new UpgradeableComponentsEffectModel.Factory(_premium, _tiers, _disposer).Create(new Area(components), _receiver);

    /// <summary>
    /// Level 0 is free and already carries the value, so a component counts without being bought.
    /// The step to next costs 10 cash or gems; next defaults to 0, so a test that buys must pass
    /// it.
    /// </summary>
    private UpgradeableComponentModel Component(int id, double value, CurrencyType currency = CurrencyType.Cash, double next = 0) =>
        _f.Kitchen(new ComponentFixture.FakeData().Add(id, [new ComponentFixture.Row(0, value), new ComponentFixture.Row(10, next)], currency), id);

    private sealed class Receiver : IUpgradeableComponentEffectModifier
    {
        public List<double> Values { get; } = new();
        public void SetValueFromUpgrades(double value) => Values.Add(value);
    }

    /// <summary>
    /// The general gem upgrade is fixed at 0, so a premium share in the result can come from the
    /// gem component's own value.
    /// </summary>
    private sealed class Premium : IPremiumComponentData
    {
        public bool Overrides { get; set; }
        public bool OverrideGemUpgrades(AreaType area) => Overrides;
        public double GetGemUpgradeAtLevel(int level) => 0;
    }

    /// <summary>
    /// Offers the area type and the components; the members that throw would fail a test as soon as
    /// the model read them. The ids must differ, as ToDictionary throws on a repeated key.
    /// </summary>
    private sealed class Area(IUpgradeableComponentModifier[] components) : IAreaUpgradeableComponentsCollectionProvider
    {
        public AreaType AreaType => AreaType.Kitchen;
        public IReadOnlyDictionary<int, IUpgradeableComponentModifier> UpgradeableComponents { get; } = components.ToDictionary(c => c.ComponentId);
        public IReadOnlyReactiveDictionary<AreaInformationType, double> AreaEffects => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<double> UpgradePercentage => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<int> CurrentUpgradedLevels => throw new NotSupportedException();
        public IUpgradeableComponentModifier FindById(int id) => throw new NotSupportedException();
    }
}
