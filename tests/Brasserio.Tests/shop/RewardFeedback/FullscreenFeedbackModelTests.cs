using Brasserio.Features.GameItems;
using Brasserio.Features.Panels;
using Brasserio.Features.RewardFeedback;
using R3;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Shop.RewardFeedback;

public sealed class FullscreenFeedbackModelTests
{
    private readonly FakeFrameProvider _frames = new();
    private readonly FakePanelStack _panels = new();
    private readonly FullscreenFeedbackModel _model;
    private readonly List<FeedbackItemEvent> _shown = new();
    private int _emptied;

    public FullscreenFeedbackModelTests()
    {
        _model = new FullscreenFeedbackModel(_panels, new FeedbackItemAggregationModel(), _frames);
        _model.OnFeedbackItemEvent.Subscribe(_shown.Add);
        _model.OnFeedbackQueueEmpty.Subscribe(_ => _emptied++);
    }

    private static RewardItem Item(GameItemType type, double amount) => new(type, 0, amount);

    private void CloseFeedbackPanel() => _panels.Closed.OnNext(typeof(FullscreenFeedbackView));

    [Fact]
    public void Entries_show_one_at_a_time_each_a_frame_after_the_previous_panel_closed()
    {
        _model.OnRewardItems([Item(GameItemType.Cash, 100), Item(GameItemType.Gems, 5), Item(GameItemType.Cash, 50)]);

        var first = Assert.Single(_shown);
        Assert.Equal((GameItemType.Cash, 150d, 1, 2), (first.FeedbackItem.GameItemType, first.FeedbackItem.DisplayValue, first.FeedbackSlot, first.TotalFeedbackSlots));
        Assert.Equal(2, first.FeedbackItem.OriginalRewardItems.Length);

        CloseFeedbackPanel();
        Assert.Single(_shown);
        _frames.Advance();

        Assert.Equal(2, _shown.Count);
        Assert.Equal((GameItemType.Gems, 5d, 2), (_shown[1].FeedbackItem.GameItemType, _shown[1].FeedbackItem.DisplayValue, _shown[1].TotalFeedbackSlots));
        Assert.Equal(0, _emptied);
    }

    [Fact]
    public void The_queue_reports_empty_a_frame_after_the_last_panel_closed_and_only_then()
    {
        _model.OnRewardItem(Item(GameItemType.Gems, 5));
        Assert.True(_model.IsQueueEmpty);

        CloseFeedbackPanel();
        Assert.Equal(0, _emptied);
        _frames.Advance();
        Assert.Equal(1, _emptied);

        // Idle again: later closes of the panel are nobody's business, and a new hand-in starts a run of its own.
        CloseFeedbackPanel();
        _frames.Advance();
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
        Assert.Single(_shown);

        _frames.Advance();

        Assert.Equal(GameItemType.Cash, _shown[1].FeedbackItem.GameItemType);
        Assert.Equal(0, _emptied);
    }

    [Fact]
    public void Closing_another_panel_does_not_move_the_queue_on()
    {
        _model.OnRewardItems([Item(GameItemType.Gems, 5), Item(GameItemType.Cash, 10)]);

        _panels.Closed.OnNext(typeof(FakeView));
        _frames.Advance();

        Assert.Single(_shown);
    }

    [Fact]
    public void A_hand_in_without_rewards_shows_nothing_and_signals_nothing()
    {
        _model.OnRewardItems([]);
        CloseFeedbackPanel();
        _frames.Advance();

        Assert.Empty(_shown);
        Assert.Equal(0, _emptied);
    }

    private sealed class FakeView;
}
