/*
 * Pairs a manager's id with the saved window of its cooldown, which the ability model starts and
 * reads.
 */
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Managers.Persistence;

public interface IManagerActiveEffectPersistence : IRecordPersistence<ManagerActiveEffectSavegame>
{
    ManagerId ManagerId { get; }
    IDurationPersistence CooldownDurationPersistence { get; }
}
