/*
 * Places each restaurant in one chain and stage, and gives its default state and season points.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.RestaurantId))]
public sealed class RestaurantChainsEntity : AbstractEntity<RestaurantChainsEntity.Param>
{
    public sealed class Param
    {
        public int RestaurantId;
        public int RestaurantChain;
        public int Stage;
        public int DefaultState;
        public int SeasonPoints;
    }
}
