/*
 * Lists the packages of each recurring offer type, each with its own timeout in seconds.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.RecurringOfferType), nameof(Param.IapId))]
public sealed class RecurringOffersEntity : AbstractEntity<RecurringOffersEntity.Param>
{
    public sealed class Param
    {
        public int RecurringOfferType;
        public int IapId;
        public int TimeoutSeconds;
    }
}
