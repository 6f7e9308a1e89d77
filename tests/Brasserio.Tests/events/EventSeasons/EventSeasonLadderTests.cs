/*
 * Checks the parts around the season ladder on their own, without a savegame or a booted game.
 * Ladder builds the milestone importer from small tables made in code, and a stored season
 * supplies the points and dates. Requirement models, the pass boost and the package offer are then
 * driven by changing points, pass ownership or the connection. Own gives each of them a disposer,
 * and the test's Dispose releases them all.
 */
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Data;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Tiers;
using Brasserio.Packages.Logging;
using Brasserio.Packages.Network;
using Brasserio.Services.Network;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Support;
using R3;
using static Brasserio.Tests.Economy.EconomyFixture;

namespace Brasserio.Tests.Events.EventSeasons;

/// <summary>The season ladder over a three-milestone table (100, 250 and 250 points), its progress, and what the pass and the season's state open.</summary>
public sealed class EventSeasonLadderTests : IDisposable
{
    private readonly RecordingLogger _logger = new();
    /// <summary>
    /// Holds the disposers from Own, not the features they were injected into.
    /// </summary>
    private readonly List<IDisposable> _owned = [];

    public void Dispose()
    {
        foreach (var owned in _owned) owned.Dispose();
    }

    /// <summary>
    /// The free rewards are 5, 10 and 15 of item 1 and the premium ones 1, 2 and 3 of item 24. The
    /// 250.9 is there to show that fractions are cut off, and the reward variants are left to each
    /// test.
    /// </summary>
    private EventSeasonMilestonesImporter Ladder(params (int Id, int GameItemId, double Amount)[] variants) => new(
        new EventSeasonMilestonesEntity { Params = [new() { Id = 0, RequiredPoints = 100 }, new() { Id = 1, RequiredPoints = 250.9 }, new() { Id = 2, RequiredPoints = 250 }] },
        new EventSeasonRewardsEntity
        {
            Params = [.. Enumerable.Range(0, 3).SelectMany(id => new EventSeasonRewardsEntity.Param[]
            {
                new() { Id = id, IsPremium = false, GameItemId = 1, Amount = 5 * (id + 1) },
                new() { Id = id, IsPremium = true, GameItemId = 24, Amount = id + 1 },
            })],
        },
        new EventSeasonRewardVariantsEntity { Params = [.. variants.Select(v => new EventSeasonRewardVariantsEntity.Param { Id = v.Id, GameItemId = v.GameItemId, Amount = v.Amount })] },
        new GameItemImporter(Table([new GameItem(1, GameItemType.Gems, 0, true, true), new GameItem(24, GameItemType.CollectibleCardsChest, 0, true, false),
            new GameItem(83, GameItemType.Manager, 0, true, false)])),
        _logger);

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 100)]
    [InlineData(1, 250)]
    [InlineData(2, 250)]
    public void A_milestones_requirement_is_its_rows_in_whole_points_and_nothing_below_the_first(int id, int required)
    {
        // Id -1 gives 0 without a log entry, which makes it usable as the lower bound of milestone
        // 0. Row 1 holds 250.9 and gives 250, so the value is cut rather than rounded to 251.
        Assert.Equal(required, Ladder().GetRequiredSeasonPoints(id));
        Assert.Empty(_logger.Entries);
    }

    [Fact]
    public void An_unknown_milestone_is_logged_and_requires_what_the_last_row_does()
    {
        // Id 42 has no row, so the answer falls back to the last row's 250 and the error is logged
        // instead of thrown.
        Assert.Equal(250, Ladder().GetRequiredSeasonPoints(42));

        Assert.Equal((LogLevel.Error, "No milestone with ID: 42"), Assert.Single(_logger.Entries));
    }

    [Fact]
    public void A_variant_the_table_lacks_leaves_the_last_premium_reward_as_it_is()
    {
        // Only variant 0 exists, replacing the last premium reward with one of item 83.
        var ladder = Ladder((0, 83, 1));

        Assert.Equal((GameItemType.Manager, 0, 1.0), Reward(ladder.GetVariantRewardItem(0)));
        // Variant 7 is missing, so the table's own premium reward of milestone 2 comes back, with
        // its amount of 3.
        Assert.Equal((GameItemType.CollectibleCardsChest, 0, 3.0), Reward(ladder.GetVariantRewardItem(7)));
        Assert.True(ladder.IsLastPremiumReward(2) && !ladder.IsLastPremiumReward(1));
    }

    // Milestone, the season's points, the progress: from the milestone before it (0 below milestone 0) to its own requirement.
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 50, 0.5)]
    [InlineData(0, 100, 1)]
    [InlineData(1, 100, 0)]
    [InlineData(1, 90, 0)]
    [InlineData(1, 175, 0.5)]
    [InlineData(1, 250, 1)]
    [InlineData(1, 400, 1)]
    [InlineData(2, 249, 0)]
    [InlineData(2, 250, 1)]
    public void A_milestones_progress_runs_from_the_requirement_before_it_to_its_own(int id, double points, double progress)
    {
        // For milestone 1 at 175 points the progress is (175 - 100) / (250 - 100) = 0.5, and
        // values outside that range are held at 0 or 1. Milestones 1 and 2 both need 250, so
        // milestone 2 has no span to divide by and jumps from 0 at 249 to 1 at 250.
        var season = new StoredSeason(3, running: true);
        var requirement = Requirement(season);
        requirement.OnPersistenceChanged(id);

        // The points change after the milestone is bound, so the progress has to follow the season
        // live.
        season.MetaModel.SetPoints(points);

        Assert.Equal(progress, requirement.Progress.CurrentValue, 6);
        Assert.Equal(progress >= 1, requirement.IsFulfilled.CurrentValue);
    }

    [Fact]
    public void A_milestone_reached_when_it_is_bound_stays_reached()
    {
        var season = new StoredSeason(3, running: true);
        // The 120 points are set before binding, so milestone 0, which needs 100, is already
        // reached at that moment.
        season.MetaModel.SetPoints(120);
        var requirement = Requirement(season);

        requirement.OnPersistenceChanged(0);
        // Falling back to 0 points must not undo a milestone that was reached.
        season.MetaModel.SetPoints(0);

        Assert.True(requirement.IsFulfilled.CurrentValue);
    }

    // The restaurant the scope plays, whether the pass is owned, the temporary income factor the pass gives.
    [Theory]
    [InlineData(RestaurantId.Event, true, 1.5)]
    [InlineData(RestaurantId.Event, false, 1)]
    [InlineData(RestaurantId.Diner, true, 1)]
    [InlineData(RestaurantId.Diner, false, 1)]
    public void The_pass_raises_income_by_half_in_the_event_restaurant_only(RestaurantId restaurant, bool owned, double factor)
    {
        var pass = new Pass();
        var boost = Own(new EventSeasonPassBoostModel(new RestaurantInstallProvider(restaurant, RestaurantTier.Tier0), pass));
        // Ownership changes after the boost is built, so the factor has to react to it and not
        // only read it once.
        pass.Owned.Value = owned;

        Assert.Equal(factor, boost.EventRestaurantAdditiveBoostFactor.CurrentValue);
    }

    // Connected, the season's start and end in hours from now, whether its packages are on offer.
    [Theory]
    [InlineData(true, 1, 24, true)]
    [InlineData(true, -1, 24, true)]
    [InlineData(true, -24, -1, false)]
    [InlineData(false, 1, 24, false)]
    [InlineData(false, -1, 24, false)]
    [InlineData(false, -24, -1, false)]
    public void Season_packages_are_on_offer_online_while_the_season_is_announced_or_running(bool connected, double startHours, double endHours, bool available)
    {
        var network = new Network(connected);
        var season = new StoredSeason(3, startHours, endHours);
        var consumable = Own(new EventSeasonConsumableAvailabilityStrategy(network, season));

        // An offer needs both a connection and a season that is announced or running. A consumable
        // never counts as owned here, whether or not it is on offer.
        Assert.Equal((available, false), (consumable.IsAvailable.CurrentValue, consumable.IsOwned.CurrentValue));
        // Flipping the connection checks the live reaction both ways: an offline case with an
        // active season gains its offer, and an online one loses it.
        network.IsConnected.Value = !connected;
        Assert.Equal(!connected && season.MetaModel.IsActive, consumable.IsAvailable.CurrentValue);
    }

    private EventSeasonPointsRequirementModel Requirement(StoredSeason season) => Own(new EventSeasonPointsRequirementModel(Ladder(), season));

    /// <summary>
    /// Injects a fresh disposer before the feature is used and keeps it for Dispose, so tests need
    /// no clean-up of their own.
    /// </summary>
    private T Own<T>(T feature) where T : Packages.Disposers.AbstractDisposableFeature
    {
        var disposer = new Packages.Disposers.Disposer(null, Packages.Disposers.DisposerType.Game);
        feature.Inject(disposer);
        _owned.Add(disposer);
        return feature;
    }

    /// <summary>
    /// Turns an item into a tuple, so rewards are compared by value and not by reference.
    /// </summary>
    private static (GameItemType, int, double) Reward(IRewardItem item) => (item.GameItemType, item.SubType, item.Amount);

    /// <summary>
    /// Lets a test switch the pass on and off by hand, while the boost sees only the read-only
    /// side.
    /// </summary>
    private sealed class Pass : IEventSeasonPassRequirementModel
    {
        public ReactiveProperty<bool> Owned { get; } = new(false);
        public ReadOnlyReactiveProperty<bool> IsFulfilled => Owned;
    }

    private sealed class Network(bool connected) : INetworkConnectionService
    {
        public ReactiveProperty<bool> IsConnected { get; } = new(connected);
        /// <summary>
        /// The interface gets the same property as a read-only view, and the public one above stays
        /// writable for tests.
        /// </summary>
        ReadOnlyReactiveProperty<bool> INetworkConnectionService.IsConnected => IsConnected;
        public ReadOnlyReactiveProperty<NetworkReachability> NetworkState { get; } = new ReactiveProperty<NetworkReachability>(NetworkReachability.ReachableByLocalNetwork);
    }
}
