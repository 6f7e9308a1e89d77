/*
 * Tests the queue that shows rewards full-screen, one entry at a time. The real model,
 * pre-processor, aggregation and weights run against a fake panel stack, a fake frame clock and a
 * recording logger. The subscriber set up in the constructor plays the part of the user interface:
 * it records each entry and reports the panel as opened. A test then closes the panel and advances
 * a frame to move the queue on. The recorded lists and the _emptied counter belong to one test, as
 * xUnit creates a new instance for each.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using Brasserio.Features.IapPackages.Data;
using Brasserio.Features.IgpPackages;
using Brasserio.Features.Currencies;
using Brasserio.Features.RewardFeedback;
using Brasserio.Features.RewardFeedback.Data;
using Brasserio.Services.StaticData.Tables;
using Brasserio.Tests.Support;
using R3;
using static Brasserio.Tests.Economy.RewardTooltips.ToolTipFixture;

namespace Brasserio.Tests.Shop.RewardFeedback;

public sealed class FullscreenFeedbackModelTests
{
    /// <summary>
    /// Frames pass only when a test calls Advance, so the moment between a close and the delayed
    /// step can be examined.
    /// </summary>
    private readonly FakeFrameProvider _frames = new();
    private readonly FakePanelStack _panels = new();
    private readonly RecordingLogger _logger = new();
    private readonly FullscreenFeedbackModel _model;
    private readonly List<FeedbackItemEvent> _shown = new();
    /// <summary>
    /// Gets only entries for which a panel was reported open, while _shown gets every published
    /// entry. The two differ once ShowsPanels is false.
    /// </summary>
    private readonly List<GameItemType> _opened = new();
    private int _emptied;

    // Cash before gems before everything else, in the order of the types.
    private static readonly GameItemWeightsImporter Weights = new(new GameItemWeightsEntity
    {
        Params = Enum.GetValues<GameItemType>().Select(t => new GameItemWeightsEntity.Param
            { GameItemType = (int)t, Weight = t switch { GameItemType.Cash => 1, GameItemType.Gems => 2, _ => 10 + (int)t } }).ToArray(),
    });

    /// <summary>
    /// The subscriptions are made here because a hand-in to an idle model publishes its first entry
    /// before the call returns.
    /// </summary>
    public FullscreenFeedbackModelTests()
    {
        var preProcessor = new FeedbackPackagePreProcessor([new OneCardChests()], _logger);
        _model = new FullscreenFeedbackModel(_panels, new FeedbackItemAggregationModel(new FakeItems()), new Lazy<IFeedbackPackagePreProcessor>(preProcessor),
            Weights, _frames, _logger);
        // Opened is raised inside the handler, so the panel is reported open while the entry is
        // still being published. Without that report the model logs an error and skips the entry.
        _model.OnFeedbackItemEvent.Subscribe(entry =>
        {
            _shown.Add(entry);
            if (!ShowsPanels) return;
            _opened.Add(entry.FeedbackItem.GameItemType);
            _panels.Opened.OnNext(typeof(FullscreenFeedbackView));
        });
        _model.OnFeedbackQueueEmpty.Subscribe(_ => _emptied++);
    }

    /// <summary>
    /// Read at each entry, so a test can switch it between hand-ins.
    /// </summary>
    private bool ShowsPanels { get; set; } = true;

    private static RewardItem Item(GameItemType type, double amount, int subType = 0) => new(type, subType, amount);

    /// <summary>
    /// Sends only the close notice with the view's type. The model reacts to that type and does not
    /// move on for another.
    /// </summary>
    private void CloseFeedbackPanel() => _panels.Closed.OnNext(typeof(FullscreenFeedbackView));

    /// <summary>
    /// The order matters: the close schedules the next step and the frame runs it. One call
    /// therefore moves the queue by one entry.
    /// </summary>
    private void CloseAndStep()
    {
        CloseFeedbackPanel();
        _frames.Advance();
    }

    /// <summary>
    /// The index is the zero-based order of showing, while the slot in the result counts from 1.
    /// </summary>
    private (GameItemType, double, int, int) Shown(int index) =>
        (_shown[index].FeedbackItem.GameItemType, _shown[index].FeedbackItem.DisplayValue, _shown[index].FeedbackSlot, _shown[index].TotalFeedbackSlots);

    [Fact]
    public void Entries_show_one_at_a_time_each_a_frame_after_the_previous_panel_closed()
    {
        // The two cash rewards merge into 150 before slots are numbered, so there are two slots
        // for three rewards.
        _model.OnRewardItems([Item(GameItemType.Cash, 100), Item(GameItemType.Gems, 5), Item(GameItemType.Cash, 50)]);

        Assert.Equal((GameItemType.Cash, 150d, 1, 2), Shown(0));
        Assert.Equal(2, Assert.Single(_shown).FeedbackItem.OriginalRewardItems.Length);

        CloseFeedbackPanel();
        // Still one entry: the close alone shows nothing until the frame has passed.
        Assert.Single(_shown);
        _frames.Advance();

        Assert.Equal((GameItemType.Gems, 5d, 2, 2), Shown(1));
        Assert.Equal(0, _emptied);
    }

    [Fact]
    public void Within_one_hand_in_the_lower_weight_shows_first()
    {
        // Cash is handed in last but has weight 1, gems have 2 and other types 10 or more, so the
        // order is turned round. Two steps are enough for three entries because the first shows at
        // once.
        _model.OnRewardItems([Item(GameItemType.ManagerPoints, 3), Item(GameItemType.Gems, 5), Item(GameItemType.Cash, 100)]);
        CloseAndStep();
        CloseAndStep();

        Assert.Equal([GameItemType.Cash, GameItemType.Gems, GameItemType.ManagerPoints], _shown.Select(e => e.FeedbackItem.GameItemType));
    }

    [Fact]
    public void The_queue_reports_empty_a_frame_after_the_last_panel_closed_and_only_then()
    {
        _model.OnRewardItem(Item(GameItemType.Gems, 5));
        // True although the gems are still on show: the property speaks of waiting entries only,
        // so it does not mean that the run has ended.
        Assert.True(_model.IsQueueEmpty);

        CloseFeedbackPanel();
        Assert.Equal(0, _emptied);
        _frames.Advance();
        Assert.Equal(1, _emptied);

        // Idle again: later closes of the panel are nobody's business, and a new hand-in starts a run of its own.
        CloseAndStep();
        Assert.Equal(1, _emptied);
        _model.OnRewardItem(Item(GameItemType.Cash, 1));
        Assert.Equal(2, _shown.Count);
    }

    [Fact]
    public void A_hand_in_while_an_entry_shows_waits_and_sends_no_empty_signal_in_between()
    {
        _model.OnRewardItem(Item(GameItemType.Gems, 5));
        CloseFeedbackPanel();
        // In the frame between the close and the delayed step.
        _model.OnRewardItem(Item(GameItemType.Cash, 10));
        // The hand-in must join the run that is still open. Had it started one of its own, there
        // would be two entries here before the frame passed.
        Assert.Single(_shown);

        _frames.Advance();

        Assert.Equal(GameItemType.Cash, _shown[1].FeedbackItem.GameItemType);
        // The delayed step found the cash waiting and showed it, so the run did not end and no
        // signal was due.
        Assert.Equal(0, _emptied);
    }

    [Fact]
    public void Closing_another_panel_does_not_move_the_queue_on()
    {
        _model.OnRewardItems([Item(GameItemType.Gems, 5), Item(GameItemType.Cash, 10)]);

        // The frame is advanced as well, so a step wrongly scheduled by this close would have
        // shown the cash.
        _panels.Closed.OnNext(typeof(FakeView));
        _frames.Advance();

        Assert.Single(_shown);
    }

    [Fact]
    public void A_default_hand_in_goes_before_waiting_purchases_and_every_waiting_entry_is_renumbered()
    {
        // Sorted by weight, cash comes first and shows at once as 1 of 3, leaving the gems and
        // chain coins waiting.
        _model.OnPurchaseComplete(Package(IapId.ComboPack_2, Item(GameItemType.Gems, 800), Item(GameItemType.Cash, 50), Item(GameItemType.ChainCoins, 1)));
        Assert.Equal((GameItemType.Cash, 50d, 1, 3), Shown(0));

        // Two new entries join two waiting ones, so the total becomes 4 and numbering restarts at
        // 1. The cash already on show is not counted again.
        _model.OnRewardItems([Item(GameItemType.Gems, 5), Item(GameItemType.CustomerPoint, 2)]);
        for (var i = 0; i < 4; i++) CloseAndStep();

        Assert.Equal([FeedbackItemType.Iap, FeedbackItemType.Default, FeedbackItemType.Default, FeedbackItemType.Iap, FeedbackItemType.Iap],
            _shown.Select(e => e.FeedbackItemType));
        // Origin ranks above weight: customer points come before the purchased gems. The 5 and 800
        // gems stay separate, so merging does not reach across hand-ins.
        Assert.Equal([(GameItemType.Gems, 5d, 1, 4), (GameItemType.CustomerPoint, 2d, 2, 4), (GameItemType.Gems, 800d, 3, 4), (GameItemType.ChainCoins, 1d, 4, 4)],
            Enumerable.Range(1, 4).Select(Shown));
        Assert.All(_shown, e => Assert.True(e.FeedbackSlot <= e.TotalFeedbackSlots));
        Assert.Equal(0, _emptied);
        CloseAndStep();
        Assert.Equal(1, _emptied);
    }

    [Fact]
    public void Purchases_are_shown_by_origin_then_package()
    {
        ShowsPanels = true;
        // This entry occupies the panel, so the three purchases have to wait and can be sorted.
        // They are handed in as the in-game package, GemPack_3 and GemPack_1, and come out in the
        // reverse order.
        _model.OnRewardItem(Item(GameItemType.Gems, 1));
        _model.OnPurchaseComplete(Igp(IgpId.ManagerChest0, Item(GameItemType.Cash, 3)));
        _model.OnPurchaseComplete(Package(IapId.GemPack_3, Item(GameItemType.Gems, 1200)));
        _model.OnPurchaseComplete(Package(IapId.GemPack_1, Item(GameItemType.Gems, 80)));
        for (var i = 0; i < 3; i++) CloseAndStep();

        Assert.Equal([(FeedbackItemType.Default, 0), (FeedbackItemType.Iap, (int)IapId.GemPack_1), (FeedbackItemType.Iap, (int)IapId.GemPack_3),
            (FeedbackItemType.Igp, (int)IgpId.ManagerChest0)], _shown.Select(e => (e.FeedbackItemType, e.SubType)));
    }

    [Fact]
    public void Buying_the_season_pass_shows_nothing_and_signals_nothing()
    {
        _model.OnPurchaseComplete(Package(IapId.Event_Season_Pass, Item(GameItemType.EventSeasonPass, 1)));
        // A frame passes so that a delayed signal would be noticed. Unlike an empty hand-in, this
        // purchase must not send one.
        _frames.Advance();

        Assert.Empty(_shown);
        Assert.Equal(0, _emptied);
    }

    [Fact]
    public void Containers_of_a_hand_in_are_opened_before_the_first_entry_shows()
    {
        // Amount 2 means two openings. Their cards have sub-types 1 and 2, so they do not merge
        // and take two slots.
        _model.OnPurchaseComplete(Igp(IgpId.ManagerChest0, Item(GameItemType.CollectibleCardsChest, 2)));

        Assert.Equal((GameItemType.CollectibleCard, 1d, 1, 2), Shown(0));
        CloseAndStep();
        Assert.Equal((GameItemType.CollectibleCard, 1d, 2, 2), Shown(1));
    }

    [Fact]
    public void A_hand_in_that_yields_nothing_while_idle_signals_empty_a_frame_later()
    {
        _model.OnRewardItems([]);
        // The signal waits for the next frame and is not sent from within the hand-in call.
        Assert.Equal(0, _emptied);
        _frames.Advance();
        Assert.Equal(1, _emptied);

        // A half chest opens into nothing: the source that waits for its feedback goes on all the same.
        _model.OnRewardItem(Item(GameItemType.CollectibleCardsChest, 0.5));
        _frames.Advance();
        // The second frame shows that the signal is not repeated: the count rises from 1 to 2 and
        // stays there.
        _frames.Advance();

        Assert.Empty(_shown);
        Assert.Equal(2, _emptied);
    }

    [Fact]
    public void A_hand_in_that_yields_nothing_while_an_entry_shows_adds_no_signal()
    {
        _model.OnRewardItem(Item(GameItemType.Gems, 5));
        // The empty hand-in leaves the signal to the run in progress, which sends it once after
        // the gems are closed.
        _model.OnRewardItems([]);
        _frames.Advance();
        Assert.Equal(0, _emptied);

        CloseAndStep();
        Assert.Equal(1, _emptied);
    }

    [Fact]
    public void A_panel_that_closes_while_its_entry_is_published_still_moves_the_queue_on()
    {
        // Take(1) closes only the first entry. The close arrives while that entry is being
        // published, before the hand-in call returns, so the model must not miss a close that
        // comes this early.
        using var closesAtOnce = _model.OnFeedbackItemEvent.Take(1).Subscribe(_ => CloseFeedbackPanel());

        _model.OnRewardItems([Item(GameItemType.Cash, 1), Item(GameItemType.Gems, 1)]);
        _frames.Advance();

        Assert.Equal(2, _shown.Count);
    }

    [Fact]
    public void An_entry_no_panel_shows_is_skipped_with_an_error_and_the_queue_goes_on()
    {
        ShowsPanels = false;
        _model.OnRewardItems([Item(GameItemType.Cash, 1), Item(GameItemType.Gems, 1)]);

        // Both entries pass within the call, without a frame between them, because no panel is
        // there to wait for. Each one costs an error, but the empty signal still comes a frame
        // later.
        Assert.Equal(2, _shown.Count);
        Assert.Equal(2, _logger.Errors.Count());
        Assert.True(_model.IsQueueEmpty);
        _frames.Advance();
        Assert.Equal(1, _emptied);

        ShowsPanels = true;
        _model.OnRewardItem(Item(GameItemType.Cash, 2));
        // Only the last cash entry is listed, as the first one came without a panel. It also shows
        // that the queue works again after skipping.
        Assert.Equal([GameItemType.Cash], _opened);
    }

    private static IIapPackage Package(IapId id, params IRewardItem[] rewards) =>
        new IapPackage(id, ProductType.Consumable, rewards, false, false, false, new IapProductData((int)id, id.PackageName(), ProductType.Consumable, id.ToString()));

    private static IgpPackage Igp(IgpId id, params IRewardItem[] rewards) => new(id, ProductType.Consumable, rewards, 1, CurrencyType.Gems);

    /// <summary>Every chest opens into one card, numbered by opening.</summary>
    private sealed class OneCardChests : IGameItemConsumptionModifier
    {
        /// <summary>
        /// Incremented before use, so the first card gets sub-type 1. Different sub-types keep the
        /// cards from being merged by the aggregation.
        /// </summary>
        private int _opened;
        public GameItemType GameItemType => GameItemType.CollectibleCardsChest;
        public IRewardItem[] Consume(IRewardItem rewardItem) => [new RewardItem(GameItemType.CollectibleCard, ++_opened, 1)];
    }

    /// <summary>
    /// Used only through typeof, as the type of a panel that is not the feedback view.
    /// </summary>
    private sealed class FakeView;
}
