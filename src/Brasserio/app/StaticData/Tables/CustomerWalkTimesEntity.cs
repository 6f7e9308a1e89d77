/*
 * Gives a walk time in seconds by destination area type; the row stores no starting area.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.ToAreaType))]
public sealed class CustomerWalkTimesEntity : AbstractEntity<CustomerWalkTimesEntity.Param>
{
    public sealed class Param
    {
        public int ToAreaType;
        public double DurationSeconds;
    }
}
