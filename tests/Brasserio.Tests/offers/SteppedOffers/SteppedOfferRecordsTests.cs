/*
 * Checks how the stored record of a stepped offer is matched to the steps the game has now. Each
 * test passes a list of records, an offer type and the current steps to SteppedOfferRecords.Of and
 * inspects the record it returns. That record is one from the list, or a new one added to it, and
 * its steps end up equal to the current ones in number and order.
 */
using Brasserio.Packages.Logging;
using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers.Persistence;
using Brasserio.Tests.Support;

namespace Brasserio.Tests.Offers.SteppedOffers;

public sealed class SteppedOfferRecordsTests
{
    private static readonly IapId[] Steps = [IapId.TieredOffer_Upsell_1, IapId.TieredOffer_Upsell_2, IapId.TieredOffer_Upsell_3];

    [Fact]
    public void An_older_savegame_without_the_offer_gets_its_record_at_the_first_step_with_every_step_never_shown()
    {
        var records = new List<SteppedOfferSavegame>();

        var record = SteppedOfferRecords.Of(records, 1, Steps, currentStepIsIndex: true, new RecordingLogger());

        // The record must be the very object in the list; a detached copy would not be saved with
        // it.
        Assert.Same(record, Assert.Single(records));
        Assert.Equal((1, 0), (record.OfferType, record.CurrentStep));
        Assert.Equal(Steps, record.OfferSteps.Select(s => s.IapId));
        Assert.All(record.OfferSteps, s => Assert.Equal((DateTime.MinValue, false), (s.LastShownAt, s.HasSeenOnce)));
    }

    [Fact]
    public void Steps_the_table_added_since_are_appended_and_the_stored_ones_keep_their_place_and_state()
    {
        var shown = new OfferStepSavegame { IapId = IapId.TieredOffer_Upsell_2, LastShownAt = new DateTime(2026, 1, 2), HasSeenOnce = true };
        var stored = new SteppedOfferSavegame { OfferType = 1, CurrentStep = 1, OfferSteps = [new() { IapId = IapId.TieredOffer_Upsell_1 }, shown] };
        // A second record of the same type: the first one found is used, and this one stays in the
        // list untouched, hence the count of 2.
        var doubled = new SteppedOfferSavegame { OfferType = 1, CurrentStep = 5 };
        var records = new List<SteppedOfferSavegame> { stored, doubled };

        var record = SteppedOfferRecords.Of(records, 1, Steps, currentStepIsIndex: true, new RecordingLogger());

        Assert.Same(stored, record);
        Assert.Equal(2, records.Count);
        Assert.Equal(Steps, record.OfferSteps.Select(s => s.IapId));
        // The stored step object itself is kept, and with it the time it was shown and its seen
        // mark.
        Assert.Same(shown, record.OfferSteps[1]);
        Assert.Equal(1, record.CurrentStep);
    }

    // An older build's offer had other packages: its steps go, and a tiered offer's index follows the package it was on.
    [Theory]
    [InlineData(true, 2, 1)] // on Upsell_2 (behind one unknown step): still on Upsell_2
    [InlineData(true, 0, 0)] // on the unknown step itself: the first known step after it
    [InlineData(true, 4, 2)] // past every stored step: the first new one
    [InlineData(false, 3, 3)] // a recurring offer's restaurant id stays
    public void Stored_steps_the_table_lacks_are_dropped_with_a_warning(bool currentStepIsIndex, int storedStep, int expectedStep)
    {
        var shown = new OfferStepSavegame { IapId = IapId.TieredOffer_Upsell_2, HasSeenOnce = true };
        // Four steps are stored and the first and last are unknown. Index 2 is Upsell_2; with one
        // unknown step dropped before it, it becomes 1. Index 4 lies past the end, and as two
        // known steps remain it becomes 2, the newly appended Upsell_3.
        var stored = new SteppedOfferSavegame
        {
            OfferType = 1, CurrentStep = storedStep,
            OfferSteps = [new() { IapId = IapId.IdleTime_1 }, new() { IapId = IapId.TieredOffer_Upsell_1 }, shown, new() { IapId = IapId.IdleTime_2 }],
        };
        var logger = new RecordingLogger();

        var record = SteppedOfferRecords.Of([stored], 1, Steps, currentStepIsIndex, logger);

        Assert.Equal(Steps, record.OfferSteps.Select(s => s.IapId));
        Assert.Same(shown, record.OfferSteps[1]);
        Assert.Equal(expectedStep, record.CurrentStep);
        // One warning names both dropped steps, rather than one warning for each.
        var warning = Assert.Single(logger.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("IdleTime_1, IdleTime_2", warning.Message);
    }
}
