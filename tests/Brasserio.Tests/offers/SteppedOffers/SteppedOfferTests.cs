/*
 * Checks how a step's countdown, its package and its stored record act together, and how an offer
 * picks its current step. Each test gets its own rig, builds a model from it, then moves the clock
 * or a package and reads the model's properties, the record or both. A step counts as active only
 * while it has been shown, has time left and its package can be bought. The time left is worked
 * out from LastShownAt in the record, which is why it outlives a scope.
 */
using Brasserio.Features.Offers;
using Brasserio.Features.Offers.Persistence;
using Brasserio.Features.SteppedOffers;

namespace Brasserio.Tests.Offers.SteppedOffers;

/// <summary>The step and offer models over their records, on the virtual clock.</summary>
public sealed class SteppedOfferTests : IDisposable
{
    private readonly SteppedOfferRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_new_record_s_steps_are_never_shown_inactive_and_far_in_the_past_and_step_0_is_current()
    {
        var offer = _rig.Tiered();

        Assert.Same(offer.StepModifiers[0], offer.CurrentStepModifier.CurrentValue);
        Assert.Equal([0, 1], offer.StepModifiers.Select(s => s.Step));
        Assert.Equal([RestaurantId(0), RestaurantId(1)], offer.StepModifiers.Select(s => s.RestaurantId));
        Assert.All(offer.StepModifiers, step =>
        {
            Assert.False(step.IsActive.CurrentValue);
            Assert.False(step.HasSeenOnce.CurrentValue);
            // LastShownAt is DateTime.MinValue, about 6.4e10 seconds before the rig's start, and
            // an hour's timeout hardly changes that.
            Assert.True(step.RemainingSeconds.CurrentValue < -1e10);
        });
    }

    [Fact]
    public void Starting_the_current_step_stamps_the_record_and_counts_the_timeout_down_once_a_second_to_its_end()
    {
        var offer = _rig.Tiered();
        var step = offer.StepModifiers[0];

        offer.TryStartCurrentStep();

        Assert.Equal((SteppedOfferRig.Start, true), (_rig.Conversion.OfferSteps[0].LastShownAt, _rig.Conversion.OfferSteps[0].HasSeenOnce));
        Assert.Equal((true, SteppedOfferRig.TieredTimeout), (step.IsActive.CurrentValue, step.RemainingSeconds.CurrentValue));
        _rig.Seconds(1000);
        Assert.Equal(SteppedOfferRig.TieredTimeout - 1000, step.RemainingSeconds.CurrentValue);
        // 1000 and 2600 seconds make up the full 3600, so the countdown stands at exactly 0.
        _rig.Seconds(SteppedOfferRig.TieredTimeout - 1000);
        Assert.Equal((false, 0d), (step.IsActive.CurrentValue, step.RemainingSeconds.CurrentValue));
        // The tick that found it over was its last.
        _rig.Seconds(60);
        Assert.Equal(0d, step.RemainingSeconds.CurrentValue);
    }

    // Shown ten minutes before the save, the game started again: on the same clock, and on one put back a day.
    [Theory]
    [InlineData(0, SteppedOfferRig.TieredTimeout - 600)]
    [InlineData(-86_400, SteppedOfferRig.TieredTimeout)]
    public void A_step_shown_on_a_clock_since_put_back_never_has_more_than_its_timeout_left(int clockMoved, double left)
    {
        // With no move the step was shown at 11:50 and has 3600 - 600 = 3000 seconds left. With
        // -86,400 the stamp lies 85,800 seconds ahead of the clock; the plain sum would give
        // 89,400 left, so the model must cap it at 3600.
        _rig.Conversion.OfferSteps[0].LastShownAt = SteppedOfferRig.Start.AddSeconds(-600 - clockMoved);
        _rig.Conversion.OfferSteps[0].HasSeenOnce = true;

        var step = _rig.Tiered().StepModifiers[0];

        Assert.Equal((true, left), (step.IsActive.CurrentValue, step.RemainingSeconds.CurrentValue));
        _rig.Seconds(left);
        Assert.False(step.IsActive.CurrentValue);
    }

    [Fact]
    public void A_step_shown_before_keeps_its_countdown_when_started_again_even_once_it_is_over()
    {
        var offer = _rig.Tiered();
        offer.TryStartCurrentStep();
        _rig.Seconds(600);
        offer.TryStartCurrentStep();
        Assert.Equal(SteppedOfferRig.TieredTimeout - 600, offer.StepModifiers[0].RemainingSeconds.CurrentValue);

        // 600 + 3600 seconds have now gone by, so the step is 600 past its end. Starting it must
        // not write a new stamp, or a finished offer would run anew.
        _rig.Seconds(SteppedOfferRig.TieredTimeout);
        offer.TryStartCurrentStep();

        Assert.Equal(SteppedOfferRig.Start, _rig.Conversion.OfferSteps[0].LastShownAt);
        Assert.False(offer.StepModifiers[0].IsActive.CurrentValue);
    }

    [Fact]
    public void Resetting_a_running_step_takes_it_back_to_never_shown_and_stops_its_countdown()
    {
        var offer = _rig.Recurring();
        var step = offer.StepModifiers[0];
        offer.TryStartCurrentStep();

        // The reading after the reset is kept and compared five seconds later: a countdown still
        // running would have changed it.
        step.ResetTimer();
        var remaining = step.RemainingSeconds.CurrentValue;
        _rig.Seconds(5);

        Assert.Equal((DateTime.MinValue, false), (_rig.NoAdDeal.OfferSteps[0].LastShownAt, _rig.NoAdDeal.OfferSteps[0].HasSeenOnce));
        Assert.False(step.IsActive.CurrentValue);
        Assert.Equal(remaining, step.RemainingSeconds.CurrentValue);
        Assert.True(remaining < -1e10);
        // With HasSeenOnce cleared the step can be stamped again, so it gets the full 7200
        // seconds.
        offer.TryStartCurrentStep();
        Assert.Equal(SteppedOfferRig.RecurringTimeout, step.RemainingSeconds.CurrentValue);
    }

    [Fact]
    public void A_running_step_is_inactive_while_its_package_cannot_be_bought_and_runs_on_to_the_same_end_when_it_can_again()
    {
        var offer = _rig.Tiered();
        var step = offer.StepModifiers[0];
        offer.TryStartCurrentStep();

        _rig.First.Purchasable.Value = false;
        Assert.False(step.IsActive.CurrentValue);
        // Time goes on while the package is off sale: these 1000 seconds are lost, not added at
        // the end.
        _rig.Seconds(1000);
        _rig.First.Purchasable.Value = true;

        Assert.Equal((true, SteppedOfferRig.TieredTimeout - 1000), (step.IsActive.CurrentValue, step.RemainingSeconds.CurrentValue));
        _rig.Seconds(SteppedOfferRig.TieredTimeout - 1000);
        Assert.False(step.IsActive.CurrentValue);
    }

    // The end passes while the package cannot be bought: the step must not come back with the time it had left then.
    [Fact]
    public void A_step_that_could_not_be_bought_across_its_end_stays_over_when_its_package_can_be_bought_again()
    {
        var offer = _rig.Tiered();
        var step = offer.StepModifiers[0];
        offer.TryStartCurrentStep();
        _rig.Seconds(600);

        _rig.First.Purchasable.Value = false;
        _rig.Seconds(SteppedOfferRig.TieredTimeout);
        _rig.First.Purchasable.Value = true;

        Assert.False(step.IsActive.CurrentValue);
        // The stamp is 4200 seconds old, and 3600 - 4200 = -600. The value is worked out anew when
        // the package returns; a countdown that ticks to its end stops at 0 instead.
        Assert.Equal(-600d, step.RemainingSeconds.CurrentValue);
    }

    [Fact]
    public void A_running_step_is_active_again_after_a_restart_over_the_same_record_and_keeps_counting()
    {
        _rig.Recurring().TryStartCurrentStep();
        _rig.Seconds(1800);

        // Besides the clock, the record is the only link between the two models, so 7200 - 1800 =
        // 5400 has to come from its stamp.
        _rig.NewScope();
        var step = _rig.Recurring().StepModifiers[0];

        Assert.Equal((true, SteppedOfferRig.RecurringTimeout - 1800d), (step.IsActive.CurrentValue, step.RemainingSeconds.CurrentValue));
        _rig.Seconds(SteppedOfferRig.RecurringTimeout - 1800);
        Assert.False(step.IsActive.CurrentValue);
    }

    [Fact]
    public void A_stored_number_that_is_no_step_s_index_leaves_the_offer_without_a_current_step_and_starting_does_nothing()
    {
        // The conversion offer has steps 0 and 1, so 5 matches neither and the current step is
        // null.
        _rig.Conversion.CurrentStep = 5;
        var offer = _rig.Tiered();

        offer.TryStartCurrentStep();

        Assert.Null(offer.CurrentStepModifier.CurrentValue);
        Assert.All(_rig.Conversion.OfferSteps, s => Assert.False(s.HasSeenOnce));
    }

    [Fact]
    public void Making_a_step_current_stores_its_index_or_the_number_given_and_a_new_model_finds_it_again()
    {
        var offer = _rig.Tiered();

        offer.SetCurrentStepModifier(offer.StepModifiers[1]);
        Assert.Equal((1, 1), (offer.CurrentStep.CurrentValue, _rig.Conversion.CurrentStep));
        Assert.Same(offer.StepModifiers[1], offer.CurrentStepModifier.CurrentValue);
        // A second model over the same record starts at the step the first one stored.
        Assert.Equal(1, _rig.Tiered().CurrentStepModifier.CurrentValue!.Step);

        var deal = _rig.Recurring();
        // The number given is stored in place of the index: the deal's step is 0, yet the record
        // holds 1000.
        deal.SetCurrentStepModifier(deal.StepModifiers[0], 1000);
        Assert.Equal(1000, _rig.NoAdDeal.CurrentStep);
    }

    [Fact]
    public void A_record_of_neither_family_has_no_step_factory()
    {
        // The type argument asks for a tiered step, but the choice of factory also rests on the
        // persistence, and OtherOffer is neither tiered nor recurring.
        var e = Assert.Throws<ArgumentException>(() =>
            _rig.Steps.Create<ITieredOfferStepModifier>(0, new OtherOffer(_rig.Conversion), new OfferStepPersistence(_rig.Conversion.OfferSteps[0])));

        Assert.StartsWith("No such StepModel Factory: ITieredOfferStepModifier", e.Message);
    }

    private static Features.Restaurants.RestaurantId RestaurantId(int id) => (Features.Restaurants.RestaurantId)id;

    /// <summary>
    /// Implements just the shared interface over a valid record, so its type alone causes the
    /// refusal.
    /// </summary>
    private sealed class OtherOffer(SteppedOfferSavegame record) : ISteppedOfferPersistence
    {
        public SteppedOfferSavegame Savegame => record;
    }
}
