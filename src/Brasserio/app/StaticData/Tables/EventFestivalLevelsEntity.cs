/*
 * Maps each festival level to its stage; several levels may share one stage.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Level))]
public sealed class EventFestivalLevelsEntity : AbstractEntity<EventFestivalLevelsEntity.Param>
{
    public sealed class Param
    {
        public int Level;
        public int Stage;
    }
}
