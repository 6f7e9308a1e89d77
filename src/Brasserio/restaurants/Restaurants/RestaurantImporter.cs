/*
 * Answers questions about restaurants from the static tables handed to its constructor, which
 * picks the first initial-values row and the first opening-hours row and keys the restaurant rows
 * by id. The per-restaurant getters all go through Row and differ in whether they pass the id
 * itself or first map it with AsDataSafeId.
 */
using Brasserio.Services.StaticData;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.Restaurants.Data;

public sealed class RestaurantImporter : AbstractImporter, IRestaurantData
{
    private readonly Dictionary<RestaurantId, RestaurantsEntity.Param> _restaurants;

    private readonly OpeningHoursEntity.Param _openingHours;

    public RestaurantImporter(InitialValuesEntity initialValues, RestaurantsEntity restaurants, OpeningHoursEntity openingHours)
    {
        StartGemsAmount = initialValues.Params[0].StartGemsAmount;
        _openingHours = openingHours.Params.Count > 0
            ? openingHours.Params[0]
            : throw new InvalidDataException($"{nameof(OpeningHoursEntity)}.json: the table has no row");
        // ToDictionary throws on a repeated key, so two rows with one id stop construction.
        _restaurants = restaurants.Params.ToDictionary(r => (RestaurantId)r.Id);
    }

    public double StartGemsAmount { get; }
    public int OpenAtMinute => _openingHours.OpenAtMinute;
    public int CloseAtMinute => _openingHours.CloseAtMinute;
    public int EntranceOpensAtMinutes => _openingHours.EntranceOpensAtMinutes;
    public int EntranceClosesAtMinutes => _openingHours.EntranceClosesAtMinutes;

    // Every chain stage unlocks on its own, so the unlock state is read for the id itself.
    public bool GetIsUnlocked(RestaurantId restaurantId) => Row(restaurantId).IsUnlocked;
    /// <summary>
    /// A chain stage borrows its chain's first row here: RC_City_2 (2002) maps to RC_City_0 (2000),
    /// so row 2000 supplies the value.
    /// </summary>
    public int GetStartAtMinute(RestaurantId restaurantId) => Row(restaurantId.AsDataSafeId()).StartAtMinute;
    /// <summary>
    /// Not mapped: each chain stage needs a row of its own, or Row throws.
    /// </summary>
    public int GetRequiredStars(RestaurantId restaurantId) => Row(restaurantId).RequiredStars;
    public double GetStartCashAmount(RestaurantId restaurantId) => Row(restaurantId.AsDataSafeId()).StartCashAmount;
    public int GetWarmupTimeSeconds(RestaurantId restaurantId) => Row(restaurantId.AsDataSafeId()).WarmupTimeSeconds;

    private RestaurantsEntity.Param Row(RestaurantId id) =>
        _restaurants.TryGetValue(id, out var row) ? row : throw new KeyNotFoundException($"{nameof(RestaurantsEntity)} has no row for restaurant {id} ({(int)id}).");
}
