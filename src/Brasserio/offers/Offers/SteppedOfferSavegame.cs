namespace Brasserio.Features.Offers.Persistence;

public sealed class SteppedOfferSavegame
{
    public int OfferType;

    /// <summary>
    /// Two meanings by family, kept as stored savegames hold them: a tiered offer's current step index, a recurring
    /// offer's id of the restaurant it was last set up in (which resets its step on arrival in a higher one).
    /// </summary>
    public int CurrentStep;

    public List<OfferStepSavegame> OfferSteps = new();
}
