using Brasserio.Features.IapPackages;

namespace Brasserio.Features.EventRestaurants;

/// <summary>The store packages of the current event, each with its availability.</summary>
public interface IEventIapPackageCollectionProvider
{
    /// <summary>An id that is no event package throws.</summary>
    IAvailabilityStrategy this[IapId id] { get; }

    IReadOnlyCollection<IapId> IapIds { get; }
}
