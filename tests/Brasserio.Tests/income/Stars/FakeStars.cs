/*
 * Stands in both for a restaurant's stars and for the collection that holds them, so a lookup by
 * any restaurant id gives this same object. One number backs the current, total and first-tier
 * counts: setting it to 7 makes all three read 7, with no split at five, and the tier, the
 * progress and the counts by tier do not move with it.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using R3;

namespace Brasserio.Tests.Income.Stars;

/// <summary>One restaurant's stars, set by the test through <see cref="Value"/> and <see cref="TierValue"/>; the rest stays at a new restaurant's.</summary>
public sealed class FakeStars(ReactiveProperty<int>? stars = null) : IStarsCollectionProvider, IStarsProvider
{
    /// <summary>
    /// A property passed in is used itself, so its owner can change the stars from outside.
    /// </summary>
    public ReactiveProperty<int> Value { get; } = stars ?? new ReactiveProperty<int>(0);
    public ReactiveProperty<StarsTier> TierValue { get; } = new(Features.Stars.StarsTier.Tier0);
    public IEnumerable<IStarsProvider> All => [this];
    public IStarsProvider Current => this;
    public IStarsProvider this[RestaurantId id] => this;

    public ReadOnlyReactiveProperty<int> Stars => Value;
    public ReadOnlyReactiveProperty<float> TotalStarsProgress { get; } = new ReactiveProperty<float>(0);
    public ReadOnlyReactiveProperty<StarsTier> StarsTier => TierValue;
    public ReadOnlyReactiveProperty<int> TotalStars => Value;
    public ReadOnlyReactiveProperty<int> Tier0Stars => Value;
    public ReadOnlyReactiveProperty<float> NextStarProgress { get; } = new ReactiveProperty<float>(0);
    public ReadOnlyReactiveProperty<int> MaxStars { get; } = new ReactiveProperty<int>(5);
    public ReadOnlyReactiveProperty<int> NextStar { get; } = new ReactiveProperty<int>(1);
    public ReadOnlyReactiveProperty<bool> IsTierMaxed { get; } = new ReactiveProperty<bool>(false);
    /// <summary>
    /// Empty until a test fills it.
    /// </summary>
    public Dictionary<StarsTier, int> ByTier { get; } = new();
    public IReadOnlyDictionary<StarsTier, int> StarsByTier => ByTier;
}
