using Brasserio.Features.IapPackages;
using Brasserio.Features.Offers.Persistence;

namespace Brasserio.Tests.Offers.SteppedOffers;

public sealed class SteppedOfferRecordsTests
{
    private static readonly IapId[] Steps = [IapId.TieredOffer_Upsell_1, IapId.TieredOffer_Upsell_2, IapId.TieredOffer_Upsell_3];

    [Fact]
    public void An_older_savegame_without_the_offer_gets_its_record_at_the_first_step_with_every_step_never_shown()
    {
        var records = new List<SteppedOfferSavegame>();

        var record = SteppedOfferRecords.Of(records, 1, Steps);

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
        var doubled = new SteppedOfferSavegame { OfferType = 1, CurrentStep = 5 };
        var records = new List<SteppedOfferSavegame> { stored, doubled };

        var record = SteppedOfferRecords.Of(records, 1, Steps);

        Assert.Same(stored, record);
        Assert.Equal(2, records.Count);
        Assert.Equal(Steps, record.OfferSteps.Select(s => s.IapId));
        Assert.Same(shown, record.OfferSteps[1]);
        Assert.Equal(1, record.CurrentStep);
    }
}
