/*
 * Reads the highest tracked tier once, casting the number in the table's first row; further rows
 * are ignored and an empty table throws during construction.
 */
using Brasserio.Features.Tiers;
using Brasserio.Services.StaticData.Tables;

namespace Brasserio.Features.FirstTimeProgression.Data;

public sealed class FirstTimeProgressionTierImporter(ProgressionRestaurantTierEntity tiers) : IFirstTimeProgressionTierData
{
    public RestaurantTier MaxTier { get; } = tiers.Params.Count > 0
        ? (RestaurantTier)tiers.Params[0].Tier
        : throw new InvalidDataException($"{nameof(ProgressionRestaurantTierEntity)}: the table has no row.");
}
