/*
 * Lists the recurring rewards by day; a day may give several items, each in one row.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Day), nameof(Param.GameItemId))]
public sealed class RecurringRewardItemsEntity : AbstractEntity<RecurringRewardItemsEntity.Param>
{
    public sealed class Param
    {
        public int Day;
        public int GameItemId;
        public int Amount;
    }
}
