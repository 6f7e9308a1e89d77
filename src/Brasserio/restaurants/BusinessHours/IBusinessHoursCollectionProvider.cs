using Brasserio.Features.Rooms;
using R3;

namespace Brasserio.Features.BusinessHours;

public interface IBusinessHoursCollectionProvider
{
    IAreaBusinessHoursProvider this[AreaType areaType] { get; }

    /// <summary>The open rooms, soonest to close first.</summary>
    IReadOnlyList<AreaType> OpenAreas { get; }

    /// <summary>The closed rooms, soonest to open first.</summary>
    IReadOnlyList<AreaType> ClosedAreas { get; }

    /// <summary>After either list changed.</summary>
    Observable<Unit> OnSortingChanged { get; }
}
