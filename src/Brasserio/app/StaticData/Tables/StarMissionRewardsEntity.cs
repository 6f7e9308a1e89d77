/*
 * Gives each star mission one reward item at most, because MissionId alone is the key.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.MissionId))]
public sealed class StarMissionRewardsEntity : AbstractEntity<StarMissionRewardsEntity.Param>
{
    public sealed class Param
    {
        public int MissionId;
        public int GameItemId;
        public double Amount;
    }
}
