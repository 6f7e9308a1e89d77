using R3;

namespace Brasserio.Features.Offers;

/// <summary>A recurring or tiered offer, which runs through its steps one at a time.</summary>
public interface ISteppedOfferProvider
{
    /// <summary>The stored number: the current step's index, or what the offer's family keeps there instead.</summary>
    ReadOnlyReactiveProperty<int> CurrentStep { get; }

    /// <summary>The current step, or none between steps; replays on subscription.</summary>
    ReadOnlyReactiveProperty<IOfferStepModifier?> CurrentStepModifier { get; }
}
