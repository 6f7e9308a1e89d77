/*
 * Sets the level required for active effects per restaurant and tier, one row for each pair.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.RestaurantId), nameof(Param.Tier))]
public sealed class ManagerActiveEffectRequirementEntity : AbstractEntity<ManagerActiveEffectRequirementEntity.Param>
{
    public sealed class Param
    {
        public int RestaurantId;
        public int Tier;
        public int Level;
    }
}
