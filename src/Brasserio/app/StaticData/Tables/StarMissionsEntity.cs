/*
 * Gives each star mission its required amount and tier, with the same columns as MissionsEntity.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.MissionId))]
public sealed class StarMissionsEntity : AbstractEntity<StarMissionsEntity.Param>
{
    public sealed class Param
    {
        public int MissionId;
        public int RequiredAmount;
        public int Tier;
    }
}
