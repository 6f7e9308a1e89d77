/*
 * Tests how ended seasons are chosen and paid, using in-memory seasons, a made-up reward ladder
 * and a virtual clock. Add puts a season into the list the payout model reads; ChooseNext returns
 * the next one with something to pay, and Pay grants its rewards and returns them in the order
 * shown to the player. The seen flag of a season's end pop-up records that it is dealt with, while
 * the objectives' claimed flags stay as they were. The recording processor keeps each grant, so a
 * test can count them.
 */
using Brasserio.Engine;
using Brasserio.Features.EventSeasons;
using Brasserio.Features.EventSeasons.Data;
using Brasserio.Features.EventSeasons.Persistence;
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Persistence;
using Brasserio.Features.IapPackages.Persistence;
using Brasserio.Features.Objectives.Persistence;
using Brasserio.Features.Transactions;
using Brasserio.Services.Time;
using Brasserio.Tests.Support;
using Brasserio.Tests.Events.EventFestivals;
using Brasserio.Tests.Managers.Cards;
using R3;

namespace Brasserio.Tests.Events.EventSeasons;

public sealed class EndedEventSeasonPayoutModelTests
{
    // A three-milestone ladder: a free reward pays its id in cash, a premium one 100 + its id in gems, the variant 900 + the variant.
    private const int LastId = 2;

    private readonly VirtualTimeProvider _clock = new();
    /// <summary>
    /// The collection fake wraps this same list, so seasons added after the payout model was built
    /// are still visible to it.
    /// </summary>
    private readonly List<Season> _seasons = [];
    private readonly RecordingProcessor _granted = new();
    private readonly EndedEventSeasonPayoutModel _payout;

    public EndedEventSeasonPayoutModelTests() =>
        _payout = new EndedEventSeasonPayoutModel(new Collection(_seasons), new Ladder(), new TimeService(new RecordingLogger(), _clock),
            new Lazy<IGameItemProcessorFacade>(_granted), new Lazy<IGemAnalyticsModifier>(new FestivalRunFixture.GemsReceived()));

    private DateTime Now => _clock.GetUtcNow().UtcDateTime;

    /// <summary>A season ended an hour ago (or ending in an hour), its objectives as "F"/"P" for completed, "c" for claimed: "FP", "Fc P" …</summary>
    private Season Add(int id, string[] objectives, bool sawStart = true, bool ended = true)
    {
        var season = new Season(id, Now.AddDays(-26), ended ? Now.AddHours(-1) : Now.AddHours(1), objectives);
        season.MetaPersistence.HasSeenStartedPopup.Value = sawStart;
        _seasons.Add(season);
        return season;
    }

    private IEnumerable<(GameItemType, double)> Paid(IEnumerable<IRewardItem> rewards) => rewards.Select(r => (r.GameItemType, r.Amount));

    [Fact]
    public void Three_ended_seasons_give_two_payouts_in_order_each_premium_first_and_all_are_marked_seen()
    {
        // Both rewards of this season are already claimed, so ChooseNext passes over it to season
        // 2, yet still marks it seen so that it isn't considered again.
        var nothing = Add(1, ["Fc", "Pc"]);
        var second = Add(2, ["F", "FP"]);
        var third = Add(3, ["FP", "", "FP"]);

        Assert.Same(second, _payout.ChooseNext());
        Assert.True(nothing.MetaPersistence.HasSeenEndedPopup.Value);
        // Milestone 0 has just its free reward, cash 0, and milestone 1 has both: gems 101 and
        // cash 1. The premium reward leads although it belongs to the later milestone.
        Assert.Equal([(GameItemType.Gems, 101), (GameItemType.Cash, 0), (GameItemType.Cash, 1)], Paid(_payout.Pay(second)));

        Assert.Same(third, _payout.ChooseNext());
        // The last milestone's premium reward is the season's variant.
        Assert.Equal([(GameItemType.Gems, 100), (GameItemType.Gems, 903), (GameItemType.Cash, 0), (GameItemType.Cash, 2)], Paid(_payout.Pay(third)));

        Assert.Null(_payout.ChooseNext());
        Assert.All(_seasons, s => Assert.True(s.MetaPersistence.HasSeenEndedPopup.Value));
        // Three rewards for season 2 and four for season 3; season 1 adds none.
        Assert.Equal(7, _granted.Granted.Count);
    }

    [Fact]
    public void A_payout_leaves_the_records_unclaimed_and_is_never_repeated()
    {
        // Pay is called here without ChooseNext, which shows that paying alone settles the season.
        // The free reward still reads as unclaimed afterwards, so the claimed flag can't be what
        // prevents a second payment.
        var season = Add(4, ["FP"]);
        _payout.Pay(season);

        Assert.False(season.Objectives[0].FreeItem.IsClaimed.Value);
        Assert.False(_payout.IsStillDue(season));
        Assert.Null(_payout.ChooseNext());
    }

    /// <summary>
    /// The first row is a season that ended without its start pop-up being seen, the second one
    /// that ends in an hour. Neither may be marked seen, unlike a season that ended with nothing
    /// left to pay.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_season_whose_start_was_never_seen_or_that_still_runs_is_not_paid(bool sawStart, bool ended)
    {
        var season = Add(5, ["FP"], sawStart, ended);

        Assert.Null(_payout.ChooseNext());
        Assert.False(_payout.IsStillDue(season));
        Assert.False(season.MetaPersistence.HasSeenEndedPopup.Value);
    }

    /// <summary>
    /// Holds only what the payout reads: the dates, the seen flags, the variant and the objectives.
    /// The item and package collections throw if they are touched.
    /// </summary>
    private sealed class Season : IEventSeasonPersistence
    {
        public Season(int id, DateTime start, DateTime end, string[] objectives)
        {
            Savegame = new EventSeasonSavegame();
            // The id doubles as the reward variant, so a variant reward names its season: season 3
            // pays 903.
            MetaPersistence = new EventSeasonMetaPersistence(new EventSeasonMetaSavegame
                { Id = id, RewardVariant = id, AnnounceAtUtc = start.AddDays(-1), StartAtUtc = start, EndAtUtc = end });
            // The position in the array becomes the milestone id. An empty string still takes up
            // its place, so in season 3 the third entry is milestone 2, the last on the ladder.
            Objectives = objectives.Select((o, i) => (IEventSeasonObjectivePersistence)new Milestone(i, o)).ToArray();
        }

        public EventSeasonSavegame Savegame { get; }
        public IEventSeasonMetaPersistence MetaPersistence { get; }
        public IReadOnlyList<IEventSeasonObjectivePersistence> Objectives { get; }
        public IGameItemCollectionPersistence GameItemCollectionPersistence => throw new NotSupportedException();
        public IIapPackageCollectionPersistence IapPackageCollectionPersistence => throw new NotSupportedException();
    }

    private sealed class Milestone(int id, string flags) : IEventSeasonObjectivePersistence
    {
        public EventSeasonObjectiveSavegame Savegame => throw new NotSupportedException();
        public int Id => id;
        /// <summary>
        /// A "c" counts only directly after its letter: "FcP" is a claimed free reward and an
        /// unclaimed premium one. "Fc" also contains "F", so a claimed reward is always completed
        /// too.
        /// </summary>
        public IObjectivePersistence FreeItem { get; } = new Objective(flags.Contains('F'), flags.Contains("Fc"));
        public IObjectivePersistence PremiumItem { get; } = new Objective(flags.Contains('P'), flags.Contains("Pc"));
    }

    private sealed class Objective(bool completed, bool claimed) : IObjectivePersistence
    {
        public ObjectiveSavegame Savegame => throw new NotSupportedException();
        public int ObjectiveId => 0;
        public ReactiveProperty<bool> IsCompleted { get; } = new(completed);
        public ReactiveProperty<bool> IsClaimed { get; } = new(claimed);
    }

    private sealed class Collection(List<Season> seasons) : IEventSeasonCollectionPersistence
    {
        public EventSeasonCollectionSavegame Savegame => throw new NotSupportedException();
        public ReadOnlyReactiveProperty<IEventSeasonPersistence> Current => throw new NotSupportedException();
        public IReadOnlyList<IEventSeasonPersistence> All => seasons;
        public bool TryAdd(EventSeasonDto eventSeason) => throw new NotSupportedException();
    }

    private sealed class Ladder : IEventSeasonMilestonesData
    {
        public IReadOnlyList<int> Ids => [0, 1, LastId];
        /// <summary>
        /// The two kinds differ in item type and the amounts carry the milestone id, so an expected
        /// list proves both which rewards were paid and in what order.
        /// </summary>
        public IRewardItem GetReward(int id, bool isPremium) => isPremium ? new RewardItem(GameItemType.Gems, 0, 100 + id) : new RewardItem(GameItemType.Cash, 0, id);
        public IRewardItem GetVariantRewardItem(int rewardVariant) => new RewardItem(GameItemType.Gems, 0, 900 + rewardVariant);
        public bool HasRewardVariant(int rewardVariant) => true;
        public int GetRequiredSeasonPoints(int id) => 100 * id;
        /// <summary>
        /// True for milestone 2 alone, whose premium reward comes from GetVariantRewardItem: season
        /// 3 gets 903 gems there, not the 102 that GetReward would give.
        /// </summary>
        public bool IsLastPremiumReward(int id) => id == LastId;
    }
}
