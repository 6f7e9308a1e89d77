/*
 * Lists the items and amounts of each festival reward variant; an item appears once within a
 * variant.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Variant), nameof(Param.GameItemId))]
public sealed class EventFestivalRewardVariantsEntity : AbstractEntity<EventFestivalRewardVariantsEntity.Param>
{
    public sealed class Param
    {
        public int Variant;
        public int GameItemId;
        public int Amount;
    }
}
