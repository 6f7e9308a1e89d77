namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Stage), nameof(Param.GameItemId))]
public sealed class EventFestivalRewardPoolEntity : AbstractEntity<EventFestivalRewardPoolEntity.Param>
{
    public sealed class Param
    {
        public int Stage;
        public int GameItemId;
        public int Amount;
    }
}
