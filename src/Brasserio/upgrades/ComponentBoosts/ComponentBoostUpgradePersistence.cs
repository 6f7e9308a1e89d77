/*
 * Exposes one saved delivery record: its boost id is read from the record, and its window goes
 * through a duration persistence built on the record's own data.
 */
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.ComponentBoosts.Persistence;

public sealed class ComponentBoostUpgradePersistence : RecordPersistence<ComponentBoostUpgradeSavegame, ComponentBoostUpgradePersistence>,
    IComponentBoostUpgradePersistence
{
    public ComponentBoostUpgradePersistence(ComponentBoostUpgradeSavegame savegame) : base(savegame)
    {
        // A record without a window gets an empty one first, because the wrapper below needs an
        // object to work on.
        savegame.DurationSavegame ??= new DurationSavegame();
        DurationPersistence = new DurationPersistence(savegame.DurationSavegame);
    }

    public ComponentBoostId ComponentBoostId => Savegame.ComponentBoostId;
    public IDurationPersistence DurationPersistence { get; }
}
