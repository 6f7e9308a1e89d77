/*
 * Describes mission requirements by their own id; MissionId is not part of the key, so one mission
 * may have several requirements.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.RequirementId))]
public sealed class MissionRequirementsEntity : AbstractEntity<MissionRequirementsEntity.Param>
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
