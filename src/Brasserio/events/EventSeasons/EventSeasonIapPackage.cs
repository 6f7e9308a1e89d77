using Brasserio.Features.GameItems;
using Brasserio.Features.IapPackages;
using R3;

namespace Brasserio.Features.EventSeasons;

/// <summary>A season package as the shop reads it: what it gives, and whether it can be bought now.</summary>
public sealed class EventSeasonIapPackage : IIapPackageProvider, IDisposable
{
    public EventSeasonIapPackage(IIapPackage package, IAvailabilityStrategy availability)
    {
        Package = package;
        AvailabilityStrategy = availability;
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
