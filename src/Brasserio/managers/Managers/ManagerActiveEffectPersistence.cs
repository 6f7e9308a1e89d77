using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.SavegameSystem.Installation;

namespace Brasserio.Features.Managers.Persistence;

/// <summary>One manager's cooldown in this restaurant; every change of its window lands in the record at once.</summary>
public sealed class ManagerActiveEffectPersistence : RecordPersistence<ManagerActiveEffectSavegame, ManagerActiveEffectPersistence>,
    IManagerActiveEffectPersistence
{
    public ManagerActiveEffectPersistence(ManagerActiveEffectSavegame savegame) : base(savegame)
    {
        savegame.CooldownDurationSavegame ??= new DurationSavegame();
        CooldownDurationPersistence = new DurationPersistence(savegame.CooldownDurationSavegame);
    }

    public ManagerId ManagerId => Savegame.ManagerId;
    public IDurationPersistence CooldownDurationPersistence { get; }
}
