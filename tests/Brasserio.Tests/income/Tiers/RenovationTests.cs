/*
 * Covers the rules of a renovation: when it may start, how long it runs, what a skip costs, and
 * what a claim changes. Tests arrange tier and stars through the fixture's Set, move time with its
 * Clock and read results from the models, the stored records and the log of restaurant switches.
 * The usual path is TryStart, then time or a paid TrySkip until IsCompleted, then TryClaim, which
 * alone ends IsUpgrading and raises the tier. The last test compares both restaurants through the
 * collection.
 */
using Brasserio.Features.Restaurants;
using Brasserio.Features.Stars;
using Brasserio.Features.Tiers;

namespace Brasserio.Tests.Income.Tiers;

public sealed class RenovationTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no tier, gem balance or clock time
    /// carries over.
    /// </summary>
    private readonly RenovationFixture _rig = new();

    public void Dispose() => _rig.Dispose();

    // The Diner asks 4 stars for Tier1 and 3 for Tier2 and has no Tier3; the Chinese restaurant asks 5 up to Tier4.
    [Theory]
    [InlineData(RestaurantId.Diner, RestaurantTier.Tier0, StarsTier.Tier0, 4, true)]
    [InlineData(RestaurantId.Diner, RestaurantTier.Tier0, StarsTier.Tier0, 3, false)]
    [InlineData(RestaurantId.Diner, RestaurantTier.Tier1, StarsTier.Tier0, 5, false)] // the stars are still the tier before
    [InlineData(RestaurantId.Diner, RestaurantTier.Tier1, StarsTier.Tier1, 3, true)]
    [InlineData(RestaurantId.Diner, RestaurantTier.Tier0, StarsTier.Tier1, 5, false)] // stars of a later tier do not count
    [InlineData(RestaurantId.Diner, RestaurantTier.Tier2, StarsTier.Tier2, 5, false)] // no row after Tier2
    [InlineData(RestaurantId.Chinese, RestaurantTier.Tier3, StarsTier.Tier3, 5, true)]
    [InlineData(RestaurantId.Chinese, RestaurantTier.Tier4, StarsTier.Tier3, 5, false)] // nothing after the last tier
    public void A_renovation_can_start_with_enough_stars_of_the_restaurant_s_own_tier(RestaurantId id, RestaurantTier tier, StarsTier starsTier,
        int stars, bool expected)
    {
        _rig.Set(id, tier, starsTier, stars);

        // Read before TryStart, because a running renovation turns CanUpgrade off even when the
        // stars suffice.
        Assert.Equal(expected, _rig.Renovations[id].CanUpgrade.CurrentValue);
        Assert.Equal(expected, _rig.Renovations[id].TryStart());
        // A refused start must leave the stored record untouched as well, not just return false.
        Assert.Equal(expected, _rig.Record(id).IsRenovating);
    }

    [Theory]
    [InlineData(RestaurantTier.Tier0, RestaurantTier.Tier1, true, 5, 600)]
    [InlineData(RestaurantTier.Tier3, RestaurantTier.Tier4, true, 5, 2400)]
    [InlineData(RestaurantTier.Tier4, RestaurantTier.Tier4, false, 0, 0)]
    public void The_next_tier_s_row_is_read_while_one_follows(RestaurantTier tier, RestaurantTier next, bool hasNext, int stars, double seconds)
    {
        // No stars are given, since the next tier's requirements are shown whether or not they are
        // met.
        _rig.Set(RestaurantId.Chinese, tier, StarsTier.Tier0, 0);
        var chinese = _rig.Chinese;

        // At Tier3 the row for Tier4 is read: 5 stars and 2400 seconds. At Tier4 no row follows,
        // so NextTier stays at Tier4 and stars and seconds are 0 instead of a failed lookup.
        Assert.Equal((next, hasNext, stars, seconds), (chinese.NextTier.CurrentValue, chinese.HasNextTier.CurrentValue,
            chinese.RequiredStars.CurrentValue, chinese.UpgradeSeconds.CurrentValue));
    }

    [Fact]
    public void A_started_renovation_runs_for_the_next_tier_s_seconds_and_then_waits_for_its_claim()
    {
        _rig.Set(RestaurantId.Diner, RestaurantTier.Tier0, StarsTier.Tier0, 4);
        _rig.Gems.Balance.Value = 100;

        Assert.True(_rig.Diner.TryStart());
        // A second start is refused while the first runs, so the end time checked next is still
        // that of the first.
        Assert.False(_rig.Diner.TryStart());
        // 600 seconds is the Diner's row for Tier1, the tier being built, not the row of its
        // present Tier0.
        Assert.Equal(RenovationFixture.Start.UtcDateTime.AddSeconds(600), _rig.Record(RestaurantId.Diner).UpgradeDuration.EndsAt);
        Assert.Equal((true, false, false), (_rig.Diner.IsUpgrading.CurrentValue, _rig.Diner.IsCompleted.CurrentValue, _rig.Diner.CanUpgrade.CurrentValue));

        // Stops one second short of the end. The next second reaches it exactly, and the end
        // instant itself counts as complete.
        _rig.Clock.AdvanceSeconds(599);
        Assert.False(_rig.Diner.IsCompleted.CurrentValue);
        _rig.Clock.AdvanceSeconds(1);

        // IsUpgrading stays true after the time is up: completion and the end of the renovation
        // are separate, and the claim lies between them.
        Assert.Equal((true, true), (_rig.Diner.IsUpgrading.CurrentValue, _rig.Diner.IsCompleted.CurrentValue));
        Assert.Equal(100, _rig.Gems.Balance.Value); // starting costs nothing
    }

    // 0.1 gems a second, whole minutes, at least 300 seconds.
    [Theory]
    [InlineData(597, 30)] // 3 s left: still the minimum
    [InlineData(0, 60)]
    [InlineData(1, 60)] // 599 s: one whole minute up
    [InlineData(59, 60)]
    [InlineData(301, 30)]
    public void The_skip_price_is_the_remaining_time_in_whole_minutes_and_at_least_the_minimum(double elapsed, double gems)
    {
        _rig.Set(RestaurantId.Diner, RestaurantTier.Tier0, StarsTier.Tier0, 4);
        _rig.Diner.TryStart();

        // Of the 600 seconds, 59 elapsed leave 541, which round up to ten minutes and cost 60
        // gems. After 301 there are 299 left, which come to 300 and cost 30.
        _rig.Clock.AdvanceSeconds(elapsed);

        Assert.Equal(gems, _rig.Diner.SkipCost.CurrentValue);
    }

    [Fact]
    public void A_skip_without_the_gems_changes_nothing_and_a_paid_skip_completes_the_renovation_once()
    {
        _rig.Set(RestaurantId.Diner, RestaurantTier.Tier0, StarsTier.Tier0, 4);
        Assert.False(_rig.Diner.TrySkip()); // nothing is renovating
        _rig.Diner.TryStart();
        // The full 600 seconds cost 60 gems, so this balance is exactly one short.
        _rig.Gems.Balance.Value = 59;

        Assert.False(_rig.Diner.CanSkip.CurrentValue);
        Assert.False(_rig.Diner.TrySkip());
        Assert.Equal((59d, false), (_rig.Gems.Balance.Value, _rig.Diner.IsCompleted.CurrentValue));

        _rig.Gems.Balance.Value = 200;
        Assert.True(_rig.Diner.CanSkip.CurrentValue);
        Assert.True(_rig.Diner.TrySkip());

        // 200 less the price of 60 leaves 140. The skip completes the renovation but does not
        // claim it, so IsUpgrading remains true.
        Assert.Equal((140d, true, true), (_rig.Gems.Balance.Value, _rig.Diner.IsUpgrading.CurrentValue, _rig.Diner.IsCompleted.CurrentValue));
        Assert.False(_rig.Diner.TrySkip()); // a finished renovation is not paid for again
        Assert.Equal(140, _rig.Gems.Balance.Value);
    }

    [Fact]
    public void A_claim_before_the_renovation_ends_is_refused_and_raises_nothing()
    {
        _rig.Set(RestaurantId.Diner, RestaurantTier.Tier0, StarsTier.Tier0, 4);
        Assert.False(_rig.Diner.TryClaim()); // nothing is renovating
        _rig.Diner.TryStart();
        // Half of the 600 seconds, so the renovation is under way but not complete.
        _rig.Clock.AdvanceSeconds(300);

        Assert.False(_rig.Diner.TryClaim());

        // A refused claim must show in none of its three effects: the tier, the stored flag and
        // the restaurant switch.
        Assert.Equal(RestaurantTier.Tier0, _rig.Tiers[RestaurantId.Diner].Tier.CurrentValue);
        Assert.True(_rig.Record(RestaurantId.Diner).IsRenovating);
        Assert.Empty(_rig.Switch.Calls);
    }

    [Theory]
    [InlineData(RestaurantId.Diner, "Reload Renovation")]
    [InlineData(RestaurantId.Chinese, "SwitchTo Chinese Renovation")]
    public void Claiming_a_finished_renovation_raises_the_tier_and_rebuilds_that_restaurant(RestaurantId id, string rebuild)
    {
        // Five stars satisfy both restaurants, as the Diner needs 4 and the Chinese one 5 for
        // Tier1.
        _rig.Set(id, RestaurantTier.Tier0, StarsTier.Tier0, 5);
        var renovation = _rig.Renovations[id];
        renovation.TryStart();
        // Both tables give 600 seconds for Tier1, so one advance finishes either case.
        _rig.Clock.AdvanceSeconds(600);

        Assert.True(renovation.TryClaim());

        // Model and savegame are compared together, to show that the raised tier is also what
        // would be saved.
        Assert.Equal((RestaurantTier.Tier1, RestaurantTier.Tier1), (_rig.Tiers[id].Tier.CurrentValue, _rig.Repository.Record(id).TierSavegame.Tier));
        Assert.Equal((false, false), (renovation.IsUpgrading.CurrentValue, _rig.Record(id).IsRenovating));
        // Exactly one rebuild is expected: a reload for the current Diner, a switch for a
        // restaurant the player is not in.
        Assert.Equal([rebuild], _rig.Switch.Calls);
        Assert.Equal(RestaurantTier.Tier2, renovation.NextTier.CurrentValue);
    }

    [Fact]
    public void A_renovation_that_ended_while_the_game_was_closed_is_complete_when_loaded()
    {
        var start = RenovationFixture.Start.UtcDateTime;
        // Needs a fixture of its own, because the record has to be filled before the models are
        // built. Its clock begins at Start, an hour after the stored end.
        using var next = new RenovationFixture(repository =>
        {
            var stored = repository[RestaurantId.Chinese].TierUpgradePersistence;
            stored.IsUpgrading.Value = true;
            (stored.UpgradeDuration.StartsAt.Value, stored.UpgradeDuration.EndsAt.Value) = (start.AddHours(-2), start.AddHours(-1));
        });

        // The remaining time stops at 0 and does not go to minus 3600 for the hour that has passed
        // since.
        Assert.Equal((true, true, 0d), (next.Chinese.IsUpgrading.CurrentValue, next.Chinese.IsCompleted.CurrentValue,
            next.Chinese.DurationProvider.EndsInSeconds.CurrentValue));
        Assert.True(next.Renovations.HasAnyUpgradeComplete.CurrentValue);
    }

    [Fact]
    public void The_collection_answers_across_restaurants_and_leaves_the_current_one_out_of_what_is_available()
    {
        Assert.False(_rig.Renovations.TryGetShortestRemainingTimeSeconds(out _)); // nothing runs: no answer, no failure

        _rig.Set(RestaurantId.Diner, RestaurantTier.Tier0, StarsTier.Tier0, 4);
        Assert.False(_rig.Renovations.HasAnyUpgradeAvailable.CurrentValue); // the Diner is current
        // Only the Chinese restaurant can make this flag true, as the Diner's own readiness was
        // just shown not to count.
        _rig.Set(RestaurantId.Chinese, RestaurantTier.Tier1, StarsTier.Tier1, 5);
        Assert.True(_rig.Renovations.HasAnyUpgradeAvailable.CurrentValue);

        _rig.Chinese.TryStart(); // 1200 s
        _rig.Clock.AdvanceSeconds(100);
        _rig.Diner.TryStart(); // 600 s
        // The Chinese renovation is no longer available because it is running, and neither one has
        // reached its end.
        Assert.Equal((true, false, false), (_rig.Renovations.IsAnyRestaurantRenovating.CurrentValue,
            _rig.Renovations.HasAnyUpgradeComplete.CurrentValue, _rig.Renovations.HasAnyUpgradeAvailable.CurrentValue));
        // The Chinese renovation started 100 seconds earlier and has 1100 of 1200 left, so the
        // Diner's 600 are the shortest.
        Assert.True(_rig.Renovations.TryGetShortestRemainingTimeSeconds(out var shortest));
        Assert.Equal(600, shortest);

        _rig.Clock.AdvanceSeconds(600);
        Assert.True(_rig.Renovations.HasAnyUpgradeComplete.CurrentValue);
        Assert.True(_rig.Renovations.TryGetShortestRemainingTimeSeconds(out shortest));
        Assert.Equal(0, shortest); // the Diner's waits for its claim

        // Once claimed, the Diner no longer counts among the running ones. The Chinese renovation
        // remains, with 1200 - 700 = 500 seconds.
        _rig.Diner.TryClaim();
        Assert.True(_rig.Renovations.TryGetShortestRemainingTimeSeconds(out shortest));
        Assert.Equal(500, shortest);
    }
}
