using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

/// <summary>Which components serve an entertainment room's guest places: the game root binds one per room, keyed by its area.</summary>
public sealed class EntertainmentInteractionImporter(AreaType area, Interaction points, IEnumerable<RestaurantData<InteractableComponentsEntity>> interactions)
    : AbstractRoomInteractionImporter(interactions), IEntertainmentInteractionData
{
    // A field, not the parameter: the base constructor reads the area before the body of this one runs.
    private readonly AreaType _area = area;

    public override AreaType AreaType => _area;

    public int[] InteractionIds => GetInteractableIds(points);
}
