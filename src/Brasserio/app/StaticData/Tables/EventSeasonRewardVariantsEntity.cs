namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Id), nameof(Param.GameItemId))]
public sealed class EventSeasonRewardVariantsEntity : AbstractEntity<EventSeasonRewardVariantsEntity.Param>
{
    public sealed class Param
    {
        public int Id;
        public int GameItemId;
        public double Amount;
    }
}
