/*
 * Gives each locomotion mode its move speed, one row per mode, ascending.
 */
namespace Brasserio.Services.StaticData.Tables;

[TableKey(nameof(Param.Mode))]
public sealed class LocomotionModesEntity : AbstractEntity<LocomotionModesEntity.Param>
{
    public sealed class Param
    {
        public int Mode;
        public double MoveSpeed;
    }
}
