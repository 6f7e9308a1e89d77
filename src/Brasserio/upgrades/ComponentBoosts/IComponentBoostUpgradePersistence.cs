using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.ComponentBoosts.Persistence;

public interface IComponentBoostUpgradePersistence : IRecordPersistence<ComponentBoostUpgradeSavegame>
{
    ComponentBoostId ComponentBoostId { get; }

    /// <summary>The delivery's window, written into the record on every change.</summary>
    IDurationPersistence DurationPersistence { get; }
}
