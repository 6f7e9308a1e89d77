/*
 * Holds a single progression tier as a setting, in exactly one row.
 */
namespace Brasserio.Services.StaticData.Tables;

[SingleRow]
public sealed class ProgressionRestaurantTierEntity : AbstractEntity<ProgressionRestaurantTierEntity.Param>
{
    public sealed class Param
    {
        public int Tier;
    }
}
