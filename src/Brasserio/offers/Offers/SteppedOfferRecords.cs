using Brasserio.Features.IapPackages;

namespace Brasserio.Features.Offers.Persistence;

/// <summary>
/// Finds an offer's record in the savegame's list, completing what an older savegame lacks: the record itself, made at
/// its first step, and the steps the table added since, appended so that no stored step changes its index.
/// </summary>
public static class SteppedOfferRecords
{
    public static SteppedOfferSavegame Of(List<SteppedOfferSavegame> records, int offerType, IEnumerable<IapId> steps)
    {
        // A doubled record is a fault of the savegame: the first one counts.
        var record = records.FirstOrDefault(r => r.OfferType == offerType);
        if (record is null)
        {
            record = new SteppedOfferSavegame { OfferType = offerType, CurrentStep = 0 };
            records.Add(record);
        }
        foreach (var id in steps)
            if (!record.OfferSteps.Exists(s => s.IapId == id)) record.OfferSteps.Add(new OfferStepSavegame { IapId = id, LastShownAt = DateTime.MinValue });
        return record;
    }
}
