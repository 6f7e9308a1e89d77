/*
 * Ties a set of opening hours to the room they belong to.
 */
using Brasserio.Features.Rooms;

namespace Brasserio.Features.BusinessHours;

public interface IAreaBusinessHoursProvider : IBusinessHoursProvider
{
    AreaType AreaType { get; }
}
