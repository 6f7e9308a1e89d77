/*
 * Answers with two constants, not owned and available, so a package using it is limited only by
 * the buyer's balance.
 */
using Brasserio.Features.IapPackages;
using R3;

namespace Brasserio.Features.IgpPackages;

/// <summary>Bought again and again, always on offer.</summary>
public sealed class ConsumableIgpAvailabilityStrategy : IAvailabilityStrategy
{
    public ReadOnlyReactiveProperty<bool> IsOwned { get; } = new ReactiveProperty<bool>(false);
    public ReadOnlyReactiveProperty<bool> IsAvailable { get; } = new ReactiveProperty<bool>(true);
}
