/*
 * Exercises the two tiers of stepped offers, the conversion deal and the upsell, through a
 * StrategyRig that stands in for the running game. A test sets stars, purchases and ownership,
 * enters a restaurant with In, raises further signals with ClosePanel and advances Frames, then
 * reads what reached the queue. Signals are only acted on in a frame, so an assertion made before
 * the next Frames sees the old state. Enqueued keeps growing over a test, which is why some tests
 * clear it before the part they measure.
 */
using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers;
using Brasserio.Features.Panels;
using Brasserio.Features.Restaurants;
using Brasserio.Features.SteppedOffers;
using Brasserio.Features.SteppedOffers.Views;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Tests.Offers.SteppedOffers;

public sealed class TieredOfferStrategyTests : IDisposable
{
    private readonly StrategyRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Reads the rig's list anew at each call, so the counts below follow later enqueues and a
    /// Clear. An entry also carries its priority, which is dropped here and checked by the tests
    /// that compare whole entries.
    /// </summary>
    private IEnumerable<Type> Queued => _rig.Queue.Enqueued.Select(e => e.View);

    private int ConversionsQueued => Queued.Count(v => v == typeof(FullscreenTieredConversionOfferView));
    private int UpsellsQueued => Queued.Count(v => v == typeof(FullscreenTieredUpsellOfferView));

    [Theory]
    [InlineData(RestaurantId.Diner, 1, false, false, false)]
    [InlineData(RestaurantId.Diner, 2, false, false, true)]
    [InlineData(RestaurantId.Diner, 2, true, false, false)]
    [InlineData(RestaurantId.Chinese, 0, false, false, true)]
    [InlineData(RestaurantId.Chinese, 0, false, true, false)]
    [InlineData(RestaurantId.Alpine, 0, false, false, true)]
    [InlineData(RestaurantId.GreekTaverna, 0, false, true, false)]
    [InlineData(RestaurantId.SakuraSprings, 0, false, false, true)]
    [InlineData(RestaurantId.AzureOasis, 0, false, false, true)]
    [InlineData(RestaurantId.AzureOasis, 0, true, false, false)]
    public void The_conversion_deal_comes_to_a_player_who_never_paid_once_per_step_in_the_Diner_only_from_two_stars(RestaurantId restaurant, int tier0Stars,
        bool paid, bool stepShown, bool queued)
    {
        // The stars matter in the Diner rows alone: one star gives no deal and two give it, while
        // the other restaurants get theirs with zero stars.
        _rig.Tier0Stars.Value = tier0Stars;
        // A gem pack from a day ago is enough: what counts is having paid at all, not having
        // bought the deal itself.
        if (paid) _rig.Bought(IapId.GemPack_1, secondsAgo: 86_400);
        if (stepShown)
        {
            // Lets the deal come and be shown once, then empties the list, so that the count at
            // the end covers only what the second visit queues.
            _rig.In(restaurant).Frames();
            _rig.ShowQueued(_rig.Conversion);
            _rig.Queue.Enqueued.Clear();
        }

        _rig.In(restaurant).Frames();
        _rig.ClosePanel();
        _rig.Frames();

        Assert.Equal(queued ? 1 : 0, ConversionsQueued);
        // The step follows the restaurant even where no deal is queued. In the rig's default table
        // a restaurant's id equals its step index, so the id can be compared directly.
        Assert.Equal((int)restaurant, _rig.Conversion.CurrentStep.CurrentValue);
        Assert.Empty(_rig.Logger.Errors);
    }

    [Fact]
    public void In_the_Diner_the_second_star_queues_the_deal_at_the_next_closing_panel_once_at_the_stepped_offers_priority()
    {
        _rig.Tier0Stars.Value = 1;
        _rig.In(RestaurantId.Diner).Frames();
        _rig.ClosePanel();
        _rig.Frames();
        Assert.Equal(0, ConversionsQueued);

        _rig.Tier0Stars.Value = 2;
        // Reaching the second star makes the deal due, but five frames without a signal must not
        // bring it: it waits for a panel to close.
        _rig.Frames(5);
        Assert.Equal(0, ConversionsQueued);

        _rig.ClosePanel();
        // Closing a panel only marks the signal. The deal is queued in the following frame, so the
        // count is still zero here.
        Assert.Equal(0, ConversionsQueued);
        _rig.Frames();
        // Two more closings while the deal is already queued must not add a second entry, even
        // though the test never shows the first.
        _rig.ClosePanel();
        _rig.ClosePanel();
        _rig.Frames(3);

        Assert.Equal([(typeof(FullscreenTieredConversionOfferView), QueuePriority.SteppedOffers)], _rig.Queue.Enqueued);
    }

    // A tutorial closes the open panels as it starts: a deal opening over it could not be closed.
    [Fact]
    public void A_deal_due_while_a_tutorial_runs_waits_for_its_end()
    {
        _rig.Tier0Stars.Value = 2;
        _rig.Tutorial.Active.Value = true;
        // No frame runs between entering and closing the panel, so both signals are pending when
        // the tutorial first holds them back.
        _rig.In(RestaurantId.Diner);
        _rig.ClosePanel();
        _rig.Frames(3);
        Assert.Equal(0, ConversionsQueued);

        // No new signal follows the end of the tutorial, so the deal can only come from the one
        // that was held back. If it were dropped, the count would stay zero.
        _rig.Tutorial.Active.Value = false;
        _rig.Frames(2);

        Assert.Equal(1, ConversionsQueued);
    }

    [Fact]
    public void Two_signals_in_one_frame_queue_the_deal_once()
    {
        _rig.Tier0Stars.Value = 2;
        // Entering the restaurant and closing a panel are both signals. Without a frame between
        // them they must collapse into one request.
        _rig.In(RestaurantId.Diner);
        _rig.ClosePanel();
        _rig.Frames(2);

        Assert.Equal(1, ConversionsQueued);
    }

    [Fact]
    public void Once_shown_a_step_is_not_queued_again_and_a_purchase_ends_the_deal_for_good()
    {
        _rig.In(RestaurantId.Chinese).Frames();
        // Showing the deal is what marks the step as used; the count stays at one afterwards
        // because Enqueued keeps entries that were shown.
        _rig.ShowQueued(_rig.Conversion);
        _rig.ClosePanel();
        _rig.Frames();
        Assert.Equal(1, ConversionsQueued);

        _rig.Bought(IapId.GemPack_1);
        // Alpine is a new step that would normally bring its own deal. The purchase stops the
        // queueing, yet the step itself still moves on to 2.
        _rig.In(RestaurantId.Alpine).Frames();
        _rig.ClosePanel();
        _rig.Frames();

        Assert.Equal(1, ConversionsQueued);
        Assert.Equal(2, _rig.Conversion.CurrentStep.CurrentValue);
    }

    [Theory]
    [InlineData(RestaurantId.Event)]
    [InlineData(RestaurantId.RC_City_0)]
    [InlineData(RestaurantId.RC_World_4)]
    public void In_the_event_and_chain_restaurants_neither_tier_moves_or_queues(RestaurantId restaurant)
    {
        _rig.OwnsNoAds = true;
        // With NoAds owned and bought 100,000 seconds ago, past the 43,200 the upsell needs, the
        // silence further down comes from the restaurant and not from an offer that was not due.
        _rig.Bought(IapId.NoAds, secondsAgo: 100_000);
        _rig.In(RestaurantId.Alpine).Frames();
        // Alpine sets both tiers to step 2 and may queue an offer of its own, which must not count
        // against the restaurant under test.
        _rig.Queue.Enqueued.Clear();

        _rig.In(restaurant).Frames();
        _rig.ClosePanel();
        _rig.Frames();

        Assert.Empty(_rig.Queue.Enqueued);
        Assert.Equal(2, _rig.Conversion.CurrentStep.CurrentValue);
        Assert.Equal(2, _rig.Upsell.CurrentStep.CurrentValue);
        Assert.Empty(_rig.Logger.Errors);
    }

    [Fact]
    public void Back_in_a_restaurant_of_an_earlier_step_the_later_step_stays_current_and_can_still_be_offered()
    {
        // No frame runs here, so the step has moved to 4 before any deal was queued for it.
        _rig.In(RestaurantId.SakuraSprings);
        var sakura = _rig.Conversion.CurrentStepModifier.CurrentValue;

        _rig.In(RestaurantId.Chinese).Frames();

        Assert.Equal(4, _rig.Conversion.CurrentStep.CurrentValue);
        Assert.Equal(RestaurantId.SakuraSprings, ((ITieredOfferStepModifier)_rig.Conversion.CurrentStepModifier.CurrentValue!).RestaurantId);
        // Entering another restaurant builds a new modifier for the same step, so code that keeps
        // the old instance would hold a stale one. Compare the step or restaurant id, not the
        // reference.
        Assert.NotSame(sakura, _rig.Conversion.CurrentStepModifier.CurrentValue);
        Assert.Equal(1, ConversionsQueued);
    }

    [Theory]
    [InlineData(43_199.0, false)]
    [InlineData(43_200.0, true)]
    [InlineData(90_000.0, true)]
    public void The_upsell_comes_twelve_hours_after_the_first_NoAds_purchase(double secondsSinceNoAds, bool queued)
    {
        // The limit is 12 × 3,600 = 43,200 seconds and is inclusive: 43,199 gives nothing, exactly
        // 43,200 gives the offer.
        _rig.OwnsNoAds = true;
        _rig.Bought(IapId.NoAds, secondsAgo: secondsSinceNoAds);
        // A later NoAds purchase does not move the start.
        _rig.Bought(IapId.RecurringOffer_NoAd_Upsell, secondsAgo: 10);

        _rig.In(RestaurantId.Diner).Frames();

        Assert.Equal(queued ? 1 : 0, UpsellsQueued);
    }

    [Fact]
    public void The_upsell_waits_on_the_clock_for_a_signal_at_twelve_hours()
    {
        _rig.OwnsNoAds = true;
        _rig.Bought(IapId.NoAds);
        _rig.In(RestaurantId.Chinese).Frames();
        // One second short of the limit, so this closing signal is used up without an offer.
        _rig.Seconds(43_199);
        _rig.ClosePanel();
        _rig.Frames();
        Assert.Equal(0, UpsellsQueued);

        _rig.Seconds(1);
        // The clock reaching 43,200 queues nothing by itself, however many frames pass; the next
        // closed panel does.
        _rig.Frames(10);
        Assert.Equal(0, UpsellsQueued);
        _rig.ClosePanel();
        _rig.Frames();

        // Comparing the whole list also shows that no conversion deal came along, since this
        // player has paid.
        Assert.Equal([(typeof(FullscreenTieredUpsellOfferView), QueuePriority.SteppedOffers)], _rig.Queue.Enqueued);
    }

    [Theory]
    [InlineData("a manager package", true, true)]
    [InlineData("NoAds not owned", false, false)]
    [InlineData("no NoAds purchase", true, false)]
    public void The_upsell_never_comes_to_a_manager_buyer_or_without_NoAds(string _, bool ownsNoAds, bool managerBought)
    {
        // Each row leaves one condition unmet and the rest in order. The first owns NoAds but also
        // bought a manager package, the second has the purchase in its history without ownership,
        // the third owns NoAds with only a gem pack in its history. The string merely labels the
        // row.
        _rig.OwnsNoAds = ownsNoAds;
        if (ownsNoAds && managerBought) _rig.Bought(IapId.NoAds, secondsAgo: 100_000);
        if (managerBought) _rig.Bought(IapId.ComboPack_5, secondsAgo: 90_000);
        if (!ownsNoAds) _rig.Bought(IapId.NoAds, secondsAgo: 100_000);
        if (ownsNoAds && !managerBought) _rig.Bought(IapId.GemPack_1, secondsAgo: 100_000);

        _rig.In(RestaurantId.Diner).Frames();
        _rig.ClosePanel();
        _rig.Frames();

        Assert.Equal(0, UpsellsQueued);
    }

    [Fact]
    public void A_restaurant_without_a_step_is_logged_and_keeps_the_stored_step()
    {
        // A table with gaps: conversion has steps for restaurants 0 and 6, the upsell for 0 alone.
        // Chinese therefore matches no row in either tier.
        using var rig = new StrategyRig(new TieredOffersEntity
        {
            Params =
            [
                new() { TieredOfferType = 0, IapId = (int)IapId.TieredOffer_ExtremeConversion_1, TimeoutSeconds = 60, RestaurantId = 0 },
                new() { TieredOfferType = 0, IapId = (int)IapId.TieredOffer_ExtremeConversion_2, TimeoutSeconds = 60, RestaurantId = 6 },
                new() { TieredOfferType = 1, IapId = (int)IapId.TieredOffer_Upsell_1, TimeoutSeconds = 60, RestaurantId = 0 },
            ],
        });

        rig.In(RestaurantId.Chinese).Frames();
        Assert.Contains("[ExtremeConversionTieredOfferStrategy] No step bundle found for current restaurant id: Chinese", rig.Logger.Errors);
        Assert.Contains("[UpsellTieredOfferStrategy] No step bundle found for current restaurant id: Chinese", rig.Logger.Errors);
        Assert.Equal(0, rig.Conversion.CurrentStep.CurrentValue);
        // The failed lookup does not block the tier: step 0 stays current and its deal is still
        // queued.
        Assert.Single(rig.Queue.Enqueued);

        rig.In((RestaurantId)6).Frames();
        Assert.Contains("[ExtremeConversionTieredOfferStrategy] Cannot show popup for Restaurant: 6", rig.Logger.Errors);
        // Restaurant 6 gives step 1, its position among the conversion rows. A step is an index
        // into the table, and equals the restaurant id only where the table has no gaps.
        Assert.Equal(1, rig.Conversion.CurrentStep.CurrentValue);
        Assert.Empty(rig.Queue.Waiting);
    }

    [Fact]
    public void Both_stored_numbers_survive_a_restart_a_step_index_for_a_tier_and_a_restaurant_id_for_the_deal()
    {
        _rig.In(RestaurantId.SakuraSprings);
        // A chain restaurant leaves the tier's step at 4 but is written to the deal record, so the
        // two fields named CurrentStep hold different kinds of number.
        _rig.In(RestaurantId.RC_Continent_0);
        Assert.Equal(4, _rig.Record(TieredOfferType.ExtremeConversionOffer).CurrentStep);
        Assert.Equal((int)RestaurantId.RC_Continent_0, _rig.DealRecord.CurrentStep);

        _rig.SaveAndLoad();
        _rig.In(RestaurantId.Alpine);

        // After loading, Alpine would be step 2, but the stored 4 is later and wins. Index 4
        // belongs to the product numbered 5, as the products count from 1.
        Assert.Equal(4, _rig.Conversion.CurrentStep.CurrentValue);
        Assert.Equal(IapId.TieredOffer_ExtremeConversion_5, _rig.Conversion.CurrentStepModifier.CurrentValue!.IapId);
        Assert.Equal((int)RestaurantId.Alpine, _rig.DealRecord.CurrentStep);
    }
}
