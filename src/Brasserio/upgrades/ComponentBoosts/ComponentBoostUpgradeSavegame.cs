/*
 * Holds one delivery's saved state: the boost it belongs to and its time window.
 */
using Brasserio.Features.ComponentBoosts;
using Brasserio.Features.Durations.Persistence;

namespace Brasserio.Features.ComponentBoosts.Persistence;

public sealed class ComponentBoostUpgradeSavegame
{
    public ComponentBoostId ComponentBoostId;
    public DurationSavegame DurationSavegame = new();
}
