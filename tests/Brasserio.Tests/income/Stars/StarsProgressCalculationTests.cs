/*
 * Checks how one saved progress number is split into tier, stars within the tier and next star,
 * and that the snapshot model and the calculation model agree on the tier. It also covers which
 * later changes a snapshot passes on and how star tiers and restaurant tiers convert into each
 * other.
 */
using Brasserio.Features.Stars;
using Brasserio.Features.Stars.Persistence;
using Brasserio.Features.Tiers;

namespace Brasserio.Tests.Income.Stars;

public sealed class StarsProgressCalculationTests
{
    private static readonly StarsProgressCalculationModel Calculation = new(StarsFixture.Factors(0.2f, 0.4f, 0.6f, 0.8f, 1f));

    /// <summary>
    /// A tier spans five stars, and an exact multiple of five belongs to the lower tier. So 10 is
    /// Tier1 with 5 stars, while 19 lies past 15 and is Tier3 with 4. The next star is one more
    /// than the stars held, but stops at 5.
    /// </summary>
    [Theory]
    [InlineData(0f, StarsTier.Tier0, 0, 1, false)]
    [InlineData(4.5f, StarsTier.Tier0, 4, 5, false)]
    [InlineData(5f, StarsTier.Tier0, 5, 5, true)] // a full tier stays in it
    [InlineData(5.001f, StarsTier.Tier1, 0, 1, false)]
    [InlineData(5.2f, StarsTier.Tier1, 0, 1, false)]
    [InlineData(6f, StarsTier.Tier1, 1, 2, false)] // a whole number inside a tier is not put one down
    [InlineData(7.25f, StarsTier.Tier1, 2, 3, false)]
    [InlineData(10f, StarsTier.Tier1, 5, 5, true)]
    [InlineData(19f, StarsTier.Tier3, 4, 5, false)]
    public void A_snapshot_reads_tier_stars_and_next_star_from_the_saved_progress(float progress, StarsTier tier, int stars, int next, bool maxed)
    {
        var snapshot = new BackgroundStarsModel(new StarsPersistence(new StarsSavegame { Stars = progress }), Calculation, StarsFixture.Factors(0.2f, 0.4f, 0.6f, 0.8f, 1f));

        Assert.Equal((tier, stars, next, maxed), (snapshot.StarsTier.CurrentValue, snapshot.Stars.CurrentValue, snapshot.NextStar.CurrentValue,
            snapshot.IsTierMaxed.CurrentValue));
        Assert.Equal(tier, Calculation.GetStarsTier(progress));
    }

    [Fact]
    public void A_snapshot_keeps_its_figures_when_the_record_changes_later()
    {
        var persistence = new StarsPersistence(new StarsSavegame { Stars = 7.25f });
        var snapshot = new BackgroundStarsModel(persistence, Calculation, StarsFixture.Factors(0.2f, 0.4f, 0.6f, 0.8f, 1f));

        persistence.Stars.Value = 12f;

        // 7.25 splits into 7 whole stars, of which 5 fill Tier0 and 2 fall in Tier1, with 0.25
        // toward the next. The record now says 12, so these figures come from the time of
        // construction.
        Assert.Equal((7, 5, 0.25f), (snapshot.TotalStars.CurrentValue, snapshot.Tier0Stars.CurrentValue, snapshot.NextStarProgress.CurrentValue));
        // Sorted by tier because a dictionary promises no order.
        Assert.Equal([5, 2, 0, 0], snapshot.StarsByTier.OrderBy(p => p.Key).Select(p => p.Value));
        // The raw progress is the exception: it follows the record.
        Assert.Equal(12f, snapshot.TotalStarsProgress.CurrentValue);
    }

    [Fact]
    public void Tier_conversions_refuse_what_has_no_counterpart()
    {
        Assert.Equal(StarsTier.Tier3, RestaurantTier.Tier3.ToStarsTier());
        // Restaurant tiers go one further than star tiers, so Tier4 must be refused and not
        // clamped to Tier3.
        Assert.Equal("restaurantTier", Assert.Throws<ArgumentOutOfRangeException>(() => RestaurantTier.Tier4.ToStarsTier()).ParamName);
        Assert.Equal("starsTier", Assert.Throws<ArgumentOutOfRangeException>(() => ((StarsTier)4).ToRestaurantTier()).ParamName);
    }
}
