using System.Globalization;
using Brasserio.Features.Interactions;
using Brasserio.Features.Rooms;
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Components.Data;

/// <summary>
/// Which of a room's components serve which of its interaction points, from which tier on: one id per point,
/// in table order. The shared table holds every room's rows; each subclass keeps its own area's.
/// </summary>
public abstract class AbstractRoomInteractionImporter : AbstractImporter, IInteractableComponentsData
{
    private readonly RestaurantDataLookup<IReadOnlyDictionary<RestaurantTier, Dictionary<Interaction, int[]>>> _dataAdapters;

    protected AbstractRoomInteractionImporter(IEnumerable<RestaurantData<InteractableComponentsEntity>> interactions)
    {
        var entities = interactions.ToList();
        if (entities.Count == 0) throw new ArgumentException(GetType().Name + ": entities cannot be empty");
        // The area is a constant of the subclass, so it is known here, before the rows are filtered by it.
        var area = (int)AreaType;
        _dataAdapters = new RestaurantDataLookup<IReadOnlyDictionary<RestaurantTier, Dictionary<Interaction, int[]>>>(
            nameof(InteractableComponentsEntity), entities.Select(e => (e.RestaurantId, ByTier(e.Entity.Params.Where(r => r.AreaType == area).ToList()))));
    }

    public abstract AreaType AreaType { get; }

    public int[] GetInteractableIds(Interaction interaction) =>
        _dataAdapters[DataSafeRestaurantId][CurrentRestaurantTier].TryGetValue(interaction, out var ids)
            ? ids
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "{0}: restaurant {1} has no {2} points at {3}.",
                GetType().Name, DataSafeRestaurantId, interaction, CurrentRestaurantTier));

    private static IReadOnlyDictionary<RestaurantTier, Dictionary<Interaction, int[]>> ByTier(List<InteractableComponentsEntity.Param> rows) =>
        Enum.GetValues<RestaurantTier>().ToDictionary(tier => tier, tier => rows.Where(r => r.Tier <= (int)tier)
            .GroupBy(r => (Interaction)r.Interaction).ToDictionary(g => g.Key, g => g.Select(r => r.ComponentId).ToArray()));
}
