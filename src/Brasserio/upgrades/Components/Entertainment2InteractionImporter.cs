/*
 * Tells which components serve the guest places of the second entertainment room, by asking the
 * inherited GetInteractableIds for the Entertainment2 interaction under the matching area.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

public sealed class Entertainment2InteractionImporter(IEnumerable<RestaurantData<InteractableComponentsEntity>> interactions)
    : AbstractRoomInteractionImporter(interactions), IEntertainment2InteractionData
{
    public override AreaType AreaType => AreaType.Entertainment2;

    public int[] InteractionIds => GetInteractableIds(Interaction.Entertainment2);
}
