/*
 * Pairs each season reward variant with one item and amount, since Id alone is the key.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Id))]
public sealed class EventSeasonRewardVariantsEntity : AbstractEntity<EventSeasonRewardVariantsEntity.Param>
{
    public sealed class Param
    {
        public int Id;
        public int GameItemId;
        public double Amount;
    }
}
