/*
 * Wraps one saved component record so that its level can be observed, and writes every new level
 * straight back into that record.
 */
using Brasserio.Features.SavegameSystem.Installation;
using R3;

namespace Brasserio.Features.Components.Persistence;

public sealed class UpgradeableComponentPersistence : RecordPersistence<UpgradeableComponentSavegame, UpgradeableComponentPersistence>, IUpgradeableComponentPersistence
{
    public UpgradeableComponentPersistence(UpgradeableComponentSavegame savegame) : base(savegame)
    {
        ComponentId = savegame.ComponentId;
        Level = new ReactiveProperty<int>(savegame.Level);
        // The property replays its value on subscribing, so the first write merely puts back the
        // level just read.
        Level.Subscribe(level => Savegame.Level = level);
    }

    public int ComponentId { get; }
    public ReactiveProperty<int> Level { get; }
}
