/*
 * Assigns each milestone to one tier; a tier may hold several milestones.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Id))]
public sealed class MilestonesEntity : AbstractEntity<MilestonesEntity.Param>
{
    public sealed class Param
    {
        public int Id;
        public int Tier;
    }
}
