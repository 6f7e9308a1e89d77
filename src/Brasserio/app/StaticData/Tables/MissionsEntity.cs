/*
 * Gives each mission its required amount and tier, one row per mission id.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.MissionId))]
public sealed class MissionsEntity : AbstractEntity<MissionsEntity.Param>
{
    public sealed class Param
    {
        public int MissionId;
        public int RequiredAmount;
        public int Tier;
    }
}
