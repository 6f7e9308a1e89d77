using Brasserio.Features.GameTime;
using Brasserio.Features.Rooms;

namespace Brasserio.Features.BusinessHours;

/// <summary>The rooms open while guests may come: parking and bathroom.</summary>
public sealed class DefaultBusinessHoursModel(AreaType areaType, IGameTimeProvider gameTime, IRestaurantBusinessHoursProvider restaurant)
    : AbstractBusinessHoursModel(gameTime, restaurant.CanReceiveGuestsMinutes), IAreaBusinessHoursProvider
{
    public AreaType AreaType { get; } = areaType;
}
