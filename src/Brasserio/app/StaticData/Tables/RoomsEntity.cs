/*
 * Prices each area's rooms per tier and marks those that start unlocked, one row per pair.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.AreaId), nameof(Param.Tier))]
public sealed class RoomsEntity : AbstractEntity<RoomsEntity.Param>
{
    public sealed class Param
    {
        public int AreaId;
        public int Tier;
        public double Cost;
        public bool StartUnlocked;
    }
}
