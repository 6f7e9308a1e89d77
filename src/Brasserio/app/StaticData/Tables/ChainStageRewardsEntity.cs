/*
 * Lists reward amounts by restaurant and game item, so one restaurant can have several items, one
 * row each.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.RestaurantId), nameof(Param.GameItemId))]
public sealed class ChainStageRewardsEntity : AbstractEntity<ChainStageRewardsEntity.Param>
{
    public sealed class Param
    {
        public int RestaurantId;
        public int GameItemId;
        public double Amount;
    }
}
