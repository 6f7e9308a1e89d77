/*
 * Bounds idle time with a minimum and maximum in seconds, in one row.
 */
namespace Brasserio.Services.StaticData.Tables;

[SingleRow]
public sealed class IdleTimeEntity : AbstractEntity<IdleTimeEntity.Param>
{
    public sealed class Param
    {
        public double MinIdleSeconds;
        public double MaxIdleSeconds;
    }
}
