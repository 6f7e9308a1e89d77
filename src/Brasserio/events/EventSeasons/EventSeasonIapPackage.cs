/*
 * Pairs a package with the strategy that decides its availability and derives from the strategy's
 * two flags whether it can be bought now. The collection model creates it and disposes it, which
 * ends the derived property.
 */
using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using R3;

namespace Brasserio.Features.EventSeasons;

/// <summary>A season package with its season's availability; the package collection sells it through a package model.</summary>
public sealed class EventSeasonIapPackage : IDisposable
{
    public EventSeasonIapPackage(IIapPackage package, IAvailabilityStrategy availability)
    {
        Package = package;
        AvailabilityStrategy = availability;
        // Ownership wins over availability: owned and available gives false, not owned and
        // available gives true.
        CanPurchase = availability.IsOwned.CombineLatest(availability.IsAvailable, static (owned, available) => !owned && available)
            .ToReadOnlyReactiveProperty();
    }

    public IIapPackage Package { get; }
    public IAvailabilityStrategy AvailabilityStrategy { get; }
    public IapId IapId => Package.Id;
    public IRewardItem[] RewardItems => Package.RewardItems;
    public ReadOnlyReactiveProperty<bool> CanPurchase { get; }

    public void Dispose() => CanPurchase.Dispose();
}
