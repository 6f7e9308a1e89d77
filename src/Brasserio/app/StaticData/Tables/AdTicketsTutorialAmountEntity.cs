/*
 * Holds one amount in a single row, so it needs no key.
 */
namespace Brasserio.Services.StaticData.Tables;

[SingleRow]
public sealed class AdTicketsTutorialAmountEntity : AbstractEntity<AdTicketsTutorialAmountEntity.Param>
{
    public sealed class Param
    {
        public double Amount;
    }
}
