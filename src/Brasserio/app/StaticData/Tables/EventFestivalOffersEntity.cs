/*
 * Caps the amount of each festival offer, with one row per IapId in ascending order.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.IapId))]
public sealed class EventFestivalOffersEntity : AbstractEntity<EventFestivalOffersEntity.Param>
{
    public sealed class Param
    {
        public int IapId;
        public int MaxAmount;
    }
}
