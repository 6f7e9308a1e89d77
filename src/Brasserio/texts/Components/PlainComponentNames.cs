using System.Globalization;
using Brasserio.Features.Restaurants;
using Brasserio.Features.Rooms;

namespace Brasserio.Texts;

/// <summary>Stands for the component names of the text catalogue until it is built: the room and the number.</summary>
public sealed class PlainComponentNames : IComponentNameProvider
{
    public string ComponentName(AreaType areaType, int componentId, RestaurantId restaurantId) =>
        string.Create(CultureInfo.InvariantCulture, $"{areaType} {componentId}");
}
