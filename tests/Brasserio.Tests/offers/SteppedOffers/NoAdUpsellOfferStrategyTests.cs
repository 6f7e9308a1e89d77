/*
 * Checks when the strategy puts the NoAds deal into the popup queue. A test sets the age of the
 * purchase, the skip reason and the ownership on the rig, enters a restaurant, and runs the
 * strategy's delay in frames before it looks at the queue. Closing a panel gives the strategy
 * another signal, which needs the same delay again. The skip reason has to be set before the
 * restaurant is entered, because its value at the start of the scene counts.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.RewardedVideos;
using Brasserio.Features.SteppedOffers;
using Brasserio.Features.SteppedOffers.Views;

namespace Brasserio.Tests.Offers.SteppedOffers;

public sealed class NoAdUpsellOfferStrategyTests : IDisposable
{
    private readonly StrategyRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Counts each time the deal was queued during the test, including deals shown since, so the
    /// number grows from 1 to 3 when the deal is offered again.
    /// </summary>
    private int DealsQueued => _rig.Queue.Enqueued.Count(e => e.View == typeof(FullscreenNoAdUpsellOfferView));

    /// <summary>
    /// Twelve hours are 12 * 3,600 = 43,200 seconds, and the limit itself is still too early:
    /// 43,200.5 is the first row to pass. The rows at 50,000 seconds are well past it, so their
    /// result rests on the restaurant, the skip reason or the ownership.
    /// </summary>
    [Theory]
    [InlineData("at exactly twelve hours", 43_200.0, RewardedVideoSkipReason.NoAds, false, RestaurantId.Diner, false)]
    [InlineData("just over twelve hours", 43_200.5, RewardedVideoSkipReason.NoAds, false, RestaurantId.Diner, true)]
    [InlineData("in another restaurant", 50_000.0, RewardedVideoSkipReason.NoAds, false, RestaurantId.GreekTaverna, true)]
    [InlineData("in a chain stage", 50_000.0, RewardedVideoSkipReason.NoAds, false, RestaurantId.RC_City_1, true)]
    [InlineData("skipped by tickets", 50_000.0, RewardedVideoSkipReason.AdTicket, false, RestaurantId.Diner, false)]
    [InlineData("NoAds owned", 50_000.0, RewardedVideoSkipReason.NoAds, true, RestaurantId.Diner, false)]
    [InlineData("in the event restaurant", 50_000.0, RewardedVideoSkipReason.NoAds, false, RestaurantId.Event, false)]
    public void The_deal_comes_to_a_payer_without_NoAds_only_after_twelve_hours_while_videos_are_skipped_by_NoAds(string _, double secondsSincePurchase,
        RewardedVideoSkipReason reason, bool ownsNoAds, RestaurantId restaurant, bool queued)
    {
        _rig.Bought(IapId.GemPack_2, secondsAgo: secondsSincePurchase);
        _rig.SkipReason.Value = reason;
        _rig.OwnsNoAds = ownsNoAds;

        _rig.In(restaurant).Frames(NoAdUpsellOfferStrategy.DelayFrames);
        // A second signal: rows that expect nothing get another chance to fail, and rows that
        // expect the deal must still end with one.
        _rig.ClosePanel();
        _rig.Frames(NoAdUpsellOfferStrategy.DelayFrames);

        Assert.Equal(queued ? 1 : 0, DealsQueued);
    }

    [Fact]
    public void A_player_who_never_paid_never_gets_the_deal()
    {
        // Well past 43,200 seconds, so the missing purchase is what keeps the deal away.
        _rig.Seconds(100_000);
        _rig.In(RestaurantId.Diner).Frames(NoAdUpsellOfferStrategy.DelayFrames);
        _rig.ClosePanel();
        _rig.Frames(NoAdUpsellOfferStrategy.DelayFrames);

        Assert.Equal(0, DealsQueued);
    }

    [Fact]
    public void A_signal_queues_the_deal_ten_frames_later_at_the_stepped_offers_priority_and_never_twice_while_it_waits()
    {
        _rig.Bought(IapId.GemPack_2, secondsAgo: 50_000);
        // One frame short of the delay; the single frame after the assert completes it.
        _rig.In(RestaurantId.Diner).Frames(NoAdUpsellOfferStrategy.DelayFrames - 1);
        Assert.Equal(0, DealsQueued);

        _rig.Frames();
        _rig.ClosePanel();
        // Changing the reason away and back gives a new signal on top of the closed panel. The
        // first deal has not been shown yet, so neither may queue a second.
        _rig.SkipReason.Value = RewardedVideoSkipReason.AdTicket;
        _rig.SkipReason.Value = RewardedVideoSkipReason.NoAds;
        _rig.Frames(NoAdUpsellOfferStrategy.DelayFrames);

        Assert.Equal([(typeof(FullscreenNoAdUpsellOfferView), QueuePriority.SteppedOffers)], _rig.Queue.Enqueued);
    }

    [Fact]
    public void The_deal_is_queued_on_the_clock_once_twelve_hours_have_passed_and_a_panel_closes()
    {
        _rig.Bought(IapId.GemPack_2);
        _rig.In(RestaurantId.Chinese).Frames(NoAdUpsellOfferStrategy.DelayFrames);
        // Lands exactly on the limit, which is not enough. One second more is, but time alone
        // queues nothing here: the panel is closed again to give the signal.
        _rig.Seconds(43_200);
        _rig.ClosePanel();
        _rig.Frames(NoAdUpsellOfferStrategy.DelayFrames);
        Assert.Equal(0, DealsQueued);

        _rig.Seconds(1);
        _rig.ClosePanel();
        _rig.Frames(NoAdUpsellOfferStrategy.DelayFrames);

        Assert.Equal(1, DealsQueued);
    }

    [Fact]
    public void Skipped_by_tickets_at_the_scene_s_start_the_deal_waits_for_the_next_scene_even_when_NoAds_takes_over()
    {
        _rig.Bought(IapId.GemPack_2, secondsAgo: 50_000);
        _rig.SkipReason.Value = RewardedVideoSkipReason.AdTicket;
        _rig.In(RestaurantId.Diner).Frames(NoAdUpsellOfferStrategy.DelayFrames);
        _rig.SkipReason.Value = RewardedVideoSkipReason.NoAds;
        _rig.ClosePanel();
        _rig.Frames(NoAdUpsellOfferStrategy.DelayFrames);
        Assert.Equal(0, DealsQueued);

        // Entering the same restaurant again starts a new scene, this time with NoAds as the
        // reason from the beginning.
        _rig.In(RestaurantId.Diner).Frames(NoAdUpsellOfferStrategy.DelayFrames);

        Assert.Equal(1, DealsQueued);
    }

    [Fact]
    public void A_higher_restaurant_offers_the_deal_again_and_a_lower_one_only_lowers_the_stored_id()
    {
        _rig.Bought(IapId.GemPack_2, secondsAgo: 50_000);
        _rig.In(RestaurantId.Diner).Frames(NoAdUpsellOfferStrategy.DelayFrames);
        _rig.ShowQueued(_rig.Deal);
        var step = _rig.DealRecord.OfferSteps[0];
        Assert.True(step.HasSeenOnce);

        _rig.In(RestaurantId.Chinese).Frames(NoAdUpsellOfferStrategy.DelayFrames);
        // For this deal the stored step is a restaurant id, not an index into the steps. A higher
        // id than the stored one brings the deal back although it had been seen.
        Assert.Equal((int)RestaurantId.Chinese, _rig.DealRecord.CurrentStep);
        Assert.Equal(2, DealsQueued);
        _rig.ShowQueued(_rig.Deal);

        _rig.In(RestaurantId.Diner).Frames(NoAdUpsellOfferStrategy.DelayFrames);
        // Going back to the Diner stores its id, 0, and leaves the step seen, so nothing is
        // queued. The lowered id is what makes the next visit to the Chinese restaurant count as
        // higher again, which gives the third deal.
        Assert.Equal(0, _rig.DealRecord.CurrentStep);
        Assert.True(step.HasSeenOnce);
        Assert.Equal(2, DealsQueued);

        _rig.In(RestaurantId.Chinese).Frames(NoAdUpsellOfferStrategy.DelayFrames);
        Assert.Equal(3, DealsQueued);
    }

    [Fact]
    public void In_the_event_restaurant_the_deal_keeps_its_stored_id_and_its_step()
    {
        _rig.Bought(IapId.GemPack_2, secondsAgo: 50_000);
        _rig.In(RestaurantId.Alpine).Frames(NoAdUpsellOfferStrategy.DelayFrames);
        _rig.ShowQueued(_rig.Deal);

        _rig.In(RestaurantId.Event).Frames(NoAdUpsellOfferStrategy.DelayFrames);

        // The event restaurant clears the current step of the model but leaves the record alone,
        // so the player's progress through the ordinary restaurants is kept.
        Assert.Equal((int)RestaurantId.Alpine, _rig.DealRecord.CurrentStep);
        Assert.True(_rig.DealRecord.OfferSteps[0].HasSeenOnce);
        Assert.Null(_rig.Deal.CurrentStepModifier.CurrentValue);
        Assert.Equal(1, DealsQueued);
    }
}
