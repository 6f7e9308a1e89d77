/*
 * Sets what continuing the festival costs at each stage, one row per stage, ascending.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Stage))]
public sealed class EventFestivalContinueCostsEntity : AbstractEntity<EventFestivalContinueCostsEntity.Param>
{
    public sealed class Param
    {
        public int Stage;
        public int Cost;
    }
}
