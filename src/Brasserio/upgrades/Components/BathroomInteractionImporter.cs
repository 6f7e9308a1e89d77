/*
 * Tells which bathroom components serve toilets and which serve wash basins. Both lists come from
 * GetInteractableIds, asked with a different interaction.
 */
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

public sealed class BathroomInteractionImporter(IEnumerable<RestaurantData<InteractableComponentsEntity>> interactions)
    : AbstractRoomInteractionImporter(interactions), IBathroomInteractionData
{
    /// <summary>
    /// A constant, so it is valid even while a base constructor runs.
    /// </summary>
    public override AreaType AreaType => AreaType.Bathroom;

    public int[] ToiletInteractionIds => GetInteractableIds(Interaction.Toilet);
    public int[] WashBasinInteractionIds => GetInteractableIds(Interaction.WashBasin);
}
