/*
 * Tells which components serve the guest places of the first entertainment room, by asking the
 * inherited GetInteractableIds for the Entertainment1 interaction under the matching area.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

public sealed class Entertainment1InteractionImporter(IEnumerable<RestaurantData<InteractableComponentsEntity>> interactions)
    : AbstractRoomInteractionImporter(interactions), IEntertainment1InteractionData
{
    public override AreaType AreaType => AreaType.Entertainment1;

    public int[] InteractionIds => GetInteractableIds(Interaction.Entertainment1);
}
