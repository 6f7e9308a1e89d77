/*
 * Holds the instant customer settings in one row: availability in seconds, and ranges for spawn
 * offset and actor count.
 */
namespace Brasserio.Services.StaticData.Tables;

[SingleRow]
public sealed class InstantCustomersRulesEntity : AbstractEntity<InstantCustomersRulesEntity.Param>
{
    public sealed class Param
    {
        public double AvailableForSeconds;
        public int SpawnCountOffsetMin;
        public int SpawnCountOffsetMax;
        public int MinActorCount;
        public int MaxActorCount;
    }
}
