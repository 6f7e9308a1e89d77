using R3;

namespace Brasserio.Features.Offers;

/// <summary>A recurring or tiered offer, which runs through its steps one at a time.</summary>
public interface ISteppedOfferProvider
{
    /// <summary>The current step, or none between steps; replays on subscription.</summary>
    ReadOnlyReactiveProperty<IOfferStepModifier?> CurrentStepModifier { get; }
}
