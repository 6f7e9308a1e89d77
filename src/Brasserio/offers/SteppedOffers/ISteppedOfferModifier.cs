using Brasserio.Features.Offers;

namespace Brasserio.Features.SteppedOffers;

public interface ISteppedOfferModifier : ISteppedOfferProvider
{
    /// <summary>Starts the current step's countdown if it was never shown; the popup calls it at every opening.</summary>
    void TryStartCurrentStep();
}
