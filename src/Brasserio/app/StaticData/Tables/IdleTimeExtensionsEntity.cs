/*
 * Gives the seconds each idle time extension is worth, one row per Id.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Id))]
public sealed class IdleTimeExtensionsEntity : AbstractEntity<IdleTimeExtensionsEntity.Param>
{
    public sealed class Param
    {
        public int Id;
        public double Seconds;
    }
}
