using Brasserio.Features.Offers;

namespace Brasserio.Features.SteppedOffers;

/// <summary>What an offer's strategy moves: the current step, and the number stored with it.</summary>
public interface ISteppedOfferModifier<out TType, TStep> : ISteppedOfferModifier, ISteppedOfferProvider<TType, TStep>
    where TType : struct, Enum where TStep : IOfferStepModifier
{
    /// <summary>Makes the step current and stores its index.</summary>
    void SetCurrentStepModifier(TStep step);

    /// <summary>Makes the step current and stores <paramref name="value"/>, which need not be its index.</summary>
    void SetCurrentStepModifier(TStep step, int value);
}
