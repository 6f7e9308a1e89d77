/*
 * Lists mission rewards per item; season points sit on each item row, not once per mission.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.MissionId), nameof(Param.GameItemId))]
public sealed class MissionRewardsEntity : AbstractEntity<MissionRewardsEntity.Param>
{
    public sealed class Param
    {
        public int MissionId;
        public int GameItemId;
        public double Amount;
        public int SeasonPoints;
    }
}
