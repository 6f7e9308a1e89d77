/*
 * Describes star mission requirements with the same columns as MissionRequirementsEntity; a
 * mission may have several, since only RequirementId is the key.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.RequirementId))]
public sealed class StarMissionRequirementsEntity : AbstractEntity<StarMissionRequirementsEntity.Param>
{
    public sealed class Param
    {
        public int RequirementId;
        public int MissionId;
        public int RequirementType;
        public int AreaType;
        public int SubType;
        public int RequiredValue;
    }
}
