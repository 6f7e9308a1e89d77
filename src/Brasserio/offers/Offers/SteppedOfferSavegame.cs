namespace Brasserio.Features.Offers.Persistence;

public sealed class SteppedOfferSavegame
{
    public int OfferType;
    public int CurrentStep;
    public List<OfferStepSavegame> OfferSteps = new();
}
