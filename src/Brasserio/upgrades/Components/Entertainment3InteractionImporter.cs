/*
 * Tells which components serve the guest places of the third entertainment room, by asking the
 * inherited GetInteractableIds for the Entertainment3 interaction under the matching area.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

public sealed class Entertainment3InteractionImporter(IEnumerable<RestaurantData<InteractableComponentsEntity>> interactions)
    : AbstractRoomInteractionImporter(interactions), IEntertainment3InteractionData
{
    public override AreaType AreaType => AreaType.Entertainment3;

    public int[] InteractionIds => GetInteractableIds(Interaction.Entertainment3);
}
