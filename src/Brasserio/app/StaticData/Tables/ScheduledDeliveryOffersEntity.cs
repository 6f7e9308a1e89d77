/*
 * Lists the packages that are scheduled delivery offers; being listed is the only information.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.IapId))]
public sealed class ScheduledDeliveryOffersEntity : AbstractEntity<ScheduledDeliveryOffersEntity.Param>
{
    public sealed class Param
    {
        public int IapId;
    }
}
