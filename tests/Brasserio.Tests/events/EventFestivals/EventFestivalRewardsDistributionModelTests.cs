/*
 * Tests how the prize boxes of a level are rolled and reshuffled. The fixture supplies a run and
 * the reward pools; TryStart begins the run and Pick takes it on by a level, while Roll asks the
 * model for boxes at the stage and level the run has reached. Randomness comes from a seeded
 * generator, so results repeat from one execution to the next. A fixed pool replaces the real one
 * where the spread of the draw is measured.
 */
using Brasserio.Features.EventFestivals;
using Brasserio.Features.GameItems;
using Brasserio.Services.Device;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Events.EventFestivals;

public sealed class EventFestivalRewardsDistributionModelTests : IDisposable
{
    private readonly FestivalRunFixture _f = new();
    private readonly RecordingLogger _logger = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// Each call makes a new generator from the seed, so two models with the same seed begin at the
    /// same point in the sequence.
    /// </summary>
    private EventFestivalRewardsDistributionModel Model(IEventFestivalRewardsProvider? rewards = null, int seed = 7) =>
        new(rewards ?? _f.Rewards, new RandomNumberService(new Random(seed)), _logger);

    // The boxes of the level the fixture's run stands at.
    private EventFestivalPrizeDto[] Roll(EventFestivalRewardsDistributionModel model) => model.RollRewards(_f.Run.Stage.CurrentValue, _f.Run.Level.CurrentValue);

    [Fact]
    public void Level_1_has_no_banana_peel_and_every_later_level_exactly_one_of_four_pool_prizes()
    {
        var model = Model();
        _f.Run.TryStart();
        for (var level = 1; level <= 18; level++)
        {
            // Twenty rolls are made before the run moves on, because one lucky roll would not show
            // that the count of banana peels holds for the level.
            for (var roll = 0; roll < 20; roll++)
            {
                var boxes = Roll(model);
                Assert.Equal(4, boxes.Length);
                Assert.Equal(level == 1 ? 0 : 1, boxes.Count(b => b.IsGameOver));
                Assert.All(boxes, b => Assert.Contains(b.RewardItem, FestivalRunFixture.Pools.GetRewardItemsForStage(_f.Run.Stage.CurrentValue)));
                // Four distinct prizes mean that the draw takes from the pool without putting
                // back.
                Assert.Equal(4, boxes.Select(b => b.RewardItem).Distinct().Count());
            }
            _f.Pick();
        }
    }

    [Fact]
    public void The_tutorial_set_gives_gems_5_4_3_2_without_a_banana_peel_at_any_level_until_it_is_switched_off()
    {
        var model = Model();
        model.SetIsEnabled(true);
        _f.Run.TryStart();
        // Two picks bring the run to level 3, where a normal roll has a banana peel. Its absence
        // below is thus due to the tutorial set, and the last assertion sees it return once the
        // set is off.
        _f.Pick();
        _f.Pick();

        var boxes = Roll(model);

        Assert.Equal([5d, 4, 3, 2], boxes.Select(b => b.RewardItem.Amount));
        Assert.DoesNotContain(boxes, b => b.IsGameOver);
        model.SetIsEnabled(false);
        Assert.Single(Roll(model), b => b.IsGameOver);
    }

    [Fact]
    public void A_reshuffle_keeps_the_banana_peel_in_its_box_and_the_other_prizes_among_the_others()
    {
        var model = Model();
        _f.Run.TryStart();
        _f.Pick();
        var moved = false;
        for (var roll = 0; roll < 50; roll++)
        {
            var boxes = Roll(model);
            var banana = Array.FindIndex(boxes, b => b.IsGameOver);

            var shuffled = model.ShuffleRewards(boxes);

            Assert.Same(boxes[banana], shuffled[banana]);
            // Sorting both sides by hash code removes the order, so this compares which prizes are
            // present and not where they lie.
            Assert.Equal(boxes.Select(b => b.RewardItem).OrderBy(r => r.GetHashCode()), shuffled.Select(b => b.RewardItem).OrderBy(r => r.GetHashCode()));
            // A single shuffle may happen to leave the order as it was, so movement is only
            // required once in fifty rolls.
            moved |= !boxes.SequenceEqual(shuffled);
        }
        Assert.True(moved);
    }

    [Fact]
    public void Reshuffling_boxes_without_a_banana_peel_yields_none_and_says_so()
    {
        var model = Model();

        // The run has not been started or advanced, so its roll holds no banana peel. The shuffle
        // has no box to keep in place, and returns an empty array with one log entry.
        Assert.Empty(model.ShuffleRewards(Roll(model)));
        Assert.Equal("Tried to Reshuffle prizes while there was no banana prize included", Assert.Single(_logger.Entries).Message);
    }

    [Fact]
    public void One_seed_rolls_the_same_boxes_again()
    {
        _f.Run.TryStart();
        // Moving past level 1 puts a banana peel into the boxes, so its position, marked "!", is
        // compared too.
        _f.Pick();
        string Rolls(int seed)
        {
            var model = Model(seed: seed);
            return string.Join(" | ", Enumerable.Range(0, 10).Select(_ => string.Join(",", Roll(model).Select(b => $"{b.RewardItem}{(b.IsGameOver ? "!" : "")}"))));
        }

        Assert.Equal(Rolls(3), Rolls(3));
        Assert.NotEqual(Rolls(3), Rolls(4));
    }

    // A statistical check of the draw, not a timing one: a fixed seed, so it cannot flake.
    [Fact]
    public void Over_100000_draws_each_prize_of_a_pool_of_four_comes_to_each_box_a_quarter_of_the_time()
    {
        // The amounts 0 to 3 double as prize indexes, which lets the counting loop use the amount
        // as a column.
        var pool = Enumerable.Range(0, 4).Select(i => new RewardItem(GameItemType.Gems, 0, i)).ToArray();
        var model = Model(new FixedPool(pool), seed: 2026);
        var counts = new int[4, 4];
        const int draws = 100_000;

        for (var n = 0; n < draws; n++)
        {
            var boxes = Roll(model);
            for (var box = 0; box < 4; box++) counts[box, (int)boxes[box].RewardItem.Amount]++;
        }

        // Each pair is expected 25,000 times in 100,000 draws, and 24,000 to 26,000 is accepted.
        // The standard deviation is about 137, so an even draw stays well inside while a biased
        // shuffle would stand out.
        for (var box = 0; box < 4; box++)
            for (var prize = 0; prize < 4; prize++)
                Assert.InRange(counts[box, prize] / (double)draws, 0.24, 0.26);
    }

    /// <summary>
    /// Returns the same pool whatever the stage, so the stage of the run has no influence on the
    /// counts.
    /// </summary>
    private sealed class FixedPool(RewardItem[] pool) : IEventFestivalRewardsProvider
    {
        public RewardItem[] GetStageRewardPool(int stage) => pool;
        public RewardItem[] GetFinalRewardsSafe() => [];
        public RewardItem[] GetTutorialRewardItems() => [];
        public EventFestivalRewardVariant GetRewardVariantSafe() => EventFestivalRewardVariant.VariantFallback;
    }
}
