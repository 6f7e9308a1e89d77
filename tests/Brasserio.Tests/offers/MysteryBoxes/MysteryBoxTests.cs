/*
 * Opens event mystery boxes against an economy fixture and checks the drop roll, the pick from the
 * pool and the stock left afterwards. Economy fills the fixture with boxes, avatar parts and box
 * data, and Consumption builds the opening model over the same items, so a part granted by one box
 * counts as held for the next. RecordingRandom fixes the roll where a test needs an exact value.
 * The last two tests cover MysteryBoxLeftoverModel, which hands unopened boxes to the feedback a
 * frame after Initialize.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.GameItems.Data;
using Brasserio.Features.MysteryBoxes;
using Brasserio.Features.MysteryBoxes.Data;
using Brasserio.Services.Device;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Economy;
using Brasserio.Tests.Economy.InstantBonuses;
using Brasserio.Tests.Income.Milestones;
using Brasserio.Tests.Managers.Managers;
using R3;

namespace Brasserio.Tests.Offers.MysteryBoxes;

public sealed class MysteryBoxTests
{
    // The event box's pool: the bought avatar parts 0, 3 and 6, game items 10, 13 and 16.
    private static readonly int[] Pool = [0, 3, 6];
    /// <summary>
    /// An avatar part's game item id is this number plus its sub type, so part 3 is item 13; the
    /// box itself takes id 9, just below.
    /// </summary>
    private const int FirstItemId = 10;

    /// <summary>
    /// Each part is stocked with 1 if its sub type is in held and 0 otherwise, so held: [0, 3]
    /// leaves only part 6 to win.
    /// </summary>
    private static EconomyFixture Economy(double boxes, double dropChance, params int[] held) =>
        new(items:
            [
                EconomyFixture.Record(9, GameItemType.MysteryBox, (int)MysteryBoxId.Event, boxes),
                .. Pool.Select(id => EconomyFixture.Record(FirstItemId + id, GameItemType.AvatarCustomization, id, held.Contains(id) ? 1 : 0)),
            ],
            mysteryBoxes: data => Data(data, dropChance));

    /// <summary>
    /// Gives each pool row the same Chance of 0.9, a value that differs from 1 so a test can tell
    /// whether the pick uses it.
    /// </summary>
    private static MysteryBoxImporter Data(IGameItemData items, double dropChance) => new(
        new MysteryBoxesEntity { Params = [new() { MysteryBoxId = (int)MysteryBoxId.Event, DropChance = dropChance }] },
        new MysteryBoxItemsEntity { Params = Pool.Select(id => new MysteryBoxItemsEntity.Param { MysteryBoxId = (int)MysteryBoxId.Event, GameItemId = FirstItemId + id, Amount = 1, Chance = 0.9 }).ToArray() },
        items);

    /// <summary>
    /// All three models work on economy.Items; the distribution model has to see what the granting
    /// processor adds, or a part could be given twice.
    /// </summary>
    private static MysteryBoxConsumptionModel Consumption(EconomyFixture economy, IRandomNumberService random)
    {
        var boxes = new MysteryBoxCollectionModel(economy.Items);
        return new MysteryBoxConsumptionModel(boxes, new MysteryBoxDistributionModel(boxes, economy.Items, random), new GrantingProcessor(economy.Items));
    }

    private static RewardItem Box => new(GameItemType.MysteryBox, (int)MysteryBoxId.Event, 1);

    [Theory]
    [InlineData(0.5, 0.5, true)]
    [InlineData(0.5, 0.5000001, false)]
    [InlineData(0.0, 0.0, true)]
    [InlineData(1.0, 1.0, true)]
    [InlineData(0.0, 0.01, false)]
    public void A_box_drops_when_its_roll_is_at_most_the_drop_chance(double dropChance, double roll, bool drops)
    {
        using var economy = Economy(boxes: 1, dropChance);
        // The fixed roll is compared with the drop chance, equality included: 0.5 against 0.5
        // drops, 0.5000001 does not, and a roll of 0 drops even at chance 0.
        var model = Consumption(economy, new RecordingRandom { Pick = roll });

        var opened = model.Consume(Box);

        Assert.Equal(drops ? 1 : 0, opened.Length);
        // A roll is made either way, and the box is used up either way.
        Assert.Equal(0, economy.AmountOf(GameItemType.MysteryBox, (int)MysteryBoxId.Event));
    }

    [Theory]
    [InlineData(0.0, 3)]
    [InlineData(1.0, 6)]
    public void The_pick_is_made_among_the_pool_items_not_held_only(double pick, int expected)
    {
        // Part 0 is held, which leaves 3 and 6 in pool order: a pick of 0.0 lands on 3 and a pick
        // of 1.0 on 6.
        using var economy = Economy(boxes: 1, dropChance: 1, held: 0);
        var random = new RecordingRandom { Pick = pick };

        var opened = Consumption(economy, random).Consume(Box);

        Assert.Equal(expected, Assert.Single(opened).SubType);
        // The last range asked for runs to 2, matching the two parts left; adding up the rows'
        // Chance of 0.9 would have given 1.8.
        Assert.Equal((0.0, 2.0), random.Ranges[^1]);
        Assert.Equal(1, economy.AmountOf(GameItemType.AvatarCustomization, expected));
    }

    [Fact]
    public void Boxes_opened_one_after_another_never_give_one_item_twice()
    {
        using var economy = Economy(boxes: 3, dropChance: 1);
        // Uses the real random service with a fixed seed, so the draws vary within the test yet
        // repeat from run to run.
        var model = Consumption(economy, new RandomNumberService(new Random(3)));

        var given = Enumerable.Range(0, 3).SelectMany(_ => model.Consume(Box)).Select(r => r.SubType).ToArray();

        // Three boxes for three parts: sorted, the gifts equal the pool only if each part came
        // exactly once.
        Assert.Equal(Pool, given.Order());
    }

    [Fact]
    public void A_box_whose_pool_is_all_held_stays_unopened_until_the_pool_offers_something_new()
    {
        using var economy = Economy(boxes: 1, dropChance: 1, held: Pool);
        var model = Consumption(economy, new RecordingRandom());

        // A full set of held parts yields nothing and, unlike a failed drop roll, leaves the box
        // in stock.
        Assert.Empty(model.Consume(Box));
        Assert.Equal(1, economy.AmountOf(GameItemType.MysteryBox, (int)MysteryBoxId.Event));

        // Takes part 3 away and asks the same model again, so holdings must be read at each
        // Consume and not once at construction.
        economy.Items.Item(GameItemType.AvatarCustomization, 3).DeductAmount(1);
        Assert.Equal(3, Assert.Single(model.Consume(Box)).SubType);
        Assert.Equal(0, economy.AmountOf(GameItemType.MysteryBox, (int)MysteryBoxId.Event));
    }

    [Fact]
    public void Without_a_box_in_stock_nothing_is_opened_or_granted()
    {
        using var economy = Economy(boxes: 0, dropChance: 1);

        // The reward passed in names one box, but the stock is 0 and it is the stock that decides,
        // even with a sure drop and an empty collection.
        Assert.Empty(Consumption(economy, new RecordingRandom()).Consume(Box));

        Assert.All(Pool, id => Assert.Equal(0, economy.AmountOf(GameItemType.AvatarCustomization, id)));
    }

    [Fact]
    public void A_box_kept_unopened_is_handed_to_the_feedback_at_the_next_start_once_its_pool_offers_something()
    {
        using var economy = Economy(boxes: 2, dropChance: 1, held: [0, 3]);
        var boxes = new MysteryBoxCollectionModel(economy.Items);
        var feedback = new MilestoneFixture.Feedback();
        var frames = new FakeFrameProvider();
        var model = new MysteryBoxLeftoverModel(boxes, new MysteryBoxDistributionModel(boxes, economy.Items, new RecordingRandom()), feedback, frames);
        model.Inject(economy.Disposer);

        model.Initialize();
        // Initialize must not hand anything over by itself; the boxes appear only after the next
        // frame.
        Assert.Empty(feedback.Showing);
        frames.Advance();

        // One batch with one reward is expected, and its amount of 2 is the whole stock, not one
        // entry for each box.
        var handed = Assert.Single(Assert.Single(feedback.Showing));
        Assert.Equal((GameItemType.MysteryBox, (int)MysteryBoxId.Event, 2.0), (handed.GameItemType, handed.SubType, handed.Amount));
    }

    [Fact]
    public void A_box_whose_pool_is_still_all_held_is_not_handed_in_at_the_start()
    {
        using var economy = Economy(boxes: 1, dropChance: 1, held: Pool);
        var boxes = new MysteryBoxCollectionModel(economy.Items);
        var feedback = new MilestoneFixture.Feedback();
        var frames = new FakeFrameProvider();
        var model = new MysteryBoxLeftoverModel(boxes, new MysteryBoxDistributionModel(boxes, economy.Items, new RecordingRandom()), feedback, frames);
        model.Inject(economy.Disposer);

        model.Initialize();
        // Goes one frame beyond the one after which boxes are handed over in the test above, so an
        // empty list means refusal and not delay.
        frames.Advance(2);

        Assert.Empty(feedback.Showing);
    }
}
