using Brasserio.Features.Offers;

namespace Brasserio.Features.SteppedOffers;

/// <summary>A stepped offer of a family: its type and every step, in stored order.</summary>
public interface ISteppedOfferProvider<out TType, TStep> : ISteppedOfferProvider where TType : struct, Enum where TStep : IOfferStepModifier
{
    TType OfferType { get; }
    IReadOnlyList<TStep> StepModifiers { get; }
}
