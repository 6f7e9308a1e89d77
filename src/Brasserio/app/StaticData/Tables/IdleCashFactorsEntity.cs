/*
 * Maps star values to idle cash factors; the key is a double, in ascending order.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Stars))]
public sealed class IdleCashFactorsEntity : AbstractEntity<IdleCashFactorsEntity.Param>
{
    public sealed class Param
    {
        public double Stars;
        public double Factor;
    }
}
