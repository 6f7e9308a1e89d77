/*
 * Gives the stars required for a pairing of chain and restaurant, so one chain can name several
 * restaurants.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.RestaurantChain), nameof(Param.RestaurantId))]
public sealed class ChainUnlockRequirementEntity : AbstractEntity<ChainUnlockRequirementEntity.Param>
{
    public sealed class Param
    {
        public int RestaurantChain;
        public int RestaurantId;
        public int Stars;
    }
}
