using Brasserio.Features.IapPackages;
using R3;

namespace Brasserio.Features.IgpPackages;

/// <summary>A live in-game-currency package: the catalogue's package with whether it is owned, on offer and affordable.</summary>
public interface IIgpPackageProvider : IIgpPackage
{
    IgpId IgpId { get; }
    IAvailabilityStrategy AvailabilityStrategy { get; }
    ReadOnlyReactiveProperty<bool> IsOwned { get; }
    ReadOnlyReactiveProperty<bool> IsAvailable { get; }

    /// <summary>Not owned, available, and the cost within the balance of its currency.</summary>
    ReadOnlyReactiveProperty<bool> CanPurchase { get; }
}
