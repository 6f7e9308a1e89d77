/*
 * Gives each manager one rarity and one active effect, both held as plain integers.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.ManagerId))]
public sealed class ManagersEntity : AbstractEntity<ManagersEntity.Param>
{
    public sealed class Param
    {
        public int ManagerId;
        public int ManagerRarity;
        public int ActiveEffect;
    }
}
