using Brasserio.Features.IapPackages;

namespace Brasserio.Features.EventSeasons;

/// <summary>The store packages that belong to the current season (its pass), each with its availability.</summary>
public interface IEventSeasonIapPackageCollectionProvider
{
    /// <summary>An id that is no season package throws.</summary>
    EventSeasonIapPackage this[IapId id] { get; }

    IReadOnlyList<EventSeasonIapPackage> Packages { get; }
}
