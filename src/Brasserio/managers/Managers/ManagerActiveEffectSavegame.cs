/*
 * One manager's saved cooldown window; ManagerId is the key it is found by.
 */
using Brasserio.Features.Durations.Persistence;
using Brasserio.Features.Managers;

namespace Brasserio.Features.Managers.Persistence;

public sealed class ManagerActiveEffectSavegame
{
    public ManagerId ManagerId;
    public DurationSavegame CooldownDurationSavegame = new();
}
