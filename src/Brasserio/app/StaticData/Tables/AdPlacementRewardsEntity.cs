/*
 * Maps an ad location to one game item and its amount, keyed by location alone.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.AdLocation))]
public sealed class AdPlacementRewardsEntity : AbstractEntity<AdPlacementRewardsEntity.Param>
{
    public sealed class Param
    {
        public int AdLocation;
        public int GameItemId;
        public int Amount;
    }
}
