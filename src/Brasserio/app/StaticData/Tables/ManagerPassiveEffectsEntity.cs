/*
 * Assigns one passive effect to each manager and promotion pair; its values are in
 * ManagerPassiveEffectLevelsEntity, by level.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.ManagerId), nameof(Param.Promotion))]
public sealed class ManagerPassiveEffectsEntity : AbstractEntity<ManagerPassiveEffectsEntity.Param>
{
    public sealed class Param
    {
        public int ManagerId;
        public int Promotion;
        public int PassiveEffect;
    }
}
