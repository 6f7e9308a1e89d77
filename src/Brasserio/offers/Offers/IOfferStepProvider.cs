using R3;

namespace Brasserio.Features.Offers;

/// <summary>One step of a stepped offer; both values replay on subscription.</summary>
public interface IOfferStepProvider
{
    ReadOnlyReactiveProperty<bool> IsActive { get; }
    ReadOnlyReactiveProperty<double> RemainingSeconds { get; }
}
