/*
 * Plays both the renovation collection and a single renovation, so code under test meets one
 * shared state whichever restaurant it asks for. The indexer and Current return this same object,
 * and the Upgrading flag feeds IsUpgrading as well as IsAnyRestaurantRenovating. The remaining
 * values stay as they are initialised, and the members that would start, skip, claim or store a
 * renovation throw.
 */
using Brasserio.Features.Durations;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Features.Tiers.Persistence;
using R3;

namespace Brasserio.Tests.Income.Tiers;

/// <summary>Every restaurant shares one renovation that the test starts and ends through <see cref="Upgrading"/>.</summary>
public sealed class FakeRenovations : IRestaurantTierUpgradeCollectionProvider, IRestaurantTierUpgradeModel
{
    public ReactiveProperty<bool> Upgrading { get; } = new(false);

    /// <summary>
    /// The id is ignored, so a test cannot have one restaurant renovating and another idle with
    /// this fake.
    /// </summary>
    public IRestaurantTierUpgradeModel this[RestaurantId id] => this;
    public IRestaurantTierUpgradeModel Current => this;
    public ReadOnlyReactiveProperty<bool> IsAnyRestaurantRenovating => Upgrading;
    public ReadOnlyReactiveProperty<bool> HasAnyUpgradeComplete { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<bool> HasAnyUpgradeAvailable { get; } = new ReactiveProperty<bool>(false);

    /// <summary>
    /// Answers false even while Upgrading is true, so callers take the path for having no remaining
    /// time.
    /// </summary>
    public bool TryGetShortestRemainingTimeSeconds(out double seconds)
    {
        seconds = 0;
        return false;
    }

    public ReadOnlyReactiveProperty<bool> CanUpgrade { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<bool> IsUpgrading => Upgrading;
    public ReadOnlyReactiveProperty<bool> IsCompleted { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<double> UpgradeSeconds { get; } = new ReactiveProperty<double>(0);
    public ReadOnlyReactiveProperty<double> SkipCost { get; } = new ReactiveProperty<double>(0);
    public ReadOnlyReactiveProperty<bool> CanSkip { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<int> RequiredStars { get; } = new ReactiveProperty<int>(0);
    /// <summary>
    /// Tier1 with HasNextTier true describes a restaurant still at its first tier.
    /// </summary>
    public ReadOnlyReactiveProperty<RestaurantTier> NextTier { get; } = new ReactiveProperty<RestaurantTier>(RestaurantTier.Tier1);
    public ReadOnlyReactiveProperty<bool> HasNextTier { get; } = new ReactiveProperty<bool>(true);
    public ReadOnlyReactiveProperty<double> NextTierIncomeBoostFactor { get; } = new ReactiveProperty<double>(1);
    /// <summary>
    /// Throwing makes a test fail visibly when the code it runs reaches for more than the
    /// renovation flags.
    /// </summary>
    public IDurationProvider DurationProvider => throw new NotSupportedException();
    public void SetPersistence(IRestaurantTierUpgradePersistence persistence) => throw new NotSupportedException();
    public bool TryStart() => throw new NotSupportedException();
    public bool TrySkip() => throw new NotSupportedException();
    public bool TryClaim() => throw new NotSupportedException();
}
