namespace Brasserio.Features.Offers;

/// <summary>The step a stepped offer is on; its owner moves it on.</summary>
public interface IOfferStepModifier : IOfferStepProvider;
