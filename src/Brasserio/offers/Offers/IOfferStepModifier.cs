namespace Brasserio.Features.Offers;

/// <summary>The step a stepped offer is on; its owner starts and resets its countdown.</summary>
public interface IOfferStepModifier : IOfferStepProvider
{
    /// <summary>Marks the step shown now and starts its countdown.</summary>
    void StartTimer();

    /// <summary>Takes the step back to never shown.</summary>
    void ResetTimer();
}
