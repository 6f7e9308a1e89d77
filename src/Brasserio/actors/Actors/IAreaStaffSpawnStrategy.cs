using Brasserio.Features.ActorBehaviour;
using Brasserio.Features.AreaStaff;
using Brasserio.Features.GameItems;

namespace Brasserio.Features.Actors;

/// <summary>Brings one staff type's hired members to work; while switched off, every request to come is dropped.</summary>
public interface IAreaStaffSpawnStrategy : ISpawnStrategy, ITogglableFeature
{
    StaffType StaffType { get; }
}
