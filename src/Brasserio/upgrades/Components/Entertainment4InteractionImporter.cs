/*
 * Tells which components serve the guest places of the fourth entertainment room, by asking the
 * inherited GetInteractableIds for the Entertainment4 interaction under the matching area.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

public sealed class Entertainment4InteractionImporter(IEnumerable<RestaurantData<InteractableComponentsEntity>> interactions)
    : AbstractRoomInteractionImporter(interactions), IEntertainment4InteractionData
{
    public override AreaType AreaType => AreaType.Entertainment4;

    public int[] InteractionIds => GetInteractableIds(Interaction.Entertainment4);
}
