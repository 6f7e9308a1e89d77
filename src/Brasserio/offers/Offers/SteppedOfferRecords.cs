using Brasserio.Features.IapPackages;
using Brasserio.Packages.Logging;

namespace Brasserio.Features.Offers.Persistence;

/// <summary>
/// Finds an offer's record in the savegame's list, completing what an older savegame lacks: the record itself, made at
/// its first step, and the steps the table added since, appended so that no stored step changes its index. A stored
/// step the table no longer has (an older build's offer) is dropped with a warning, so the offer plays on with the
/// table's steps instead of stopping the game's start.
/// </summary>
public static class SteppedOfferRecords
{
    /// <param name="currentStepIsIndex">A tiered offer's current step is an index into its steps and follows its package
    /// when a step is dropped; a recurring offer's is a restaurant id and stays.</param>
    public static SteppedOfferSavegame Of(List<SteppedOfferSavegame> records, int offerType, IReadOnlyCollection<IapId> steps, bool currentStepIsIndex,
        ILogger logger)
    {
        // A doubled record is a fault of the savegame: the first one counts.
        var record = records.FirstOrDefault(r => r.OfferType == offerType);
        if (record is null)
        {
            record = new SteppedOfferSavegame { OfferType = offerType, CurrentStep = 0 };
            records.Add(record);
        }
        DropUnknownSteps(record, steps, currentStepIsIndex, logger);
        foreach (var id in steps)
            if (!record.OfferSteps.Exists(s => s.IapId == id)) record.OfferSteps.Add(new OfferStepSavegame { IapId = id, LastShownAt = DateTime.MinValue });
        return record;
    }

    private static void DropUnknownSteps(SteppedOfferSavegame record, IReadOnlyCollection<IapId> steps, bool currentStepIsIndex, ILogger logger)
    {
        if (record.OfferSteps.TrueForAll(s => steps.Contains(s.IapId))) return;
        var unknown = record.OfferSteps.Where(s => !steps.Contains(s.IapId)).Select(s => s.IapId).ToList();
        if (currentStepIsIndex)
        {
            // The step the player is on, or the first known one after it: the offer never moves back.
            var at = Math.Clamp(record.CurrentStep, 0, record.OfferSteps.Count);
            var kept = record.OfferSteps.Take(at).Count(s => steps.Contains(s.IapId));
            record.CurrentStep = kept;
        }
        record.OfferSteps.RemoveAll(s => !steps.Contains(s.IapId));
        logger.Log(LogLevel.Warning,
            $"[Offers] The stored offer {record.OfferType} has steps {string.Join(", ", unknown)} that the offer table lacks; they are dropped.");
    }
}
