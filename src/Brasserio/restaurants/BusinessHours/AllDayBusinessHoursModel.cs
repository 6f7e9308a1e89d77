using Brasserio.Features.GameTime;
using Brasserio.Features.Rooms;
using Brasserio.Packages.ValueHelpers;

namespace Brasserio.Features.BusinessHours;

/// <summary>The rooms that never close: the power room and the office.</summary>
public sealed class AllDayBusinessHoursModel(AreaType areaType, IGameTimeProvider gameTime)
    : AbstractBusinessHoursModel(gameTime, new ReadOnlyRange<int>(0, MinutesPerDay)), IAreaBusinessHoursProvider
{
    public AreaType AreaType { get; } = areaType;
}
