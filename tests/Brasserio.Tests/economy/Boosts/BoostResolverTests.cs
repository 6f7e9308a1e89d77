/*
 * Checks which boost providers the global, area and combined resolvers return for an effect, and
 * in what order. The fakes hand out the same FakeBoost for the same key, so the tests can compare
 * providers by identity instead of by factor. xUnit builds the class anew for each test case, so
 * the resolvers, fakes and logger start fresh. The last tests cover the fallback provider and the
 * lists wrapped in adapters.
 */
using Brasserio.Features.Boosts;
using Brasserio.Features.Managers;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Injection;
using Brasserio.Tests.Support;
using Brasserio.Tests.Income.Tiers;

namespace Brasserio.Tests.Economy.Boosts;

public class BoostResolverTests
{
    private readonly RecordingLogger _logger = new();
    private readonly ManagerEffects _managers = new();
    private readonly IncomeBoosts _incomeBoosts = new();
    private readonly FakeTiers _tiers = new(FakeBoost.Permanent(1));
    private readonly GlobalBoostResolver _global;
    private readonly AreaBoostResolver _area;
    private readonly BoostResolver _resolver;

    public BoostResolverTests()
    {
        // All resolvers draw on the same fakes that the tests index. The area resolver takes
        // _managers twice because that one object serves as the source of both active and passive
        // effects.
        _global = new GlobalBoostResolver(_logger, _incomeBoosts, _tiers, _managers);
        _area = new AreaBoostResolver(_logger, _managers, _managers);
        _resolver = new BoostResolver(_global, _area, new Adapters());
    }

    [Fact]
    public void Room_income_is_the_three_global_boosts_followed_by_the_rooms_two_manager_boosts()
    {
        var providers = _resolver.Get(AreaType.Kitchen, BoostEffectType.Income);

        // The order is asserted too: global temporary boost, tier and global manager effect first,
        // then the room's passive effect before its active one.
        Assert.Equal(new IBoostFactorProvider[]
        {
            _incomeBoosts.GlobalTemporaryIncomeBoostProvider,
            _tiers.Current,
            _managers[ManagerActiveEffect.IncomeGlobal],
            _managers[AreaType.Kitchen, ManagerPassiveEffect.IncomeRoom],
            _managers[AreaType.Kitchen, ManagerActiveEffect.IncomeRoom],
        }, providers);
    }

    [Theory]
    [InlineData(AreaType.Dining, "WaitersWalkSpeed")]
    [InlineData(AreaType.Kitchen, "default")]
    public void Only_waiters_in_the_dining_room_get_the_walk_speed_effect(AreaType area, string expected)
    {
        // Single also rules out the default being returned next to the real effect.
        var provider = Assert.Single(_area.Get(area, BoostEffectType.EmployeeWalkSpeed));

        Assert.Same(expected == "default" ? _area.GetDefault() : _managers[ManagerActiveEffect.WaitersWalkSpeed], provider);
    }

    [Fact]
    public void Customer_speed_adds_the_dining_effect_only_in_the_dining_room()
    {
        Assert.Equal(new[] { _managers[AreaType.Dining, ManagerPassiveEffect.CustomerSpeedRoom], _managers[ManagerActiveEffect.CustomerSpeedDining] },
            _area.Get(AreaType.Dining, BoostEffectType.CustomerSpeed));
        // Outside the dining room the second place is filled with the default instead of being
        // dropped, so both lists have two entries.
        Assert.Equal(new[] { _managers[AreaType.Lobby, ManagerPassiveEffect.CustomerSpeedRoom], _area.GetDefault() },
            _area.Get(AreaType.Lobby, BoostEffectType.CustomerSpeed));
    }

    /// <summary>
    /// A null name stands for effects that have no global source and must give the resolver's
    /// default.
    /// </summary>
    [Theory]
    [InlineData(BoostEffectType.UpgradeCost, "UpgradeCostGlobal")]
    [InlineData(BoostEffectType.BuildCost, "BuildCostGlobal")]
    [InlineData(BoostEffectType.CustomerWalkSpeed, "CustomerWalkSpeedGlobal")]
    [InlineData(BoostEffectType.CustomerSpawnRate, "CustomerSpawnRate")]
    [InlineData(BoostEffectType.PowerCost, null)]
    [InlineData(BoostEffectType.EmployeeSpeed, null)]
    public void Global_stats_come_from_the_global_manager_effect_or_the_default(BoostEffectType effect, string? activeEffect)
    {
        var provider = Assert.Single(_global.Get(effect));

        Assert.Same(activeEffect is null ? _global.GetDefault() : _managers[Enum.Parse<ManagerActiveEffect>(activeEffect)], provider);
        // An effect with no global boost is a known case and must stay silent, unlike the unknown
        // value tested further down.
        Assert.Empty(_logger.Entries);
    }

    [Theory]
    [InlineData(BoostEffectType.UpgradeCost, ManagerPassiveEffect.UpgradeCostRoom)]
    [InlineData(BoostEffectType.PowerCost, ManagerPassiveEffect.PowerCostRoom)]
    [InlineData(BoostEffectType.SalaryCost, ManagerPassiveEffect.SalaryCostRoom)]
    [InlineData(BoostEffectType.EmployeeSpeed, ManagerPassiveEffect.EmployeeSpeedRoom)]
    public void Room_stats_come_from_the_rooms_passive_effect(BoostEffectType effect, ManagerPassiveEffect passive)
    {
        // The bathroom's own passive effect must be the sole provider; the fake keys by area, so
        // another room's boost would be a different object.
        Assert.Same(_managers[AreaType.Bathroom, passive], Assert.Single(_area.Get(AreaType.Bathroom, effect)));
    }

    [Fact]
    public void An_unhandled_effect_is_logged_and_answered_with_the_neutral_provider()
    {
        // An enum value outside those the resolvers handle, made by a cast.
        var unknown = (BoostEffectType)42;

        var global = Assert.Single(_global.Get(unknown));
        var area = Assert.Single(_area.Get(AreaType.Dining, unknown));

        Assert.Same(_global.GetDefault(), global);
        Assert.Same(_area.GetDefault(), area);
        // A factor of 1 leaves whatever it multiplies unchanged, so the fallback has no effect on
        // the result.
        Assert.Equal(1, global.Factor.CurrentValue);
        // Two entries, because the global and the area resolver were each asked once and each logs
        // for itself.
        Assert.Equal(2, _logger.Errors.Count(m => m == "Requested unhandled BoostEffectType 42. Returning DUMMY instead."));
    }

    [Fact]
    public void Each_resolver_keeps_one_default_of_its_own()
    {
        Assert.Same(_resolver.GetDefault(), _resolver.GetDefault());
        Assert.Same(_global.GetDefault(), _global.GetDefault());
        // Three distinct objects: the combined resolver doesn't pass on the default of either
        // resolver it is built from.
        Assert.Equal(3, new[] { _resolver.GetDefault(), _global.GetDefault(), _area.GetDefault() }.Distinct().Count());
    }

    [Fact]
    public void Adapted_lists_wrap_every_provider_anew_on_each_call()
    {
        // The fake creates this boost on first access and keeps it, so the factor set here is the
        // one the resolver sees.
        var cost = (FakeBoost)_managers[ManagerActiveEffect.UpgradeCostGlobal];
        cost.Value = 2;

        var first = _resolver.Get(BoostEffectType.UpgradeCost, BoostFactorAdapter.FactorType.ForceDecrease);
        var second = _resolver.Get(BoostEffectType.UpgradeCost, BoostFactorAdapter.FactorType.ForceDecrease);

        // ForceDecrease turns the factor 2 into 1 / 2 = 0.5.
        Assert.Equal(0.5, Assert.Single(first).Factor.CurrentValue);
        Assert.NotSame(first[0], second[0]);
        // Five adapters for five providers, the three global and the two room boosts of the income
        // list.
        Assert.Equal(5, _resolver.Get(AreaType.Dining, BoostEffectType.Income, BoostFactorAdapter.FactorType.ForceIncrease)
            .OfType<BoostFactorAdapter>().Count());
    }

    private sealed class ManagerEffects : IManagerActiveEffectFacadeCollectionProvider, IManagerPassiveEffectFacadeCollectionProvider
    {
        /// <summary>
        /// Keys are a bare effect or an (area, effect) pair, boxed as object. Equality includes the
        /// type, so an active and a passive effect with the same number don't collide, nor does a
        /// room effect with a global one.
        /// </summary>
        private readonly Dictionary<object, FakeBoost> _boosts = new();

        public IBoostFactorProvider this[AreaType area, ManagerActiveEffect effect] => Boost((area, effect));
        public IBoostFactorProvider this[ManagerActiveEffect effect] => Boost(effect);
        public IBoostFactorProvider this[AreaType area, ManagerPassiveEffect effect] => Boost((area, effect));

        /// <summary>
        /// Creates a neutral boost on the first request and returns that same object from then on;
        /// the Assert.Same checks depend on it.
        /// </summary>
        private FakeBoost Boost(object key) =>
            _boosts.TryGetValue(key, out var boost) ? boost : _boosts[key] = FakeBoost.Temporary(1);
    }

    private sealed class IncomeBoosts : IIncomeBoostCollectionProvider
    {
        public IBoostFactorProvider GlobalTemporaryIncomeBoostProvider { get; } = FakeBoost.Temporary(1);
        /// <summary>
        /// Shares the object above, so a test can't tell the two properties apart by identity.
        /// </summary>
        public IBoostFactorProvider IdleIncomeBoostProvider => GlobalTemporaryIncomeBoostProvider;
    }

    private sealed class Adapters : IFactory<IBoostFactorProvider, BoostFactorAdapter.FactorType, BoostFactorAdapter>
    {
        /// <summary>
        /// A new adapter for each call, which is what the NotSame check relies on.
        /// </summary>
        public BoostFactorAdapter Create(IBoostFactorProvider a, BoostFactorAdapter.FactorType b) => new(a, b);
    }
}
